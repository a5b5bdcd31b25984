/*
 * Stores the route as points with the running distance to each. At turns progress into a distance
 * and blends within the stretch that holds it, so equal progress covers equal length however
 * unevenly the points lie.
 */
namespace Bralvent.Engine;

/// <summary>A route through points, travelled at an even pace.</summary>
internal sealed class TweenPath
{
    private const int SamplesPerCurve = 20;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public TweenPath(Vector3 start, IReadOnlyList<Vector3> waypoints, bool curved)
    {
        Vector3[] corners = waypoints.Count > 0 && waypoints[0] == start ? [.. waypoints] : [start, .. waypoints];
        // Three corners give 2 * 20 + 1 = 41 points, the extra one being the end of the last
        // curve.
        _points = curved
            ? [.. Enumerable.Range(0, (corners.Length - 1) * SamplesPerCurve + 1)
                .Select(i => Maths.CatmullRom(corners, (float)i / SamplesPerCurve))]
            : corners;
        _distances = new float[_points.Length];
        for (int i = 1; i < _points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
    }

    public Vector3 At(float progress)
    {
        float distance = Maths.Clamp01(progress) * _distances[^1];
        for (int i = 1; i < _points.Length; i++)
        {
            // The strict test passes over stretches of no length, which would divide by zero. Full
            // progress matches none and ends on the last point.
            if (distance < _distances[i])
                return Vector3.Lerp(_points[i - 1], _points[i], (distance - _distances[i - 1]) / (_distances[i] - _distances[i - 1]));
        }
        return _points[^1];
    }
}
