namespace Bralvent.Core;

/// <summary>The texts that a player sees. Each is looked up by its name in "content/Text".</summary>
public enum WordIDs
{
    // Buttons and panels of a level
    SettingID = 0,
    MusicID = 1,
    SoundID = 2,
    VibrateID = 3,
    ResumeID = 4,
    BackHomeID = 5,
    RetryID = 6,
    LevelFailedID = 7,
    ReviveTitleID = 8,
    ReviveID = 9,
    FreeID = 10,
    UseID = 11,
    ShareID = 12,
    GetID = 13,
    CancelID = 14,
    SlideBarID = 43,
    LoadingTipsID = 15,
    PropCleanAllID = 16,
    PropAddBoxID = 17,
    PropAddGridID = 18,
    PropCleanAllContentID = 19,
    PropAddBoxContentID = 20,
    PropAddGridContentID = 21,
    ReviveAddBoxContentID = 22,
    ReviveCleanAllContentID = 23,
    RemainingWoolID = 24,
    LevelID = 25,
    ConfirmID = 97,
    NewLevelIsUpdatedID = 116,
    NewLevelUpdateID = 118,

    // Toasts and the tutorial of a level
    TIPS_NoBoxCanUsedID = 26,
    TIPS_TempAreaIsEmptyID = 27,
    TIPS_NoHoleCanUsedID = 28,
    TIPS_LateLastOneSlotID = 29,
    GuideTipsClickWoolID = 30,
    GuideTipsSwipeID = 31,
    GuideTipsZoomID = 32,
    TIPS_CoinUseToDollID = 40,
    TIPS_SettingUILoadFailID = 47,
    TIPS_PropUILoadFailID = 48,
    TIPS_FailUILoadFailID = 49,

    // Ads
    TipsAdNotReallyID = 92,
    AdIsLoadingPlaseWaitID = 93,
    AdLoadFailNetworkErrorID = 200,
    AdTagID = 201,
    AdSloganID = 202,
    AdWatchToEndID = 203,
    AdRewardEarnedID = 204,

    // After a win
    ProgressID = 50,
    LevelCompleteID = 300,
    NextLevelID = 301,
    HoldToKnitID = 302,
    ChallengeGameModeID = 304,
    NewChallengeLevelUnLockID = 305,
    AllLevelsPassedID = 306,
    MoreLevelsComingID = 307,
    ContinueID = 308,
    RateTitleID = 309,
    RateMessageID = 310,
    RateID = 311,
    TIPS_DisplayLoadFailID = 312,
    TIPS_DisplayCollectionLoadFailID = 313,
    TIPS_DisplayArtIsNullID = 314,
    TIPS_CollectMoreYarmGetID = 315,

    // The lobby, its albums and the sign-in calendar
    TIPS_AssetIsLoadingID = 41,
    Day1ID = 33,
    Day2ID = 34,
    Day3ID = 35,
    Day4ID = 36,
    Day5ID = 37,
    Day6ID = 38,
    Day7ID = 39,
    TIPS_MyRecordLevelID = 400,
    LoopWinLevelID = 401,
    AlbumID = 402,
    LobbyGalleryID = 403,
    DailyGiftID = 404,
    LobbyClawID = 405,
    SkinsID = 406,
    InUseID = 407,
    PassLevelGetID = 408,
    TIPS_CoinNoEnoughID = 409,
    TIPS_CollectLoadFailID = 410,
    ClaimID = 411,
    ClaimDoubleID = 412,
    TIPS_GetPropAddBoxID = 413,
    TIPS_GetPropAddHoleID = 414,
    TIPS_GetPropCleanHolesID = 415,

    // Challenge levels
    ChallengeID = 51,
    PassTargetLevelUnLockID = 430,
    ComingSoonID = 431,
    StartID = 432,
    ChallengeWonID = 433,

    // The claw machine
    TimeID = 52,
    DollGuide_CoinMoveInStartID = 500,
    DollGuide_SwipJoyMoveID = 501,
    DollGuide_TimeOverWillCatchID = 502,
    DollGuide_TapBtnToCatchID = 503,
    DollGuide_ClickBtnSwipeDiplayID = 504,
    DollGuide_PleasePutCoins = 505,
    DollGuide_NoEnoughGlodCoinID = 506,
    DollGuide_NoCoinAndPassLevelGet = 507,
    DollGuide_NotOperationalID = 508,
    DollGuide_CannotRestID = 509,
    DollWonID = 510,

    // Leaderboards and feedback
    RankID = 53,
    RankGlobalID = 600,
    RankProvinceID = 601,
    RankCountryID = 602,
    FeedbackID = 603,
    FeedbackBugID = 604,
    FeedbackTooHardID = 605,
    FeedbackAdsID = 606,
    FeedbackIdeaID = 607,
    FeedbackHintID = 608,
    FeedbackSendID = 609,
    TIPS_FeedbackFailedID = 610,

    // Developer tools
    TIPS_CleanDataSuccessID = 42,
}

public static class Words
{
    /// <summary>The text in the current language.</summary>
    public static string Text(this WordIDs id) => Localization.Get(id.ToString());
}
