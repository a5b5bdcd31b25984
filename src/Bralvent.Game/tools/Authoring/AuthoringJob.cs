namespace Bralvent.Tools;

/// <summary>The file that an authoring command is given.</summary>
/// <param name="Name">The file's name without its extension.</param>
/// <param name="ProjectFolder">The folder that holds <see cref="LevelConfig.FileRoot"/>.</param>
/// <param name="Only">The name of the one bridge to work on; null for all.</param>
public sealed record AuthoringJob(string Name, string Text, string ProjectFolder, string? Only = null)
{
    /// <summary>Steps the run until work that spans frames has ended.</summary>
    public static void Finish(Task work)
    {
        while (!work.IsCompleted)
            Runtime.Current.Step();
        work.GetAwaiter().GetResult();
    }
}
