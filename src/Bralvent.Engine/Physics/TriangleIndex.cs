/*
 * Copies a mesh's corners once, three in a row for each triangle, and answers rays, overlaps and
 * closest points from them. Raycast works in the mesh's own space and uses the runs to leave out
 * triangles. Overlaps and ClosestPoint ignore the runs and take the triangles to world space one
 * by one, so their cost grows with the mesh. Later changes to the mesh do not show here.
 */
namespace Bralvent.Engine;

/// <summary>A mesh's triangles in runs with a box round each. Generated meshes list neighbours together, so a ray skips most
/// runs.</summary>
internal sealed class TriangleIndex
{
    /// <summary>
    /// A multiple of three, so that no triangle is split between two runs.
    /// </summary>
    private const int CornersPerRun = 3 * 24;

    /// <summary>Lets a ray that runs exactly along an edge hit one of its two triangles despite rounding.</summary>
    private const float EdgeSlack = 1e-4f;

    private readonly Vector3[] _corners;
    private readonly Bounds[] _runs;

    public TriangleIndex(Mesh mesh)
    {
        _corners = Array.ConvertAll(mesh.Indices, index => mesh.Vertices[index].Position);
        // Rounds up: 75 corners make two runs, the second with a single triangle.
        _runs = new Bounds[(_corners.Length + CornersPerRun - 1) / CornersPerRun];
        Array.Fill(_runs, Bounds.Nothing);
        for (int i = 0; i < _corners.Length; i++)
            _runs[i / CornersPerRun] = _runs[i / CornersPerRun].Including(_corners[i]);
    }

    /// <summary>
    /// Built at first use and then kept, since thinning the corners is costly.
    /// </summary>
    public PointHull Hull => field ??= PointHull.Around(_corners);

    public bool Overlaps(PointHull hull, Matrix4x4 toWorld) =>
        InWorld(toWorld).Any(triangle => ConvexShapes.Overlap(new PointHull(triangle), hull));

    public bool Raycast(in Ray ray, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.MaxValue, default);
        for (int run = 0; run < _runs.Length; run++)
        {
            // The box grows by the slack so that a hit just past an edge, which the test below
            // accepts, is not lost with its run.
            if (!_runs[run].Grown(EdgeSlack).Intersects(ray, distance, out _))
                continue;
            for (int i = run * CornersPerRun; i < Math.Min((run + 1) * CornersPerRun, _corners.Length); i += 3)
            {
                Vector3 ab = _corners[i + 1] - _corners[i], ac = _corners[i + 2] - _corners[i], offset = ray.Origin - _corners[i];
                var outward = Vector3.Cross(ab, ac);
                // Positive only when the ray meets the front; triangles seen from behind or
                // edge-on are skipped.
                float facing = -Vector3.Dot(outward, ray.Direction);
                if (facing <= 1e-10f)
                    continue;
                var lever = Vector3.Cross(offset, ray.Direction);
                // Here u and v are the shares of ab and ac at the hit, and t is the distance. For
                // corners (0, 0, 0), (1, 0, 0), (0, 1, 0) and a ray from (0.25, 0.5, 2) along (0,
                // 0, -1), facing is 1, u is 0.25, v is 0.5 and t is 2.
                float u = Vector3.Dot(ac, lever) / facing, v = -Vector3.Dot(ab, lever) / facing, t = Vector3.Dot(offset, outward) / facing;
                // The normal keeps the length of the cross product, twice the triangle's area. At
                // equal distance the earlier triangle stays.
                if (u >= -EdgeSlack && v >= -EdgeSlack && u + v <= 1 + EdgeSlack && t >= 0 && t < distance)
                    (distance, normal) = (t, outward);
            }
        }
        return distance < float.MaxValue;
    }

    /// <summary>
    /// Needs at least one triangle, as MinBy throws on an empty sequence of vectors.
    /// </summary>
    public Vector3 ClosestPoint(Vector3 point, Matrix4x4 toWorld) => InWorld(toWorld)
        .Select(triangle => ClosestOnTriangle(point, triangle[0], triangle[1], triangle[2]))
        .MinBy(candidate => Vector3.DistanceSquared(candidate, point));

    /// <summary>
    /// Lazy, so Overlaps stops transforming corners at the first triangle that touches.
    /// </summary>
    private IEnumerable<Vector3[]> InWorld(Matrix4x4 toWorld) => _corners.Select(corner => Vector3.Transform(corner, toWorld)).Chunk(3);

    private static Vector3 ClosestOnTriangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a).Normalized();
        // True when the point, seen along the normal, lies on the inner side of the edge. If that
        // holds for all three, the nearest point is straight below it on the face; otherwise it
        // lies on an edge.
        bool Within(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) > 0;
        if (Within(a, b) && Within(b, c) && Within(c, a))
            return point - normal * Vector3.Dot(point - a, normal);

        // The lower limit on the divisor keeps an edge of no length from dividing by zero; its
        // share is then 0, which gives from.
        Vector3 OnEdge(Vector3 from, Vector3 to) =>
            Maths.Lerp(from, to, Vector3.Dot(point - from, to - from) / MathF.Max(Vector3.DistanceSquared(from, to), 1e-12f));
        return new[] { OnEdge(a, b), OnEdge(b, c), OnEdge(c, a) }.MinBy(candidate => Vector3.DistanceSquared(candidate, point));
    }
}
