namespace Bralvent.Engine;

/// <summary>A rounded slab that fits any rectangle with its corners, lip and seam unstretched: the stuff of cards and buttons.</summary>
public sealed class PlateSprite(Color top, Color bottom, float radius) : Sprite("Plate", new Vector2(2 * radius))
{
    /// <summary>A radius that makes a pill or a circle of any rectangle.</summary>
    public const float Round = 4096;

    public PlateSprite(Color color, float radius) : this(color, color, radius) { }

    public Color Top { get; } = top;

    public Color Bottom { get; } = bottom;

    public float Radius { get; } = radius;

    /// <summary>The height of the darker edge under the face, inside the rectangle.</summary>
    public float Lip { get; init; }

    public Color LipColor { get; init; } = bottom.Deeper(0.4f);

    /// <summary>The colour of a dashed line just inside the face; clear for none.</summary>
    public Color Seam { get; init; }

    public float SeamInset { get; init; } = 14;

    public Color Border { get; init; }

    public float BorderWidth { get; init; }

    /// <summary>The blur of a soft shadow that falls outside the rectangle.</summary>
    public float Shadow { get; init; }
}
