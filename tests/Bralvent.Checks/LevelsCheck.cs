/*
 * Builds the `levels` command, whose exit code tells whether every game played was won. Run takes
 * the chosen levels one after another and spreads the games of each over the cores through Play,
 * which turns a harness failure into an Error result. Report prints a level's row once all its
 * games are in, and the totals and exit code come from the games of all levels together.
 */
using System.CommandLine;

namespace Bralvent.Checks;

/// <summary>Plays every level with a sensible and a hasty player, on all cores.</summary>
internal static class LevelsCheck
{
    private const int HastyBoosters = 3;

    public static Command Command()
    {
        var seeds = new Option<int>("--seeds")
        {
            Description = "Games per level and player",
            HelpName = "N",
            DefaultValueFactory = _ => 20,
        };
        var firstSeed = new Option<int>("--first-seed") { HelpName = "S", DefaultValueFactory = _ => 1 };
        var only = new Option<string[]>("--only") { Description = "The levels to play, by name", AllowMultipleArgumentsPerToken = true };
        var command = new Command("levels", "Plays every level to its end and reports how hard it is.") { seeds, firstSeed, only };
        // With no names given the list is empty, which Run takes as every level.
        command.SetAction(given => Run(given.GetValue(firstSeed), given.GetValue(seeds), given.GetValue(only) ?? []));
        return command;
    }

    private static int Run(int firstSeed, int seeds, string[] only)
    {
        List<Game> all = [];
        Console.WriteLine($"{"level",-22}{"pieces",7}{"strands",9}{"wins",7}{"revives",9}");
        foreach (var level in ShippedLevel.All().Where(level => only.Length == 0 || only.Contains(level.Name)))
        {
            var games = new Game[2 * seeds];
            // Neighbouring indexes share a seed, one game for each player: from first seed 1,
            // games 0 and 1 both use seed 1, and game 5 is the hasty one of seed 3. Each game
            // writes only its own slot, so the order does not depend on which ends first.
            Cores.ForEach(games.Length, i => games[i] = Play(level, firstSeed + i / 2, hasty: i % 2 == 1));
            Report(level, games);
            all.AddRange(games);
        }

        int Count(Outcome outcome) => all.Count(game => game.Result.Outcome == outcome);
        Console.WriteLine($"levels: {Count(Outcome.Won)} won, {Count(Outcome.DeadEnd)} dead ends, {Count(Outcome.Error)} errors");
        // Names that match no level leave no games, and that counts as failure too.
        return all.Count > 0 && Count(Outcome.Won) == all.Count ? 0 : 1;
    }

    private static Game Play(ShippedLevel level, int seed, bool hasty)
    {
        try
        {
            int boosters = hasty ? HastyBoosters : 0;
            using var game = level.Launch(seed, player =>
            {
                player.PropNumAddGrid = boosters;
                player.PropNumAddBox = boosters;
                player.PropNumCleanAll = boosters;
            });
            int pieces = ((KnitLevelRoot)game.Ctrl.currentLevelItem!).baseKnitBolls.Length;
            var result = (hasty ? new HastyPlayer(game, seed) : (Player)new SensiblePlayer(game, seed)).Play();
            // A won game that logged an error counts as an Error; other outcomes keep their own
            // detail.
            if (result.Outcome == Outcome.Won && game.Errors.FirstOrDefault() is { } error)
                result = result with { Outcome = Outcome.Error, Detail = error };
            return new Game(seed, hasty, pieces, game.Ctrl.totalObjectCount, result);
        }
        catch (HarnessException fault)
        {
            // The zero counts don't disturb the table, since Report takes the largest of each
            // level.
            return new Game(seed, hasty, 0, 0, new PlayResult(Outcome.Error, 0, fault.Message));
        }
    }

    private static void Report(ShippedLevel level, Game[] games)
    {
        var sensible = games.Where(game => !game.IsHasty).Select(game => game.Result).ToList();
        // Only sensible games won without a revive count here, so 15 of 20 gives 75%, even if the
        // other five were won with revives.
        double wins = sensible.Average(result => result is { Outcome: Outcome.Won, Revives: 0 } ? 100 : 0);
        Console.WriteLine($"{level,-22}{games.Max(game => game.Pieces),7}{games.Max(game => game.Strands),9}{wins,6:0}%"
            + $"{sensible.Average(result => result.Revives),9:0.00}");
        // Games with the same detail share one line, which gives the first one's seed and player
        // to repeat it with.
        foreach (var game in games.Where(game => game.Result.Outcome != Outcome.Won).DistinctBy(game => game.Result.Detail))
            Console.WriteLine(
                $"  {game.Result.Outcome} with seed {game.Seed}, {(game.IsHasty ? "hasty" : "sensible")}: {game.Result.Detail}");
    }

    private readonly record struct Game(int Seed, bool IsHasty, int Pieces, int Strands, PlayResult Result);
}
