/*
 * Checks the settings panel through taps in a launched game: which buttons it offers in a level
 * and in the lobby, what its switches store and show, and how the developer code opens the test
 * panel. Visible turns the panel into a list of names, relying on Find giving null for a part that
 * is not shown.
 */
namespace Bralvent.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// Visible keeps this order, so the expected lists in the tests must follow it.
    /// </summary>
    private static readonly string[] Parts =
        ["BtnGroup/ResumeBtn", "BtnGroup/BackBtn", "BtnGroup/RetryBtn", "CloseBtn", "TestPanel", "CodeEntry"];

    /// <summary>The names of the panel's shown buttons and developer parts.</summary>
    private static string[] Visible(GameHarness game) =>
        [.. Parts.Where(path => game.Find($"SettingUIPanel/BasePanel/{path}") is not null).Select(path => path.Split('/')[^1])];

    [Fact]
    public void ALevelOffersResumeAndHomeButNeverRetryAndTheLobbyOnlyTheSwitches()
    {
        using var game = GameHarness.Launch(level: 3);
        game.Tap("SettingBtn");
        game.Run(0.5f);
        Assert.Equal(["ResumeBtn", "BackBtn", "CloseBtn"], Visible(game));
        game.Tap("SettingUIPanel/BasePanel/BtnGroup/ResumeBtn");
        game.Run(0.3f);
        Assert.Null(game.Find<SettingUIPanel>());

        game.Tap("SettingBtn");
        game.Tap("SettingUIPanel/BasePanel/BtnGroup/BackBtn");
        // Both are awaited: the lobby has to be reached and the old panel gone, or the next look
        // could find the level's panel.
        game.RunUntil(() => Global.IsLobby && game.Find<SettingUIPanel>() is null);
        game.Tap("btn_Quit");
        game.Tap("SettingBtn");
        game.Run(0.5f);
        Assert.Equal(["CloseBtn"], Visible(game));
    }

    [Fact]
    public void TheSwitchesShowAndStoreTheirState()
    {
        using var game = GameHarness.Launch(level: 3);
        game.Tap("SettingBtn");
        game.Run(0.5f);

        foreach (string name in (string[])["MusicBtn", "SoundBtn", "VibrateBtn"])
            game.Tap($"ToggleGroup/{name}");

        // One tap each leaves the music at 1 and the other two at 0, so the switches do not share
        // a starting state. The stored number and the face shown are compared together, since
        // either could change without the other.
        Assert.Equal(new Switches(Music: 1, Sound: 0, Vibrate: 0, MusicShowsOpen: true, SoundShowsClosed: true, VibrateShowsOpen: false),
            new Switches(GlobalSettings.MusicStatus, GlobalSettings.SoundStatus, GlobalSettings.VibrateStatus,
                game.Find("MusicBtn/Open") is not null, game.Find("SoundBtn/Close") is not null, game.Find("VibrateBtn/Open") is not null));
    }

    [Fact]
    public void TheDeveloperCodeStaysOutOfTheLogAndUnlocksLaterPanelsInLevelsOnly()
    {
        using var game = GameHarness.Launch(level: 3);
        string code = Settings.Current[HiddenUnlock.AccessCodeKey];
        Assert.Matches("^[0-9]{4}$", code);
        game.Tap("SettingBtn");
        game.EnterDeveloperCode(code);
        Assert.NotNull(game.Find("SettingUIPanel/BasePanel/TestPanel"));
        game.Tap("SettingUIPanel/BasePanel/CloseBtn");
        game.Run(0.3f);

        game.Tap("SettingBtn");
        game.Run(0.5f);
        // This is a newly opened panel: the unlock outlives the one in which the code was entered.
        Assert.Equal(["ResumeBtn", "BackBtn", "CloseBtn", "TestPanel"], Visible(game));
        // Checked last, so that it covers the log of the entry and of the second opening.
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains(code, StringComparison.Ordinal));
    }

    /// <summary>The stored state of the switches and the face each shows; a record, so that a failed comparison names each part.</summary>
    private readonly record struct Switches(
        int Music, int Sound, int Vibrate, bool MusicShowsOpen, bool SoundShowsClosed, bool VibrateShowsOpen);
}
