/*
 * Drives the developer panel inside the settings screen and checks its effect on the running game
 * and on the data a relaunch reads back. The first test opens the panel by typing the code, while
 * the others go through OpenCheats, which sets a static flag instead. Several tests end with
 * Relaunch, because a change that shows on screen still has to reach the saved data.
 */
namespace Bralvent.Tests;

public sealed class CheatTests
{
    [Fact]
    public void TheCodeOpensTheCheatsWhichChangeWhatTheySay()
    {
        using var game = GameHarness.Launch(level: 4);
        game.Tap("SettingBtn");
        // The trailing space makes the code wrong, so the panel must stay shut. Backspace then
        // removes it, and the same entry is accepted.
        game.EnterDeveloperCode("9073 ");
        Assert.Null(game.Find("GMTools"));
        game.Tap("TestInput");
        game.Press(Key.Backspace);
        game.Tap("CodeEntry/CheckBtn");

        foreach (int id in (int[])[5, 8, 10, 6, 6, 7, 4, 11, 12, 9])
            game.Tap($"Btn_{id}");
        // A label names what the next press will do, not the present state: after one press the
        // advertisements are off and the label offers to turn them on.
        Assert.Equal(["开启广告", "关闭绿布", "开启UI"], SwitchLabels(game));
        Assert.Equal(new { NoAd = true, BackdropGreen = 1f, Coins = "104" },
            new
            {
                NoAd = GlobalSettings.IsNoAd,
                BackdropGreen = Camera.Main.Backdrop!.Top.G,
                Coins = game.Find("GlobalCoinSystem/CoinNum")!.Require<Label>().Text,
            });

        // The panel is closed and opened again to see that the labels are set from the current
        // state and do not fall back to their first wording.
        game.Tap("SettingUIPanel/BasePanel/CloseBtn");
        game.Tap("SettingBtn");
        game.Run(0.5f);
        Assert.Equal(["开启广告", "关闭绿布", "开启UI"], SwitchLabels(game));
        foreach (int id in (int[])[4, 11, 12, 13])
            game.Tap($"Btn_{id}");
        Assert.Equal(["关闭广告", "开启绿布", "关闭UI"], SwitchLabels(game));
        Assert.Equal(Palette.Sky, Camera.Main.Backdrop);
        game.Tap("Content/Thai");
        game.Tap("GmLanguageUIPanel/BasePanel/CloseBtn");

        var saved = game.Relaunch().PlayerData;
        Assert.Equal(new Kept(Coins: 104, AddBox: 2, Revive: 2, Score: 100, OffsetDay: 1, Language: SupportedLanguages.Thai),
            new Kept(saved.CoinNum, saved.PropNumAddBox, saved.PropNumRevive, saved.Score, ServerDateTime.Instance.offsetDay,
                Localization.Language));
    }

    /// <summary>
    /// Btn_0 steps back but stops at level 1, and Btn_1 and Btn_2 both lead from 3 to 4. In the
    /// last case the letter is not counted and the 2 lands behind the 1, giving 12.
    /// </summary>
    [Theory]
    [InlineData(1, "Btn_0", "", 1)]
    [InlineData(5, "Btn_0", "", 4)]
    [InlineData(3, "Btn_1", "", 4)]
    [InlineData(3, "Btn_2", "", 4)]
    [InlineData(1, "GoBtn", "x2", 12)]
    public void AJumpChangesTheLevelAndClosesTheSettings(int level, string button, string typed, int expected)
    {
        using var game = TestLevels.SixColors(level);
        OpenCheats(game);
        game.Tap("SelectLevelPanel/Level/Input");
        game.Type(typed);
        game.Tap(button);

        game.RunUntil(() => game.Find<SettingUIPanel>() is null);
        if (button != "Btn_2")
            game.RunUntilBoardOpens();
        Assert.Equal(expected, game.PlayerData.Level);
    }

    [Fact]
    public void ClearedDataStaysClearedButForTheSimulatedServer()
    {
        using var game = GameHarness.Launch(level: 4, player: player => player.CoinNum = 50);
        Preferences.Current.SetString("localServerData", "kept");
        OpenCheats(game);
        GlobalData.TriggerSave();
        game.Tap("Btn_3");
        // A save that comes after the clearing must not write level 4 and the 50 coins back; the
        // relaunch below has to find level 1 and 2 coins.
        GlobalData.TriggerSave();
        game.Run(0.5f);
        Assert.Contains(WordIDs.TIPS_CleanDataSuccessID.Text(), game.Toasts());
        Assert.Equal(SceneNameDefine.MainScene, game.Runtime.Scenes.CurrentName);

        game.Restart();
        Assert.Equal("kept", Preferences.Current.GetString("localServerData"));
        var cleared = game.Relaunch().PlayerData;
        Assert.Equal(new { Level = 1, Coins = 2 }, new { cleared.Level, Coins = cleared.CoinNum });
    }

    [Fact]
    public void TheColoursOfABridgeLevelAreLogged()
    {
        using var game = BridgeLevel.Launch(adjust: level => level.GetOrAdd<CustomColorDifficulty>());
        OpenCheats(game);
        game.Tap("Btn_9");

        // The line must end in a run of numbers, each followed by a comma, such as "1,2,". Last
        // throws when no such line was logged.
        Assert.Matches(@"^===当前盒子::(\d+,)+$", game.Logged.Last(line => line.Message.StartsWith("===当前盒子")).Message);
    }

    private static void OpenCheats(GameHarness game)
    {
        SettingUIPanel.isShowTestPanel = true;
        game.Tap("SettingBtn");
        game.Run(0.5f);
    }

    /// <summary>
    /// Returns the labels in the order of the buttons 4, 11 and 12, which the expected lists rely
    /// on.
    /// </summary>
    private static IEnumerable<string> SwitchLabels(GameHarness game) =>
        ((int[])[4, 11, 12]).Select(id => game.Find($"Btn_{id}/Text")!.Require<Label>().Text);

    /// <summary>What the cheats leave behind them; a record, so that a failed comparison names each part.</summary>
    private readonly record struct Kept(int Coins, int AddBox, int Revive, int Score, int OffsetDay, SupportedLanguages Language);
}
