namespace Bralvent.Tests;

public sealed class SettingsFileTests
{
    /// <summary>
    /// A setting is one value: a list or an object in its place is refused with its file and key, and the value under it
    /// stands, the shipped one under the player's and none under the shipped one.
    /// </summary>
    [Fact]
    public void AValueOfTheWrongKindIsRefusedWithItsFileAndKeyAndTheValueUnderItStands()
    {
        using var content = new ContentCopy();
        content.Edit("settings", text => text.Replace("\"rankHost\": \"\"", "\"rankHost\": {\"a\": [1]}"));
        using var game = GameHarness.Launch(contentFolder: content.Folder);
        string own = Path.Combine(game.Folder, "settings.json");
        game.Relaunch(whileClosed: () =>
            File.WriteAllText(own, """
                { "adPlatform": ["house"], "feedbackHost": null, "developerCode": 1234, "attributionAppToken": "own" }
                """));

        Assert.Equal(new { Rank = "", Platform = "house", Feedback = "", Code = "1234", Token = "own" }, new
        {
            Rank = Settings.Current["rankHost"],
            Platform = Settings.Current["adPlatform"],
            Feedback = Settings.Current["feedbackHost"],
            Code = Settings.Current["developerCode"],
            Token = Settings.Current["attributionAppToken"],
        });
        // The settings are read before the harness can listen, so the log's file has to tell.
        game.Restart();
        string[] errors = [.. File.ReadLines(Path.Combine(game.Folder, "game.log")).Where(line => line.Contains(" Error "))];
        const string Refused = "expected text, a number, true or false; the value is ignored.";
        Assert.Contains(errors, line => line.EndsWith($"content/settings.json: rankHost: found an object, {Refused}"));
        Assert.Contains(errors, line => line.EndsWith($"{own}: adPlatform: found a list, {Refused}"));
        Assert.Contains(errors, line => line.EndsWith($"{own}: feedbackHost: found null, {Refused}"));
    }
}
