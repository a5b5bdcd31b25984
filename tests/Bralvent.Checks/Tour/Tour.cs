using System.CommandLine;

namespace Bralvent.Checks;

/// <summary>Walks through every screen and saves a picture of each, or does something else at each stop.</summary>
/// <param name="stop">What is done at each screen once it has settled, given the screen's name.</param>
public sealed class Tour(Action<string> stop, SupportedLanguages? language)
{
    private static readonly (string Name, Action<Tour> Visit)[] Legs =
    [
        ("ads", AdsTour.Visit),
        ("board", BoardTour.Visit),
        ("bridge", BridgeTour.Visit),
        ("bridge-rigs", BridgeTour.VisitRigs),
        ("claw", ClawTour.Visit),
        ("levels", BoardTour.VisitLevels),
        ("lobby", LobbyTour.Visit),
        ("pictures", WinTour.VisitPictures),
        ("rank", RankTour.Visit),
        ("skins", LobbyTour.VisitSkins),
        ("tools", ToolsTour.Visit),
        ("win", WinTour.Visit),
    ];

    public static IEnumerable<string> LegNames => Legs.Select(leg => leg.Name);

    public SupportedLanguages? Language => language;

    public static Command Command()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var language = CommonOptions.Language("The language of the screens");
        var size = CommonOptions.Size("The size of the pictures");
        var only = new Option<string[]>("--only") { Description = "The parts of the tour to take", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong([.. Legs.Select(leg => leg.Name)]);

        var command = new Command("tour", "Saves a picture of every screen and level.") { folder, language, size, only };
        command.SetAction(given =>
        {
            using var darkroom = new Darkroom(given.GetRequiredValue(folder), given.GetValue(size) ?? new PixelSize(540, 960));
            var tour = new Tour(darkroom.Shoot, given.GetValue(language));
            foreach (string leg in LegNames.Where(leg => given.GetValue(only) is not { Length: > 0 } chosen || chosen.Contains(leg)))
                tour.Take(leg);
            darkroom.SaveContactSheets();
        });
        return command;
    }

    public void Take(string leg) => Legs.Single(known => known.Name == leg).Visit(this);

    public GameHarness Launch(int level, Action<PlayerData>? player = null, Action<Runtime>? prepare = null) =>
        GameHarness.Launch(level, seed: 1, player, prepare, language);

    public GameHarness Open(string scene, Action<Runtime>? prepare = null) => GameHarness.Open(scene, seed: 1, prepare, language);

    /// <summary>Lets the game run on for a moment, so that effects settle, and takes a picture.</summary>
    public void Shoot(Harness game, string name, float after = 0.6f)
    {
        game.Run(after);
        stop(name);

        // Fails the tour on anything that drawing threw.
        game.Step();
    }
}
