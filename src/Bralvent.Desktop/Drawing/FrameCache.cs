using System.Diagnostics.CodeAnalysis;

namespace Bralvent.Desktop;

/// <summary>Keeps graphics objects while they are in use, and disposes those that no frame has asked for in a while.</summary>
internal sealed class FrameCache<TKey, TValue>(int framesKept) : IDisposable
    where TKey : notnull
    where TValue : class, IDisposable
{
    private const int FramesBetweenSweeps = 30;

    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> _entries = [];
    private long _frame;

    public int Count => _entries.Count;

    public bool TryGet(TKey key, [NotNullWhen(true)] out TValue? value)
    {
        value = _entries.TryGetValue(key, out var entry) ? Add(key, entry.Value) : null;
        return value is not null;
    }

    public TValue Add(TKey key, TValue value)
    {
        _entries[key] = (value, _frame);
        return value;
    }

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps == 0)
            DropUnusedSince(_frame - framesKept);
    }

    public void Dispose() => DropUnusedSince(long.MaxValue);

    private void DropUnusedSince(long frame)
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastUsed < frame && _entries.Remove(key))
                entry.Value.Dispose();
        }
    }
}
