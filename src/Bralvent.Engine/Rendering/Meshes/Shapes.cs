using System.Runtime.CompilerServices;

namespace Bralvent.Engine;

/// <summary>Generates meshes, each swept along its local z and centred on the origin. Sizes are full widths.</summary>
public static class Shapes
{
    /// <summary>The width and height that one repeat of a relief tile covers on every generated surface.</summary>
    public static readonly Vector2 Tile = new(0.19f, 0.14f);

    /// <summary>A unit square in the xy plane, facing the camera.</summary>
    public static readonly Mesh Quad = new(
        [.. new Vector2[] { new(0, 0), new(0, 1), new(1, 1), new(1, 0) }.Select(corner =>
            new Vertex(new Vector3(corner - new Vector2(0.5f), 0), -Vector3.UnitZ, Vector3.UnitX, corner))],
        [0, 1, 2, 0, 2, 3]);

    /// <summary>Edges longer than this are split, so that shade can vary along them.</summary>
    private const float LongestEdge = 0.26f;

    public static Mesh Ball(Vector3 size) =>
        Swept(Outline.Ellipse(size.XY()), Profile.Ball(size.Z, Math.Clamp((int)((size.X + size.Y + size.Z) * 2.2f) + 7, 8, 22)));

    /// <summary>A round column with flat ends; a cone as <paramref name="taper"/> nears 0.</summary>
    public static Mesh Drum(Vector3 size, float rounding, float taper = 1) => Slab(Outline.Ellipse(size.XY()), size, rounding, taper);

    public static Mesh Box(Vector3 size, float rounding, float taper = 1) =>
        Slab(Outline.RoundedRectangle(size.XY(), rounding), size, rounding, taper);

    /// <summary>Any outline of the given size, given a thickness and rounded rims.</summary>
    public static Mesh Slab(Vector2[] outline, Vector3 size, float rounding, float taper = 1) =>
        Swept(outline, Profile.Drum(size.Z, MathF.Min(size.X, size.Y) / 2, rounding, taper));

    /// <summary>A ring round the z axis whose hole is <paramref name="hole"/> times its width.</summary>
    public static Mesh Ring(Vector3 size, float hole) => Swept(Outline.Ellipse(size.XY()), Profile.Ring(size.Z, hole));

    /// <summary>An outline scaled and moved along z as a profile says.</summary>
    /// <param name="points">Points round the outline; by default as many as its length calls for.</param>
    public static Mesh Swept(Vector2[] outline, Vector2[] profile, int? points = null)
    {
        float girth = Outline.Length(outline);
        var loop = Outline.Resample(outline, points ?? 4 * Math.Clamp((int)(girth * 0.8f) + 4, 4, 12));
        var rings = Subdivide(profile, girth / MathF.Tau)
            .Select(step => loop.Select(point => new Vector3(point * step.X, step.Y)).ToArray());
        return MeshGrid.Build([.. rings], Tile, new SweptDistance(loop, profile).At);
    }

    /// <summary>A round-ended tube along a smooth curve through points, its radius changing evenly from end to end.</summary>
    public static Mesh Bent(Vector3[] points, float startRadius, float endRadius)
    {
        const int CapSteps = 4;
        float length = points.Zip(points.Skip(1), Vector3.Distance).Sum();
        int steps = Math.Clamp((int)(length / LongestEdge) + 3 * (points.Length - 2), 2, 48);
        Vector3[] spine = [.. Enumerable.Range(0, steps + 1).Select(i => Maths.CatmullRom(points, (points.Length - 1f) * i / steps))];
        float RadiusAt(float step) => float.Lerp(startRadius, endRadius, step / steps);

        int count = Math.Clamp((int)(MathF.Max(startRadius, endRadius) * 24) + 8, 8, 28);
        List<Vector3[]> rings = [];
        var side = Vector3.UnitX;
        for (int i = -CapSteps; i <= steps + CapSteps; i++)
        {
            int at = Math.Clamp(i, 0, steps);
            var along = (spine[Math.Min(at + 1, steps)] - spine[Math.Max(at - 1, 0)]).Normalized();
            side = MeshGrid.CarryAlong(side, along);
            var up = Vector3.Cross(along, side);
            var cap = Outline.Direction((i - at) * MathF.PI / 2 / CapSteps) * RadiusAt(at);
            rings.Add([.. Enumerable.Range(0, count).Select(k => Outline.Direction(k * MathF.Tau / count) * cap.X)
                .Select(offset => spine[at] + along * cap.Y + side * offset.X + up * offset.Y)]);
        }

        // Optimised from its first call, as it is asked for every vertex near the tube when shade is baked.
        return MeshGrid.Build([.. rings], Tile, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (point) =>
        {
            float nearest = float.MaxValue;
            for (int i = 0; i < steps; i++)
            {
                var segment = spine[i + 1] - spine[i];
                float t = Maths.Clamp01(Vector3.Dot(point - spine[i], segment) / segment.LengthSquared());
                nearest = MathF.Min(nearest, Vector3.Distance(point, spine[i] + segment * t) - RadiusAt(i + t));
            }
            return nearest;
        });
    }

    private static IEnumerable<Vector2> Subdivide(Vector2[] profile, float radius)
    {
        yield return profile[0];
        foreach (var (from, to) in profile.Zip(profile.Skip(1)))
        {
            float length = ((to - from) * new Vector2(radius, 1)).Length();
            int steps = length < 1e-4f ? 0 : Math.Clamp((int)MathF.Round(length / LongestEdge), 1, 12);
            for (int i = 1; i <= steps; i++)
                yield return Vector2.Lerp(from, to, (float)i / steps);
        }
    }
}
