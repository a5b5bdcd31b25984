using System.Diagnostics.CodeAnalysis;

namespace Bralvent.Desktop;

/// <summary>Keeps graphics objects while they are in use, and disposes each one as soon as no frame has asked for it in a while.</summary>
/// <remarks>
/// Entries are kept in the order of their last use, so a frame's end only looks at those that are due. What is kept is then
/// exactly what the last frames used, whatever happened before them.
/// </remarks>
public sealed class FrameCache<TKey, TValue>(int framesKept) : IDisposable
    where TKey : notnull
    where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, LinkedListNode<Entry>> _entries = [];
    private readonly LinkedList<Entry> _byLastUse = [];
    private long _frame;

    public int Count => _entries.Count;

    public bool TryGet(TKey key, [NotNullWhen(true)] out TValue? value)
    {
        if (!_entries.TryGetValue(key, out var node))
        {
            value = null;
            return false;
        }
        Touch(node);
        value = node.Value.Value;
        return true;
    }

    public TValue Add(TKey key, TValue value)
    {
        if (_entries.TryGetValue(key, out var node))
        {
            if (!ReferenceEquals(node.Value.Value, value))
                node.Value.Value.Dispose();
            node.Value.Value = value;
            Touch(node);
        }
        else
        {
            _entries[key] = _byLastUse.AddLast(new Entry(key, value, _frame));
        }
        return value;
    }

    public void EndFrame()
    {
        _frame++;
        while (_byLastUse.First is { } oldest && oldest.Value.LastUsed < _frame - framesKept)
            Drop(oldest);
    }

    public void Dispose()
    {
        while (_byLastUse.First is { } oldest)
            Drop(oldest);
    }

    private void Touch(LinkedListNode<Entry> node)
    {
        node.Value.LastUsed = _frame;
        if (node != _byLastUse.Last)
        {
            _byLastUse.Remove(node);
            _byLastUse.AddLast(node);
        }
    }

    private void Drop(LinkedListNode<Entry> node)
    {
        _byLastUse.Remove(node);
        _entries.Remove(node.Value.Key);
        node.Value.Value.Dispose();
    }

    private sealed class Entry(TKey key, TValue value, long lastUsed)
    {
        public TKey Key { get; } = key;

        public TValue Value { get; set; } = value;

        public long LastUsed { get; set; } = lastUsed;
    }
}
