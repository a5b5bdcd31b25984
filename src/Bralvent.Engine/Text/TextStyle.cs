namespace Bralvent.Engine;

public enum TextAlign
{
    Center,
    Left,
    Right,
}

/// <summary>How a label is set. A text too large for its rectangle wraps when allowed, then shrinks until it fits; one that would
/// not fit even at a size too small to read keeps its own size and is cut to the rectangle.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public Font Font { get; init; } = Font.Default;

    public TextAlign Align { get; init; }

    /// <summary>Starts at the top of the rectangle instead of being centred in it.</summary>
    public bool FromTop { get; init; }

    public bool Wraps { get; init; }

    /// <summary>A word wider than a line wraps between its letters, instead of shrinking the whole text.</summary>
    public bool BreaksWords { get; init; }

    public Color Outline { get; init; }

    /// <summary>As a fraction of the text size.</summary>
    public float OutlineWidth { get; init; } = 0.09f;
}
