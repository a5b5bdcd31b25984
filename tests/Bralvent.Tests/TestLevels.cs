namespace Bralvent.Tests;

/// <summary>Small levels whose every colour is known, so that a test can say what a tap must lead to.</summary>
internal static class TestLevels
{
    /// <summary>A wall of loose balls, four to a row; each word is a ball's colour, with any layers inside it after slashes.</summary>
    public static string Wall(string colors, string extra = "") => $$"""
        { {{extra}} "view": 0, "pieces": [ {{string.Join(',', colors.Split(' ').Select((word, i) => Ball(word.Split('/'), i)))}} ] }
        """;

    /// <summary>Makes every level of the game show this figure.</summary>
    public static Action<Runtime> Playing(string figure) => runtime =>
        runtime.Resources.RegisterFolder(
            LevelAssetLoader.prex, name => LevelTemplate.Build(name, new Figure(Json.ReadAuthored<FigureFile>(figure))));

    /// <summary>Three balls of each of six colours. Red and blue get the first boxes.</summary>
    public static GameHarness SixColors(int level = 3, Action<PlayerData>? player = null) =>
        GameHarness.Launch(level, player: player, prepare: Playing(
            Wall("red red red blue blue blue green green green pink pink pink cyan cyan cyan brown brown brown")));

    public static int IndexOf(this GameHarness game, string color) =>
        ((KnitLevelRoot)game.Ctrl.currentLevelItem!).colorKeys.IndexOf(Wool.YarnPrefix + color);

    /// <summary>Taps a ball of each colour in turn, without waiting for anything.</summary>
    public static void TapColors(this GameHarness game, string colors)
    {
        foreach (string color in colors.Split(' '))
            game.Take(piece => piece.colorType == game.IndexOf(color));
    }

    public static void Settle(this GameHarness game)
    {
        game.Run(1);
        game.RunUntil(() => game.IsBoardAtRest);
    }

    public static IEnumerable<string> Toasts(this GameHarness game) =>
        World.FindAll<TipPopUI>().Select(toast => toast.Owner.GetInChildren<Label>()!.Text);

    private static string Ball(string[] colors, int i) =>
        """{ "name": "ball", "at": ["""
            + $$"""{{i % 4 * 1.3}}, {{i / 4 * 1.3}}, 0], "color": "{{colors[0]}}", "layers": {{Json.Write(colors[1..])}} }""";
}
