using System.Collections.Concurrent;

namespace Bralvent.Engine;

/// <summary>Maps resource paths to assets: built by registered code or read from the content folder, once, on any thread.</summary>
public sealed class ResourceStore(string contentFolder)
{
    private readonly Dictionary<string, Func<object?>> _builders = [];
    private readonly Dictionary<string, Func<string, object?>> _folders = [];
    private readonly ConcurrentDictionary<string, Lazy<object?>> _loaded = new();

    /// <summary>The files whose fault has been logged, which are read more than once.</summary>
    private readonly ConcurrentDictionary<string, byte> _faulty = new();

    /// <summary>For each folder that keeps only its latest assets, their paths from the least recently loaded on.</summary>
    private readonly Dictionary<string, (int Kept, List<string> Recent)> _bounded = [];

    /// <summary>The paths registered one by one, not those of folders.</summary>
    public IEnumerable<string> Paths => _builders.Keys;

    /// <summary>Registers a template or record under a path, in place of any earlier one.</summary>
    public void Register(string path, Func<object?> build)
    {
        _builders[path] = build;
        Unload(path);
    }

    /// <summary>Registers a record that is read strictly from the content file of that path.</summary>
    public void RegisterRecord<T>(string path) where T : class => Register(path, () => ReadRecord<T>(path));

    /// <summary>Registers what builds every path that begins with a prefix; it is given the rest of the path.</summary>
    /// <param name="kept">How many of the folder's assets stay loaded, the most recently asked for; all of them when null.
    /// For large assets that are asked for now and then, which would otherwise pile up over a long session.</param>
    public void RegisterFolder(string prefix, Func<string, object?> build, int? kept = null)
    {
        _folders[prefix] = build;
        if (kept is { } most)
            _bounded[prefix] = (most, []);
    }

    /// <summary>The asset; null when there is none, or when its file is broken, which is logged in one line.</summary>
    public object? Load(string path)
    {
        var entry = _loaded.GetOrAdd(path, key => new Lazy<object?>(() => Build(key)));
        foreach (var (folder, (kept, recent)) in _bounded)
        {
            if (path.StartsWith(folder, StringComparison.Ordinal) && !_builders.ContainsKey(path))
                Remember(path, kept, recent);
        }
        return entry.Value;
    }

    /// <summary>Whether the asset is being built right now, on another thread, so that asking for it would wait until it is done.</summary>
    public bool IsBeingBuilt(string path) => _loaded.TryGetValue(path, out var entry) && !entry.IsValueCreated;

    public void Unload(string path) => _loaded.TryRemove(path, out _);

    public void Unload(object asset)
    {
        foreach (var (path, entry) in _loaded)
        {
            if (entry.IsValueCreated && entry.Value == asset)
                Unload(path);
        }
    }

    /// <summary>
    /// The text of a content file; null when there is none, or when it cannot be read, which is logged with the file named.
    /// No path leads outside the content folder. Bytes that are not UTF-8 read as "\uFFFD", and the first line that holds
    /// any is logged once.
    /// </summary>
    public string? ReadText(string path, string extension = ".json")
    {
        bool staysInside = path.Split('/').All(name => name.Length > 0 && name.All(c => char.IsLetterOrDigit(c) || c is '_' or '-' or ' '));
        string file = Path.Combine(contentFolder, path + extension);
        if (staysInside && Directory.Exists(file))
        {
            LogOnce(path + extension, "is a folder, not a file.");
            return null;
        }
        if (!staysInside || !File.Exists(file))
            return null;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Such as a link that leads round to itself. The reader's own message ends in the whole path, which says no more.
            LogOnce(path + extension, $"cannot be read: {fault.Message.Split(" : '")[0].TrimEnd('.', ' ')}.");
            return null;
        }
        if (TextFile.FirstLineNotUtf8(bytes) is { } line && _faulty.TryAdd(path + extension, 0))
            Log.Error($"content/{path}: line {line}: not UTF-8, so a character there shows as \"\uFFFD\".");
        return TextFile.Decode(bytes);
    }

    private void LogOnce(string file, string fault)
    {
        if (_faulty.TryAdd(file, 0))
            Log.Error($"content/{file} {fault}");
    }

    /// <exception cref="ContentException">The file is there but is no such record.</exception>
    public T? ReadRecord<T>(string path) where T : class => ReadText(path) is { } text ? Json.ReadAuthored<T>(text) : null;

    /// <summary>The names, without extension and in order, of the files in a folder of the content.</summary>
    public IEnumerable<string> List(string folder) =>
        Directory.EnumerateFiles(Path.Combine(contentFolder, folder)).Select(file => Path.GetFileNameWithoutExtension(file)).Order();

    private void Remember(string path, int kept, List<string> recent)
    {
        lock (recent)
        {
            recent.Remove(path);
            recent.Add(path);
            for (; recent.Count > kept; recent.RemoveAt(0))
                Unload(recent[0]);
        }
    }

    private object? Build(string path)
    {
        try
        {
            if (_builders.TryGetValue(path, out var build))
                return build();
            if (_folders.Keys.Where(path.StartsWith).MaxBy(prefix => prefix.Length) is { } folder)
                return _folders[folder](path[folder.Length..]);
            return ReadText(path) ?? (object?)(ReadText(path, ".svg") is { } svg ? new VectorSprite(Path.GetFileName(path), svg) : null);
        }
        catch (ContentException fault)
        {
            Log.Error($"content/{path}: {fault.Message}");
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        return null;
    }
}
