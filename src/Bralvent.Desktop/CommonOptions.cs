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
        OneOf(new Option<SupportedLanguages?>("--language") { Description = description }, Enum.GetNames<SupportedLanguages>());

    /// <summary>Limits an option to a few names, which its description lists, since a list in the usage line would crowd the help.</summary>
    public static Option<T> OneOf<T>(Option<T> option, IReadOnlyCollection<string> names)
    {
        option.Description += $": {string.Join(", ", names)}";
        option.HelpName = "NAME";
        return option.AcceptOnlyFromAmong([.. names]);
    }

    /// <summary>Runs a command that is named after the script which starts it; bad arguments give the usage on the error stream and exit code 1.</summary>
    public static int Run(Command command, string[] args)
    {
        command.Add(new HelpOption());
        var parsed = command.Parse(args);
        var configuration = new InvocationConfiguration { ProcessTerminationTimeout = null };
        if (parsed.Errors.Count > 0)
            configuration.Output = configuration.Error;
        return parsed.Invoke(configuration);
    }
}
