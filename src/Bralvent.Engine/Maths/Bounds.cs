namespace Bralvent.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds no point; the start for <see cref="Including(Vector3)"/>.</summary>
    public static readonly Bounds Nothing = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The upright box that encloses this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var size = Size;
        var reach = (Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * size.X)
            + (Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * size.Y)
            + (Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * size.Z);
        return Around(Vector3.Transform(Center, m), reach);
    }

    /// <summary>Whether the ray passes through the box within <paramref name="reach"/>, and how far along it enters.</summary>
    public bool Intersects(in Ray ray, float reach, out float entry)
    {
        const float Tiny = 1e-20f;
        var direction = Vector3.CopySign(Vector3.Max(Vector3.Abs(ray.Direction), new Vector3(Tiny)), ray.Direction);
        Vector3 a = (Min - ray.Origin) / direction, b = (Max - ray.Origin) / direction;
        Vector3 near = Vector3.Min(a, b), far = Vector3.Max(a, b);
        entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        float exit = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
        return entry <= exit && exit >= 0 && entry <= reach;
    }
}
