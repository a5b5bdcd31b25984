using System.Text;

namespace Bralvent.Engine;

/// <summary>The folder of everything that is kept about the player. A run holds it alone, and plays on when it cannot write.</summary>
public sealed class PlayerFolder : IDisposable
{
    private const string LockName = ".lock";

    private readonly Action<string>? _report;
    private readonly FileStream? _lock;
    private int _failures;

    internal PlayerFolder(string path, Action<string>? report)
    {
        Path = System.IO.Path.GetFullPath(path);
        _report = report;
        if (!Attempt(() => Directory.CreateDirectory(Path)))
            return;
        if (!File.Exists(PathOf(LockName)) && !Attempt(() => File.Create(PathOf(LockName)).Dispose()))
            return;
        try
        {
            _lock = new FileStream(PathOf(LockName), FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            throw new FolderInUseException(Path);
        }
        catch (UnauthorizedAccessException fault)
        {
            ReportOnce(fault);
        }
    }

    public static PlayerFolder Current => Runtime.Current.Folder;

    public string Path { get; }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>The text of a file; null when it is missing or cannot be read.</summary>
    public string? ReadText(string name)
    {
        try
        {
            return File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            return null;
        }
    }

    /// <summary>Replaces a file so that a kill at any moment leaves the old text or the new one, never a mixture.</summary>
    public bool WriteText(string name, string text) => Replace(name, text) is null;

    /// <summary>Replaces a file as <see cref="WriteText"/> does; the fault that stopped it, or null when it was written.</summary>
    /// <remarks>What a full disk left of the temporary file goes again, so that it takes none of the room the next try needs.</remarks>
    internal Exception? Replace(string name, string text)
    {
        string temporary = PathOf(name + ".tmp");
        var fault = Try(() =>
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, PathOf(name), overwrite: true);
        });
        if (fault is not null)
            Attempt(() => File.Delete(temporary), isReported: false);
        return fault;
    }

    /// <summary>Moves a file out of the way under a name that no earlier one has, and returns that name.</summary>
    public string SetAside(string name)
    {
        string aside = FreeName(name + ".unreadable");
        Attempt(() => File.Move(PathOf(name), PathOf(aside)));
        return aside;
    }

    /// <summary>The name itself, or with the first number appended that makes it new in this folder.</summary>
    public string FreeName(string name) =>
        Enumerable.Range(1, int.MaxValue).Select(n => n == 1 ? name : $"{name}-{n}").First(free => !System.IO.Path.Exists(PathOf(free)));

    public void Dispose() => _lock?.Dispose();

    /// <summary>Runs a file operation; false when the file system refused it.</summary>
    /// <param name="isReported">Whether a refusal counts for the one report outside the window, which speaks of lost progress.</param>
    internal bool Attempt(Action operation, bool isReported = true) => Try(operation, isReported) is null;

    /// <summary>Runs a file operation as <see cref="Attempt"/> does; the refusal, or null when there was none.</summary>
    private Exception? Try(Action operation, bool isReported = true)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            if (isReported)
                ReportOnce(fault);
            return fault;
        }
    }

    private static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    private void ReportOnce(Exception fault)
    {
        if (Interlocked.Increment(ref _failures) == 1)
            _report?.Invoke($"Cannot write to {Path}, so progress may not be kept: {fault.Message}");
    }
}
