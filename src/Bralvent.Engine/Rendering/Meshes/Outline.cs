namespace Bralvent.Engine;

/// <summary>Closed counter-clockwise loops about the origin: the cross-sections that <see cref="Shapes"/> sweeps.</summary>
public static class Outline
{
    private const int FinePoints = 96;

    /// <summary>An ellipse of the given width and height.</summary>
    public static Vector2[] Ellipse(Vector2 size) =>
        [.. Enumerable.Range(0, FinePoints).Select(i => Direction(i * MathF.Tau / FinePoints) * size / 2)];

    public static Vector2[] RoundedRectangle(Vector2 size, float radius)
    {
        radius = MathF.Min(radius, MathF.Min(size.X, size.Y) / 2);
        const int PerCorner = FinePoints / 4;
        return [.. Enumerable.Range(0, FinePoints).Select(i =>
        {
            int corner = i / PerCorner;
            var center = (size / 2 - new Vector2(radius)) * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            return center + Direction((corner + i % PerCorner / (PerCorner - 1f)) * MathF.PI / 2) * radius;
        })];
    }

    /// <summary>A polygon with softened corners, stretched to a size. Every corner must be in plain view of the origin.</summary>
    public static Vector2[] Soft(IReadOnlyList<Vector2> corners, Vector2 size, float softness = 0.2f)
    {
        var loop = corners.ToArray();
        if (loop.Select((point, i) => Vector2.Cross(point, loop[(i + 1) % loop.Length])).Sum() < 0)
            Array.Reverse(loop);
        loop = CutCorners(CutCorners(CutCorners(loop, softness), 0.25f), 0.25f);
        var extent = loop.Aggregate(Vector2.Max) - loop.Aggregate(Vector2.Min);
        return [.. loop.Select(point => point * size / extent)];
    }

    /// <summary>The corners of a regular polygon with one at the top; a star when every second corner is drawn in.</summary>
    public static Vector2[] Regular(int corners, float innerRadius = 1) =>
        [.. Enumerable.Range(0, corners).Select(i => Direction(MathF.PI / 2 + i * MathF.Tau / corners) * (i % 2 == 0 ? 1 : innerRadius))];

    internal static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    internal static float Length(Vector2[] loop) => loop.Select((point, i) => Vector2.Distance(point, loop[(i + 1) % loop.Length])).Sum();

    /// <summary>The same loop as evenly spaced points.</summary>
    internal static Vector2[] Resample(Vector2[] loop, int count)
    {
        var points = new Vector2[count];
        float step = Length(loop) / count, passed = 0;
        int next = 0;
        for (int i = 0; i < loop.Length; i++)
        {
            Vector2 a = loop[i], b = loop[(i + 1) % loop.Length];
            float length = Vector2.Distance(a, b);
            for (; next < count && next * step < passed + length; next++)
                points[next] = Vector2.Lerp(a, b, (next * step - passed) / length);
            passed += length;
        }
        return points;
    }

    private static Vector2[] CutCorners(Vector2[] loop, float share) => [.. loop.SelectMany((point, i) =>
    {
        var next = loop[(i + 1) % loop.Length];
        return new[] { Vector2.Lerp(point, next, share), Vector2.Lerp(point, next, 1 - share) };
    })];
}
