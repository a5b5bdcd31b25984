using System.CommandLine;
using System.CommandLine.Help;

namespace Bralvent.Desktop;

/// <summary>What the game's command line shares with that of the checks.</summary>
public static class CommonOptions
{
    public static Option<PixelSize?> Size(string description) => new("--size")
    {
        Description = description,
        HelpName = "540x960",
        CustomParser = result =>
        {
            if (PixelSize.TryParse(result.Tokens[0].Value, out var size))
                return size;
            result.AddError($"--size takes a width and a height from {PixelSize.Smallest} to {PixelSize.Largest}, such as 540x960.");
            return null;
        },
    };

    public static Option<SupportedLanguages?> Language(string description) =>
        new Option<SupportedLanguages?>("--language") { Description = description }.AcceptOnlyFromAmong(Enum.GetNames<SupportedLanguages>());

    /// <summary>Runs a command that is named after the script which starts it; bad arguments give the usage and exit code 1.</summary>
    public static int Run(Command command, string[] args)
    {
        command.Add(new HelpOption());
        return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }
}
