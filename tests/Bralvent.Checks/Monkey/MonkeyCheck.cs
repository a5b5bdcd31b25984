/*
 * Plays random games on consecutive seeds and boils their findings down to a short report and an
 * exit code. Command turns the options into arguments for Run, which plays the games through
 * Cores.ForEach and then works on the finished results alone. Findings are merged across games by
 * kind and key, so a fault met in many games prints once, with a command line that replays it.
 */
using System.CommandLine;

namespace Bralvent.Checks;

/// <summary>Lets a monkey loose on every core, each on a game of its own, and reports each distinct fault once.</summary>
internal static class MonkeyCheck
{
    public static Command Command()
    {
        var seed = CommonOptions.Seed("The first game's seed; the others count on from it. Chosen at random when left out");
        var minutes = new Option<double>("--minutes") { Description = "Game time per game", HelpName = "M", DefaultValueFactory = _ => 3 };
        var games = new Option<int>("--games")
        {
            Description = "How many games, one per core at a time",
            HelpName = "N",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var command = new Command("monkey", "Taps, drags, holds, types, resizes, fails ads, changes the day and relaunches at random.")
        {
            seed, minutes, games,
        };
        // Without a seed one is drawn from 1 to 999,999. The count is raised to at least 1 because
        // the Min and Max over the games in Run throw on an empty array.
        command.SetAction(given =>
            Run(given.GetValue(seed) ?? Random.Shared.Next(1, 1_000_000), given.GetValue(minutes), Math.Max(1, given.GetValue(games))));
        return command;
    }

    private static int Run(int firstSeed, double minutes, int count)
    {
        Console.WriteLine($"monkey: seeds {firstSeed} to {firstSeed + count - 1}, {minutes} min of game time each");
        var games = new MonkeyGame[count];
        // Each game writes only the slot of its own index, so the results stand in seed order
        // whichever game ends first.
        Cores.ForEach(count, i => games[i] = new Monkey(firstSeed + i, minutes).Play());

        var distinct = games.SelectMany(game => game.Findings).GroupBy(finding => (finding.Kind, finding.Key)).ToList();
        foreach (var same in distinct)
        {
            // The earliest sighting makes the shortest replay.
            var first = same.OrderBy(finding => finding.Minute).First();
            // The added 0.01 carries the replay past a fault on a whole minute: 2.00 gives 3
            // minutes, not 2, while 1.50 gives 2.
            Console.WriteLine($"{first.Kind} in {same.Select(finding => finding.Seed).Distinct().Count()} game(s), " +
                $"{same.Count()} time(s); repeat with --seed {first.Seed} --games 1 --minutes {Math.Ceiling(first.Minute + 0.01):0.##} " +
                $"(it shows at minute {first.Minute:0.00}):");
            Console.WriteLine($"  {first.Detail.ReplaceLineEndings(Environment.NewLine + "  ")}");
        }

        var screens = games.SelectMany(game => game.Screens).Distinct().Order().ToList();
        Console.WriteLine(
            $"monkey: {screens.Count} screens seen, levels {games.Min(game => game.Level)} to {games.Max(game => game.Level)} reached");
        screens.ForEach(screen => Console.WriteLine($"  {screen}"));
        int errors = distinct.Count(same => same.Key.Kind == FindingKind.Error);
        // Whatever kind is not Error is counted as a dead end.
        int deadEnds = distinct.Count - errors;
        Console.WriteLine($"monkey: {games.Sum(game => game.Frames)} frames, {errors} errors, {deadEnds} dead ends");
        return distinct.Count == 0 ? 0 : 1;
    }
}
