using System.Collections.Concurrent;

namespace Bralvent.Engine;

/// <summary>Maps resource paths to assets: built by registered code or read from the content folder, once, on any thread.</summary>
public sealed class ResourceStore(string contentFolder)
{
    private readonly Dictionary<string, Func<object?>> _builders = [];
    private readonly Dictionary<string, Func<string, object?>> _folders = [];
    private readonly ConcurrentDictionary<string, Lazy<object?>> _loaded = new();

    /// <summary>The files whose bytes that are not UTF-8 have been logged, which are read more than once.</summary>
    private readonly ConcurrentDictionary<string, byte> _misencoded = new();

    /// <summary>The faults of files that have been logged: an asset that is loaded again, or that others depend on, repeats them.</summary>
    private readonly ConcurrentDictionary<string, byte> _faults = new();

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
    /// The text of a content file; null when there is none. No path leads outside the content folder. Bytes that are not
    /// UTF-8 read as "\uFFFD", and the first line that holds any is logged once.
    /// </summary>
    /// <exception cref="ContentException">Something stands at the file's place that cannot be read, such as a folder or a
    /// link that leads nowhere; <see cref="ContentException.File"/> names it.</exception>
    public string? ReadText(string path, string extension = ".json")
    {
        bool staysInside = path.Split('/').All(name => name.Length > 0 && name.All(c => char.IsLetterOrDigit(c) || c is '_' or '-' or ' '));
        string file = Path.Combine(contentFolder, path + extension);
        if (!staysInside)
            return null;
        byte[]? bytes = ReadBytes(file, path + extension);
        if (bytes is null)
            return null;
        if (TextFile.FirstLineNotUtf8(bytes) is { } line && _misencoded.TryAdd(path + extension, 0))
            Log.Error($"content/{path}: line {line}: not UTF-8, so a character there shows as \"\uFFFD\".");
        return TextFile.Decode(bytes);
    }

    /// <exception cref="ContentException">The file is there but is no such record.</exception>
    public T? ReadRecord<T>(string path) where T : class => ReadText(path) is { } text ? Json.ReadAuthored<T>(text) : null;

    /// <summary>The names, without extension and in order, of the files in a folder of the content.</summary>
    public IEnumerable<string> List(string folder) =>
        Directory.EnumerateFiles(Path.Combine(contentFolder, folder)).Select(file => Path.GetFileNameWithoutExtension(file)).Order();

    private static byte[]? ReadBytes(string file, string name)
    {
        if (Directory.Exists(file))
            throw new ContentException("is a folder, not a file.") { File = name };
        if (!File.Exists(file))
            return null;
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (UnauthorizedAccessException)
        {
            throw new ContentException("cannot be read: it may not be opened.") { File = name };
        }
        catch (IOException fault)
        {
            // The system's words end in the whole path, which the name in the content says better.
            throw new ContentException($"cannot be read: {fault.Message.Split(" : '")[0].TrimEnd('.')}.") { File = name };
        }
    }

    /// <summary>An SVG drawing; a file that is no such drawing is a fault of that file.</summary>
    public VectorSprite? ReadDrawing(string path)
    {
        if (ReadText(path, VectorSprite.Extension) is not { } svg)
            return null;
        try
        {
            return new VectorSprite(Path.GetFileName(path), svg) { File = $"content/{path}{VectorSprite.Extension}" };
        }
        catch (ContentException fault)
        {
            throw new ContentException(fault.Message) { File = path + VectorSprite.Extension };
        }
    }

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
            return ReadText(path) ?? (object?)ReadDrawing(path);
        }
        catch (ContentException fault)
        {
            string line = $"content/{fault.File ?? path}: {fault.Message}";
            if (_faults.TryAdd(line, 0))
                Log.Error(line);
        }
        catch (Exception exception)
        {
            // A fault of the code that builds it, which the file brought about: both want to be found.
            Log.Error($"content/{path}: cannot be used: {exception.Message}");
            Log.Exception(exception);
        }
        return null;
    }
}
