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

    // After a win
    ProgressID = 50,

    // The lobby, its albums and the sign-in calendar
    TIPS_AssetIsLoadingID = 41,

    // Challenge levels
    ChallengeID = 51,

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

    // Developer tools
    TIPS_CleanDataSuccessID = 42,
}

public static class Words
{
    /// <summary>The text in the current language.</summary>
    public static string Text(this WordIDs id) => Localization.Get(id.ToString());
}
