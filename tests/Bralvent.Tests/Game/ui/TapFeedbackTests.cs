namespace Bralvent.Tests;

public sealed class TapFeedbackTests
{
    private const string Click = nameof(SFX.ButtonClick);
    private const string Buzz = nameof(HapticKind.Selection);
    private const string FirmBuzz = nameof(HapticKind.MediumImpact);
    private const string Music = "BGM";
    private const string Logged = "TapBtn OnClick";

    /// <summary>The way to each button, the button, and what its tap alone is heard and felt as, in order.</summary>
    public static TheoryData<string, string[], string, string[]> Buttons => new()
    {
        // Outside the panels the HUD's and the lobby's buttons log their tap as well.
        { "level", [], "SettingBtn", [Logged, Buzz, Click] },
        { "lobby", [], "TopLayer/SettingBtn", [Logged, Buzz, Click] },

        // A panel's buttons answer before their own action, so that the sound switch is heard as it goes off. Each tap is
        // answered once: the music and vibration switches and the ways out of the settings clicked twice.
        { "level", ["SettingBtn"], "SettingUIPanel/BasePanel/CloseBtn", [Buzz, Click] },
        { "level", ["SettingBtn"], "ToggleGroup/SoundBtn", [Buzz, Click] },
        { "level", ["SettingBtn"], "ToggleGroup/MusicBtn", [Buzz, Click, Music] },
        { "level", ["SettingBtn"], "ToggleGroup/VibrateBtn", [Buzz, Click] },
        { "level", ["SettingBtn"], "BtnGroup/ResumeBtn", [FirmBuzz, Click] },
        { "level", ["SettingBtn"], "BtnGroup/BackBtn", [FirmBuzz, Click] },
        { "skins", [], "SkinPanel/BG/CloseBtn", [Buzz, Click] },

        // The claw machine's own buttons click without a buzz; its dialog box is a panel like the others.
        { "claw", [], "LeftTop/ResetBtn", [Click] },
        { "claw", [], "LeftTop/BackHomeBtn", [Click] },
        { "claw without coins", [], "DialogueBoxUIPanel/BasePanel/CancelButton", [Buzz, Click] },

        // The launcher's buttons click without a buzz, but for the one that starts its game.
        { "launcher", [], "SettingsBtn", [Click] },
        { "launcher", [], "Button01", [FirmBuzz, Click] },
        { "launcher", [], "Button02", [Click] },
        { "launcher", [], "Button03", [Click] },
        { "launcher", ["SettingsBtn"], "MusicBtn", [Click, Music] },
        { "launcher", ["SettingsBtn"], "ResumeBtn", [Click] },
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
    public void ACellOfTheChallengeListAnswersOnlyWhileItsLevelIsUnlocked()
    {
        var onTheMark = new Vector2(540, 1000);
        using var game = GameHarness.Launch(level: 3, player: player => player.UnLockChallengeLevelCount = 2);
        game.GoHomePastTheCalendar();
        game.Tap("ChallengeModeBtn");
        game.Run(1);
        game.Send(new InputEvent.Wheel(onTheMark, 2));
        game.Run(0.5f);
        Assert.Empty(Heard(game, () => game.Tap(onTheMark)));

        game.Send(new InputEvent.Wheel(onTheMark, -2));
        game.Run(0.5f);
        Assert.Equal([Buzz, Click], Heard(game, () => game.Tap(onTheMark)));
        game.Run(0.5f);
        Assert.NotNull(game.Find<ChallengeGoLevelUIPanel>());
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
            case "launcher":
                return GameHarness.Open(SceneNameDefine.MainScene);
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
