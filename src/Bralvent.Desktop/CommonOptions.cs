using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;

namespace Bralvent.Desktop;

/// <summary>What the game's command line shares with that of the checks.</summary>
public static class CommonOptions
{
    private delegate bool Parse<T>(string text, out T value);

    public static Option<PixelSize?> Size(string description) => new("--size")
    {
        Description = description,
        HelpName = "540x960",
        CustomParser = ParsedBy<PixelSize>(PixelSize.TryParse,
            $"--size takes a width and a height from {PixelSize.Smallest} to {PixelSize.Largest}, such as 540x960."),
    };

    public static Option<int?> Seed(string description) => new("--seed")
    {
        Description = description,
        HelpName = "N",
        CustomParser = ParsedBy<int>(int.TryParse, $"--seed takes a whole number from {int.MinValue} to {int.MaxValue}, such as 7."),
    };

    public static Option<SupportedLanguages?> Language(string description) =>
        OneOf(new Option<SupportedLanguages?>("--language") { Description = description }, Enum.GetNames<SupportedLanguages>());

    /// <summary>Limits an option to a few names, which its description lists, since a list in the usage line would crowd the
    /// help.</summary>
    public static Option<T> OneOf<T>(Option<T> option, IReadOnlyCollection<string> names)
    {
        option.Description += $": {string.Join(", ", names)}";
        option.HelpName = "NAME";
        return option.AcceptOnlyFromAmong([.. names]);
    }

    private static void RefuseRepeats(OptionResult result)
    {
        if (result.IdentifierTokenCount > 1)
            result.AddError($"{result.Option.Name} is given more than once.");
    }

    /// <summary>A parser that explains the expected form in plain words, where the default would name a type.</summary>
    private static Func<ArgumentResult, T?> ParsedBy<T>(Parse<T> parse, string complaint)
        where T : struct => result =>
    {
        if (parse(result.Tokens[0].Value, out var value))
            return value;
        result.AddError(complaint);
        return null;
    };

    /// <summary>Runs a command that is named after the script which starts it; bad arguments give the usage on the error stream
    /// and exit code 1.</summary>
    public static int Run(Command command, string[] args)
    {
        // Otherwise a repeat without its value, as in "--size 540x960 --size", passes for the first.
        foreach (var option in command.Options)
            option.Validators.Add(RefuseRepeats);
        command.Add(new HelpOption());
        var parsed = command.Parse(args);
        var configuration = new InvocationConfiguration { ProcessTerminationTimeout = null };
        if (parsed.Errors.Count > 0)
            configuration.Output = configuration.Error;
        return parsed.Invoke(configuration);
    }
}
