namespace Bralvent.Engine;

/// <summary>Knows the scenes by name and swaps one for another.</summary>
public sealed class SceneLoader
{
    private readonly OrderedDictionary<string, Func<IEnumerable<SceneObject>>> _builders = [];
    private (Task<List<SceneObject>> Build, string Name, bool Blocks, Action<bool>? Completed)? _request;

    public IEnumerable<string> Names => _builders.Keys;

    public string? CurrentName { get; private set; }

    /// <summary>Counts the scene changes; work started under an older value belongs to a scene that is gone.</summary>
    internal int Generation { get; private set; }

    /// <summary>Replaces the scene at the end of this step.</summary>
    public static void Load(string name) => Runtime.Current.Scenes.Request(name, blocks: true, completed: null);

    /// <summary>Builds the scene while the current one goes on, then replaces it and reports whether that worked.</summary>
    public static void LoadInBackground(string name, Action<bool>? completed = null) =>
        Runtime.Current.Scenes.Request(name, Runtime.Current.Options.WaitsForBackgroundWork, completed);

    public void Register(string name, Func<IEnumerable<SceneObject>> build) => _builders[name] = build;

    /// <summary>The scene's objects, built afresh and not yet spawned.</summary>
    public IEnumerable<SceneObject> Build(string name) => _builders[name]();

    /// <summary>Opens the first scene of a run.</summary>
    public void Open(string name) => Replace(name, [.. _builders[name]()]);

    internal void SwitchIfRequested()
    {
        if (_request is var (build, name, blocks, completed) && (blocks || build.IsCompleted))
            Switch(build, name, completed);
    }

    private void Switch(Task<List<SceneObject>> build, string name, Action<bool>? completed)
    {
        _request = null;
        bool loaded = Built(build) is { } roots && Log.Guard(() => Replace(name, roots));
        Log.Guard(() => completed?.Invoke(loaded));
    }

    /// <summary>The scene's objects, or null when they cannot be made and the scene that is showing stays. A scene that its
    /// content cannot make is put down, in one line, to the file at fault.</summary>
    private static List<SceneObject>? Built(Task<List<SceneObject>> build)
    {
        try
        {
            return build.GetAwaiter().GetResult();
        }
        catch (ContentException fault)
        {
            Log.Error(fault.File is null ? fault.Message : $"content/{fault.File}: {fault.Message}");
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        return null;
    }

    private void Request(string name, bool blocks, Action<bool>? completed) =>
        _request = (Task.Run(() => _builders[name]().ToList()), name, blocks, completed);

    private void Replace(string name, List<SceneObject> roots)
    {
        var world = Runtime.Current.World;
        while (world.Roots.FirstOrDefault(root => !root.IsKept) is { } leaving)
            leaving.DestroyNow();
        Generation++;
        CurrentName = name;
        SceneObject.SpawnTogether(roots);
    }
}
