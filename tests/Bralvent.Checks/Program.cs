/*
 * Gathers the checks as subcommands of one root command and returns the chosen one's result as
 * exit code.
 */
using System.CommandLine;

namespace Bralvent.Checks;

internal static class Program
{
    private static int Main(string[] args) => CommonOptions.Run(
        new Command("check", "Long-running checks of the whole game.")
        {
            LevelsCheck.Command(), MonkeyCheck.Command(), Bench.Command(), Tour.Command(), FigureSheet.Command()
        },
        args);
}
