namespace Bralvent.Board;

/// <summary>A yarn colour is an index into the level's colour names.</summary>
public static class ColorIndex
{
    /// <summary>An empty place or slot, an undecided box, or a piece that has not been coloured yet.</summary>
    public const int None = -1;
}
