/*
 * Keeps point numbers as bits in 64-bit words; sets combined or compared must be sized alike,
 * since Zip drops unpaired words.
 */
using System.Numerics;

namespace Bralvent.Checks;

/// <summary>Some of the points by which a piece is looked at, by number.</summary>
internal sealed class PointSet
{
    private readonly ulong[] _words;

    /// <summary>
    /// Rounds up to whole words: 64 points take one, 65 take two.
    /// </summary>
    public PointSet(int points) => _words = new ulong[(points + 63) / 64];

    private PointSet(ulong[] words) => _words = words;

    public int Count => _words.Sum(BitOperations.PopCount);

    public void Add(int point) => _words[point / 64] |= 1UL << (point % 64);

    public bool Contains(int point) => (_words[point / 64] & (1UL << (point % 64))) != 0;

    public PointSet Union(PointSet other) => new([.. _words.Zip(other._words, (mine, theirs) => mine | theirs)]);

    /// <summary>
    /// A bit set only in the other fails it, so equal sets pass.
    /// </summary>
    public bool IsSupersetOf(PointSet other) => _words.Zip(other._words).All(pair => (pair.Second & ~pair.First) == 0);
}
