namespace Bralvent.Checks;

/// <summary>The player's steps between a level and the lobby.</summary>
public static class AtHome
{
    public const string StartButton = "LobbyUI/BottomLayer/StartBtn";

    /// <summary>Leaves the level through its settings.</summary>
    public static void GoHome(this GameHarness game)
    {
        game.Tap("SettingBtn");
        game.Tap("BackBtn");
        game.RunUntil(() => game.Find<LobbyUI>() is not null);
    }

    /// <summary>Leaves the level for the day's first visit to the lobby, and closes the calendar unclaimed.</summary>
    public static void GoHomePastTheCalendar(this GameHarness game)
    {
        game.GoHome();
        game.Tap("btn_Quit");
        game.RunUntil(() => game.Find(UIAssetStr.UI_DailySignedPanel) is null);
    }

    public static void LeaveTheLobby(this GameHarness game)
    {
        game.Tap(StartButton);
        game.RunUntilBoardOpens();
    }
}
