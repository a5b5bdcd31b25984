/*
 * Gives each text for the player a name, and turns that name into words through Text(), which
 * hands it to Localization.Get. The name itself is the key, odd spelling included, so a member can
 * be renamed only together with its entry; the number plays no part in the lookup. Members are
 * grouped by where they are used, not by number.
 */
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
    SlideBarID = 15,
    LoadingTipsID = 16,
    PropCleanAllID = 17,
    PropAddBoxID = 18,
    PropAddGridID = 19,
    PropCleanAllContentID = 20,
    PropAddBoxContentID = 21,
    PropAddGridContentID = 22,
    ReviveAddBoxContentID = 23,
    /// <summary>
    /// Out of sequence, as 24 to 29 belong to members further down. The numbers from 0 to 119 are
    /// all taken, so a new member starts at 120: were two to share a number, ToString could return
    /// either name and fetch the wrong text.
    /// </summary>
    ReviveCleanAllContentID = 30,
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
    GuideTipsClickWoolID = 31,
    GuideTipsSwipeID = 32,
    GuideTipsZoomID = 41,
    TIPS_CoinUseToDollID = 40,
    TIPS_SettingUILoadFailID = 42,
    TIPS_PropUILoadFailID = 48,
    TIPS_FailUILoadFailID = 49,
    TIPS_LevelLoadFailID = 43,
    TIPS_DamagedFileID = 119,

    // Ads
    TipsAdNotReallyID = 92,
    AdIsLoadingPlaseWaitID = 93,
    AdLoadFailNetworkErrorID = 44,
    AdTagID = 45,
    AdSloganID = 46,
    AdWatchToEndID = 47,
    AdRewardEarnedID = 50,

    // After a win
    ProgressID = 51,
    LevelCompleteID = 52,
    NextLevelID = 53,
    HoldToKnitID = 54,
    ChallengeGameModeID = 55,
    NewChallengeLevelUnLockID = 56,
    AllLevelsPassedID = 57,
    MoreLevelsComingID = 58,
    ContinueID = 59,
    RateTitleID = 60,
    RateMessageID = 61,
    RateID = 62,
    TIPS_DisplayLoadFailID = 63,
    TIPS_DisplayCollectionLoadFailID = 64,
    TIPS_DisplayArtIsNullID = 65,
    TIPS_CollectMoreYarmGetID = 66,

    // The lobby, its albums and the sign-in calendar
    TIPS_AssetIsLoadingID = 67,
    /// <summary>
    /// The days run without a gap, day n having the number 32 + n, as 35 for Day3ID.
    /// </summary>
    Day1ID = 33,
    Day2ID = 34,
    Day3ID = 35,
    Day4ID = 36,
    Day5ID = 37,
    Day6ID = 38,
    Day7ID = 39,
    TIPS_MyRecordLevelID = 68,
    LoopWinLevelID = 69,
    AlbumID = 70,
    LobbyGalleryID = 71,
    DailyGiftID = 72,
    LobbyClawID = 73,
    SkinsID = 74,
    InUseID = 75,
    PassLevelGetID = 76,
    TIPS_CoinNoEnoughID = 77,
    TIPS_CollectLoadFailID = 78,
    ClaimID = 79,
    ClaimDoubleID = 80,
    TIPS_GetPropAddBoxID = 81,
    TIPS_GetPropAddHoleID = 82,
    TIPS_GetPropCleanHolesID = 83,

    // Challenge levels
    ChallengeID = 84,
    PassTargetLevelUnLockID = 85,
    ComingSoonID = 86,
    StartID = 87,
    ChallengeWonID = 88,

    // The claw machine
    TimeID = 89,
    DollGuide_CoinMoveInStartID = 90,
    DollGuide_SwipJoyMoveID = 91,
    DollGuide_TimeOverWillCatchID = 94,
    DollGuide_TapBtnToCatchID = 95,
    DollGuide_ClickBtnSwipeDiplayID = 96,
    /// <summary>
    /// The key is the whole name as written: this one and DollGuide_NoCoinAndPassLevelGet have no
    /// ID at the end.
    /// </summary>
    DollGuide_PleasePutCoins = 98,
    DollGuide_NoEnoughGlodCoinID = 99,
    DollGuide_NoCoinAndPassLevelGet = 100,
    DollGuide_NotOperationalID = 101,
    DollGuide_CannotRestID = 102,
    DollWonID = 103,

    // Leaderboards and feedback
    RankID = 104,
    RankGlobalID = 105,
    RankProvinceID = 106,
    RankCountryID = 107,
    FeedbackID = 108,
    FeedbackBugID = 109,
    FeedbackTooHardID = 110,
    FeedbackAdsID = 111,
    FeedbackIdeaID = 112,
    FeedbackHintID = 113,
    FeedbackSendID = 114,
    TIPS_FeedbackFailedID = 115,

    // Developer tools
    TIPS_CleanDataSuccessID = 117,
}

/// <summary>
/// Looks the text up on each call, so a string kept from before a change of language stays in the
/// old one. A number without a member, such as 120, would be looked up as "120".
/// </summary>
public static class Words
{
    /// <summary>The text in the current language.</summary>
    public static string Text(this WordIDs id) => Localization.Get(id.ToString());
}
