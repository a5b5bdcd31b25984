/*
 * Builds the "author" command, with a subcommand for each authoring command, and runs the chosen
 * one on a level file. Run gives the job a runtime over a temporary data folder, Produce reads the
 * source and makes the result text, and Deliver writes it to --out or to the output stream.
 * Failure travels through the runtime's log book: a message at error level or above withholds the
 * result and turns the exit code to 1.
 */
using System.CommandLine;
using Bralvent.Scenes;
using Bralvent.Tools;

namespace Bralvent.Desktop;

/// <summary>"./play author": the authoring commands, each in a run of its own with no window.</summary>
public static class Author
{
    private static readonly Argument<FileInfo> Source = new("FILE") { Description = "The file to read" };
    private static readonly Option<FileInfo> Target = new("--out") { Description = "Takes the result, else printed", HelpName = "FILE" };
    private static readonly Option<string> Only = new("--only") { Description = "The one bridge to work on", HelpName = "NAME" };

    private static readonly Option<string> Project = new("--project")
    {
        Description = "The folder that holds Assets/LevelConfig",
        HelpName = "DIR",
        DefaultValueFactory = _ => ".",
    };

    public static Command Command()
    {
        var author = new Command("author", "Works on level files; content/README.md describes them. After an error nothing is written.");
        foreach (var authoring in AuthoringCommand.All)
        {
            var command = new Command(authoring.Name, authoring.Summary) { Source, Target, Project };
            if (authoring.WorksPerBridge)
                command.Add(Only);
            command.SetAction(given => Run(authoring, given));
            author.Add(command);
        }
        return author;
    }

    private static int Run(AuthoringCommand authoring, ParseResult given)
    {
        // The player's own folder is left alone, so the game may be running meanwhile.
        var scratch = Directory.CreateTempSubdirectory("bralvent-author-");
        bool failed = false;
        using (var runtime = new Runtime(new RuntimeOptions { DataFolder = scratch.FullName, WaitsForBackgroundWork = true }))
        {
            // Subscribed before the catalog is installed, so that errors from installing it count
            // too. The flag only ever goes up, so later harmless messages do not hide an error.
            runtime.LogBook.Written += (level, message) =>
            {
                failed |= level >= LogLevel.Error;
                given.InvocationConfiguration.Error.WriteLine(level >= LogLevel.Error ? $"error: {message}" : message);
            };
            Catalog.Install(runtime);
            // Produce has to run before the flag is tested, since a job may log an error and still
            // return a text.
            if (Produce(authoring, given) is { } result && !failed)
                Deliver(result, given);
        }
        // The runtime is disposed by now, and an error logged while it shut down still reaches the
        // exit code.
        scratch.Delete(recursive: true);
        return failed ? 1 : 0;
    }

    private static string? Produce(AuthoringCommand authoring, ParseResult given)
    {
        var source = given.GetRequiredValue(Source);
        try
        {
            // A missing file takes the same way out as faulty content: it is logged under the
            // file's name and gives null, so nothing is delivered.
            string text = FolderOf(source).Read(source.Name) ?? throw new ContentException("there is no such file to read.");
            string? only = authoring.WorksPerBridge ? given.GetValue(Only) : null;
            return authoring.Run(new AuthoringJob(Path.GetFileNameWithoutExtension(source.Name), text, given.GetRequiredValue(Project),
                only));
        }
        catch (ContentException fault)
        {
            Log.Error($"{source}: {fault.Message}");
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        return null;
    }

    private static void Deliver(string result, ParseResult given)
    {
        if (given.GetValue(Target) is { } target)
            FolderOf(target).TryWrite(target.Name, result);
        else
            given.InvocationConfiguration.Output.Write(result);
    }

    /// <summary>
    /// A bare file name resolves to the current directory. Only a root such as "/" has no directory
    /// name, and there the full name stands in.
    /// </summary>
    private static TextFolder FolderOf(FileInfo file) => new(file.DirectoryName ?? file.FullName);
}
