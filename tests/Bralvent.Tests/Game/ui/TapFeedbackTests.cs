namespace Bralvent.Tests;

public sealed class TapFeedbackTests
{
    private const string Click = nameof(SFX.ButtonClick);
    private const string Buzz = nameof(HapticKind.Selection);
    private const string Logged = "TapBtn OnClick";

    /// <summary>The way to each button, the button, and what its tap alone is heard and felt as, in order.</summary>
    public static TheoryData<string, string[], string, string[]> Buttons => new()
    {
        // Outside the panels the HUD's and the lobby's buttons log their tap as well.
        { "level", [], "SettingBtn", [Logged, Buzz, Click] },
        { "lobby", [], "TopLayer/SettingBtn", [Logged, Buzz, Click] },

        // A panel's buttons answer before their own action, so that the sound switch is heard as it goes off.
        { "level", ["SettingBtn"], "SettingUIPanel/BasePanel/CloseBtn", [Buzz, Click] },
        { "level", ["SettingBtn"], "ToggleGroup/SoundBtn", [Buzz, Click] },
        { "level", ["SettingBtn"], "BtnGroup/ResumeBtn", [Buzz, Click, nameof(HapticKind.MediumImpact), Click] },
        { "skins", [], "SkinPanel/BG/CloseBtn", [Buzz, Click] },

        // The claw machine's own buttons click without a buzz; its dialog box is a panel like the others.
        { "claw", [], "LeftTop/ResetBtn", [Click] },
        { "claw", [], "LeftTop/BackHomeBtn", [Click] },
        { "claw without coins", [], "DialogueBoxUIPanel/BasePanel/CancelButton", [Buzz, Click] },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void EachKindOfButtonAnswersATapAsItAlwaysHas(string place, string[] way, string button, string[] answer)
    {
        using var game = Open(place);
        foreach (string step in way)
            game.Tap(step);
        game.Run(1);

        Assert.Equal(answer, Heard(game, () => game.Tap(button)));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheClawMachinesPrizeButtonBuzzesAndClicks()
    {
        using var game = GameHarness.Open(GameManager.CatchDollScene, prepare: ClawPlayer.Saved(coins: 2, new CatchDollLocalData()));
        var player = new ClawPlayer(game);
        player.WaitForMachine();
        player.InsertCoin();
        player.SteerTo(player.DollMiddle);
        game.RunUntil(() => player.Machine.GuideMgr.IsAt(GuideMgr.ButtonStep), 3);
        player.PressButton();
        player.WatchDrop();
        game.RunUntil(() => player.IsPrizeShown);
        game.Run(1);

        Assert.Equal([Buzz, Click], Heard(game, player.Collect));
    }

    private static GameHarness Open(string place)
    {
        switch (place)
        {
            case "level":
                return GameHarness.Launch(level: 3);
            case "lobby" or "skins":
                var home = GameHarness.Launch(level: 10);
                home.GoHomePastTheCalendar();
                // The lobby hides its way to the skins.
                if (place == "skins")
                    home.Find<LobbyUI>()!.OnSkinBtnClick();
                return home;
            default:
                int coins = place == "claw" ? 2 : 0;
                var claw = GameHarness.Open(GameManager.CatchDollScene, prepare: ClawPlayer.Saved(coins, new CatchDollLocalData()));
                new ClawPlayer(claw).WaitForMachine();
                return claw;
        }
    }

    /// <summary>The sounds that start, the buzzes asked for and the taps logged while the action runs, in order.</summary>
    private static List<string> Heard(GameHarness game, Action action)
    {
        List<string> heard = [];
        void OnSound(AudioClip clip) => heard.Add(clip.Name);
        void OnLog(LogLevel level, string line)
        {
            if (line.StartsWith("Haptic ", StringComparison.Ordinal))
                heard.Add(line["Haptic ".Length..]);
            else if (line == Logged)
                heard.Add(line);
        }

        game.Runtime.Mixer.Started += OnSound;
        game.Runtime.LogBook.Written += OnLog;
        action();
        game.Step();
        game.Runtime.Mixer.Started -= OnSound;
        game.Runtime.LogBook.Written -= OnLog;
        return heard;
    }
}
