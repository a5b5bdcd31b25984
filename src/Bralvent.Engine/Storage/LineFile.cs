using System.Collections.Concurrent;
using System.Text;

namespace Bralvent.Engine;

/// <summary>A file of the player's folder that lines are appended to off the main thread. When full it becomes "name.old".</summary>
public sealed class LineFile : IDisposable
{
    private const long MaxBytes = 2 * 1024 * 1024;

    /// <summary>The most lines kept for a folder that refuses them, the latest ones: enough to tell what happened meanwhile.</summary>
    private const int MaxHeldLines = 1000;
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly ConcurrentQueue<string> _lines = new();
    private readonly PlayerFolder _folder;
    private readonly string _path;
    private readonly DeferredWriter _writer;

    /// <summary>Lines that the folder refused, written first at the next try. Touched only by the writer.</summary>
    private readonly List<string> _unwritten = [];

    /// <summary>A file that tells of its own failure keeps it out of the folder's report: an unwritable event file loses no
    /// progress.</summary>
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

    private bool Write()
    {
        List<string> batch = [.. _unwritten];
        _unwritten.Clear();
        while (_lines.TryDequeue(out string? line))
            batch.Add(line);

        bool written = _folder.Attempt(() =>
        {
            if (new FileInfo(_path) is { Exists: true, Length: > MaxBytes })
                File.Move(_path, _path + ".old", overwrite: true);
            AppendLines(batch);
        }, isReported: _isReportedByFolder);
        if (written)
            return true;
        _unwritten.AddRange(batch.TakeLast(MaxHeldLines));
        Interlocked.Exchange(ref _onFirstFailure, null)?.Invoke();
        return false;
    }

    private void AppendLines(List<string> batch)
    {
        using var stream = new FileStream(_path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
        bool isLineOpen = EndsInsideALine(stream);
        using var writer = new StreamWriter(stream, Utf8);
        // A run killed while writing leaves its last line cut short; the next line goes below it, so that it can be read.
        if (isLineOpen)
            writer.WriteLine();
        batch.ForEach(writer.WriteLine);
    }

    /// <summary>Whether the file's last byte is not a line end; leaves the stream at the end.</summary>
    private static bool EndsInsideALine(FileStream stream)
    {
        if (stream.Length == 0)
            return false;
        stream.Seek(-1, SeekOrigin.End);
        return stream.ReadByte() != '\n';
    }
}
