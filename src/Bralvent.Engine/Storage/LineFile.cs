using System.Collections.Concurrent;

namespace Bralvent.Engine;

/// <summary>A file of the player's folder that lines are appended to off the main thread. When full it becomes "name.old".</summary>
public sealed class LineFile : IDisposable
{
    private const long MaxBytes = 2 * 1024 * 1024;

    private readonly ConcurrentQueue<string> _lines = new();
    private readonly PlayerFolder _folder;
    private readonly string _path;
    private readonly DeferredWriter _writer;

    /// <summary>A file that tells of its own failure keeps it out of the folder's report: an unwritable event file loses no progress.</summary>
    private readonly bool _isReportedByFolder;
    private Action? _onFirstFailure;

    public LineFile(PlayerFolder folder, string name, Action? onFirstFailure = null)
    {
        _folder = folder;
        _path = folder.PathOf(name);
        _onFirstFailure = onFirstFailure;
        _isReportedByFolder = onFirstFailure is null;
        _writer = new DeferredWriter(Write);
    }

    public void Append(string line)
    {
        _lines.Enqueue(line);
        _writer.Request();
    }

    public void Flush() => _writer.Flush();

    public void Dispose() => _writer.Dispose();

    private void Write()
    {
        List<string> batch = [];
        while (_lines.TryDequeue(out string? line))
            batch.Add(line);

        bool written = _folder.Attempt(() =>
        {
            if (new FileInfo(_path) is { Exists: true, Length: > MaxBytes })
                File.Move(_path, _path + ".old", overwrite: true);
            File.AppendAllLines(_path, batch);
        }, isReported: _isReportedByFolder);
        if (!written)
            Interlocked.Exchange(ref _onFirstFailure, null)?.Invoke();
    }
}
