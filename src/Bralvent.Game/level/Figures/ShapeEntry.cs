namespace Bralvent.Levels;

public enum ShapeKind
{
    Ball,
    Box,
    Tube,
    Cone,
    Ring,
    Bent,
    Turned,
    Slab,
}

/// <param name="sweep">The degrees that the copies are spread over.</param>
public sealed record RepeatEntry(int count, Side around = Side.Top, Vector3 about = default, float sweep = 360);

/// <summary>What pieces and decorations have in common: a shape, its place, and shorthands for copies of it.</summary>
public abstract class ShapeEntry
{
    public string? name;
    public ShapeKind shape;

    /// <summary>Width, height and depth before turning.</summary>
    public Vector3 size = Vector3.One;
    public Vector3 at;
    public Vector3 turn;

    /// <summary>The side that the shape is swept towards: a cone's tip, a ring's axis, the direction it unravels along.</summary>
    public Side? towards;
    public string? color;
    public bool mirror;
    public RepeatEntry? repeat;
    public float? rounding;
    public float? taper;
    public float hole = 0.55f;
    public float[][]? profile;
    public float[][]? outline;
    public int corners;
    public float innerRadius = 1;
    public Vector3[] points = [];
    public float radius = 0.2f;
    public float? endRadius;

    public Matrix4x4 Rotation => Matrix4x4.CreateFromQuaternion(Maths.Euler(turn));

    /// <summary>What each copy applies after the entry's own place and turn.</summary>
    public IEnumerable<Matrix4x4> Copies()
    {
        List<Matrix4x4> copies = [Matrix4x4.Identity];
        if (repeat is var (count, around, about, sweep))
        {
            float step = float.DegreesToRadians(sweep) / (sweep >= 360 ? count : count - 1);
            copies.AddRange(Enumerable.Range(1, Math.Max(count - 1, 0)).Select(i =>
                Matrix4x4.CreateTranslation(-about) * Matrix4x4.CreateFromAxisAngle(around.Direction(), i * step)
                * Matrix4x4.CreateTranslation(about)));
        }
        return mirror ? copies.Concat(copies.Select(copy => copy * FigureShape.Reflection)) : copies;
    }
}
