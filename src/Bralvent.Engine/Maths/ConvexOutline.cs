namespace Bralvent.Engine;

/// <summary>The smallest convex polygon around some points, its corners anticlockwise.</summary>
public sealed class ConvexOutline
{
    private readonly Vector2[] _corners;

    private ConvexOutline(Vector2[] corners)
    {
        _corners = corners;
        Bounds = new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    public IReadOnlyList<Vector2> Corners => _corners;

    public Rect Bounds { get; }

    public Vector2 Center => Bounds.Center;

    /// <summary>The outline around the points; null when there are none.</summary>
    public static ConvexOutline? Around(IEnumerable<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToArray();
        if (sorted.Length == 0)
            return null;
        if (sorted.Length < 3)
            return new ConvexOutline(sorted);

        // The lower chain from left to right, then the upper chain back, each dropping every corner that turns clockwise.
        var hull = new List<Vector2>(sorted.Length + 1);
        foreach (var pass in (IEnumerable<Vector2>[])[sorted, sorted.Reverse().Skip(1)])
        {
            int chainStart = Math.Max(hull.Count - 1, 0);
            foreach (var point in pass)
            {
                while (hull.Count >= chainStart + 2 && Turn(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
        }
        hull.RemoveAt(hull.Count - 1);
        return new ConvexOutline([.. hull]);
    }

    /// <summary>Whether the point lies inside or on the edge. An outline of fewer than three corners holds nothing.</summary>
    public bool Contains(Vector2 point)
    {
        if (_corners.Length < 3 || !Bounds.Contains(point))
            return false;
        for (int i = 0; i < _corners.Length; i++)
        {
            if (Turn(_corners[i], _corners[(i + 1) % _corners.Length], point) < 0)
                return false;
        }
        return true;
    }

    /// <summary>The outline of the corners carried elsewhere.</summary>
    public ConvexOutline Mapped(Func<Vector2, Vector2> map) => Around(_corners.Select(map))!;

    private static float Turn(Vector2 from, Vector2 via, Vector2 to)
    {
        var (a, b) = (via - from, to - from);
        return a.X * b.Y - a.Y * b.X;
    }
}
