namespace Bralvent.Features;

/// <summary>Straight stretches through points, travelled at an even pace.</summary>
public sealed class LinePath
{
    public readonly List<PathLine> pathLines;
    public readonly float length;

    public LinePath(IReadOnlyList<Vector3> points)
    {
        pathLines = [.. points.Skip(1).Select((end, i) => new PathLine(i, points[i], end))];
        length = pathLines.Sum(line => line.length);
    }

    /// <summary>Zero for a path with no length, and beyond its end.</summary>
    public Vector3 GetPathPoint(float progress)
    {
        if (length <= 0 || progress > 1)
            return Vector3.Zero;
        float distance = length * progress;
        foreach (var line in pathLines)
        {
            if (line.length > 0 && distance <= line.length)
                return line.GetProgressPos(distance / line.length);
            distance -= line.length;
        }
        // Rounding can leave a hair of distance over at the very end.
        return pathLines[^1].endPos;
    }
}
