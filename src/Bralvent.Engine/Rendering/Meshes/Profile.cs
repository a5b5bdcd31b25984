namespace Bralvent.Engine;

/// <summary>Side views for <see cref="Shapes.Swept"/>: x scales the cross-section, y is the place along z, from low to high.</summary>
public static class Profile
{
    private const int QuarterSteps = 4;

    public static Vector2[] Ball(float length, int steps) => [.. Enumerable.Range(0, steps + 1).Select(i =>
        new Vector2(i == steps ? 0 : MathF.Sin(i * MathF.PI / steps), -MathF.Cos(i * MathF.PI / steps) * length / 2))];

    /// <summary>Flat ends with rounded rims. The top is <paramref name="taper"/> times as wide as the bottom.</summary>
    /// <param name="halfWidth">The cross-section's smaller half width, which the rounding is measured against.</param>
    public static Vector2[] Drum(float length, float halfWidth, float rounding, float taper = 1)
    {
        var rim = new Vector2(MathF.Min(rounding / halfWidth, 1), MathF.Min(rounding, length / 2));
        var lower = Enumerable.Range(0, QuarterSteps + 1)
            .Select(i => new Vector2(1 - rim.X, rim.Y - length / 2) + rim * Outline.Direction((i / (float)QuarterSteps - 1) * MathF.PI / 2))
            .Prepend(new Vector2(0, -length / 2))
            .ToArray();
        return [.. lower.Concat(lower.Reverse().Select(point => point with { Y = -point.Y }))
            .Select(point => point with { X = point.X * float.Lerp(1, taper, point.Y / length + 0.5f) })];
    }

    /// <summary>The closed round section of a ring whose hole is <paramref name="hole"/> times its width.</summary>
    public static Vector2[] Ring(float length, float hole, int steps = 14) => [.. Enumerable.Range(0, steps + 1).Select(i =>
        new Vector2((1 + hole) / 2, 0)
            + new Vector2((1 - hole) / 2, length / 2) * Outline.Direction(MathF.PI + i % steps * MathF.Tau / steps))];

    /// <summary>A side view with softened corners. The heights of its points run from 0 to 1.</summary>
    public static Vector2[] Soft(IReadOnlyList<Vector2> corners, float length)
    {
        var line = corners.ToArray();
        for (int pass = 0; pass < 2; pass++)
        {
            var cut = line.Zip(line.Skip(1)).SelectMany(side =>
                new[] { Vector2.Lerp(side.First, side.Second, 0.2f), Vector2.Lerp(side.First, side.Second, 0.8f) });
            line = [line[0], .. cut.Skip(1).SkipLast(1), line[^1]];
        }
        float widest = line.Max(point => point.X);
        return [.. line.Select(point => new Vector2(point.X / widest, (point.Y - 0.5f) * length))];
    }
}
