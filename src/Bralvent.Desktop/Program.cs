/*
 * Builds the command line and runs the game from it. Main declares the options and gives the
 * command an action that passes the parsed values to Play. Play starts the code warming, opens the
 * window, creates the runtime, installs the catalog and lets the host run the chosen scene. The
 * host, runtime and window are disposed in the reverse of that order.
 */
using System.CommandLine;
using Bralvent.Scenes;
using Bralvent.UI;

namespace Bralvent.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        // DoNotVerify returns the path even when the folder does not exist yet; the default check
        // would give an empty path, making the data folder relative to the working directory.
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for saves, settings and logs",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                Window.Title),
        };
        var size = CommonOptions.Size("The window's size; by default as tall as fits the display");
        var language = CommonOptions.Language("The language for this run");
        var seed = CommonOptions.Seed("Makes the random choices repeatable");
        var scene = CommonOptions.OneOf(
            new Option<string>("--scene") { Description = "The scene to open", DefaultValueFactory = _ => Catalog.MainScene },
            [.. Catalog.SceneNames]);

        var play = new Command("play", "Bralvent: tap a knitted figure to unravel it into boxes of yarn.")
        {
            dataFolder, size, scene, language, seed
        };
        play.Add(Author.Command());
        // Size and language stay null when not given, but the seed is always filled in, drawn at
        // random if need be.
        play.SetAction(given => Play(given.GetRequiredValue(scene), given.GetValue(size), new RuntimeOptions
        {
            DataFolder = given.GetRequiredValue(dataFolder),
            Language = given.GetValue(language),
            Seed = given.GetValue(seed) ?? Random.Shared.Next(),
            Report = Console.Error.WriteLine,
        }));
        return CommonOptions.Run(play, args);
    }

    private static int Play(string scene, PixelSize? size, RuntimeOptions options)
    {
        try
        {
            // First of all, so that the compiling runs beside the rest of the start.
            var warming = CodeWarmer.Start();
            using var window = new Window(size);
            window.Fill(Palette.Frost);
            using var runtime = new Runtime(options with { SystemLanguage = Window.SystemLanguage });
            try
            {
                // Faults are filed only from here on, since the runtime must exist first; a
                // failure to open the window goes straight to the outer catch.
                Catalog.Install(runtime);
                using var host = new Host(window, runtime, warming);
                host.Run(scene);
                return 0;
            }
            catch (Exception fault)
            {
                // Filed here, as the crash log closes with the run; the exception then ends the process as any other would.
                OutsideServices.Current.Crashes.FileFatal(fault);
                // A display or folder fault from the run still reaches the outer catch, so it is
                // filed and also ends in a message and code 1.
                throw;
            }
        }
        catch (Exception fault) when (fault is DisplayException or FolderInUseException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}
