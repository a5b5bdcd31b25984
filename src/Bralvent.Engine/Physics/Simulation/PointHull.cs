/*
 * Describes a convex hull by its points alone: collision tests ask for the farthest one in a
 * direction, and each query goes through them all. Around thins a large cloud first to keep those
 * queries short.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Bralvent.Engine;

/// <summary>The convex hull of a few points.</summary>
internal sealed class PointHull(Vector3[] points) : ISupportMappable
{
    private const int SampledDirections = 200;
    private const float GoldenAngle = 2.3999632f;

    public Bounds Bounds { get; } = points.Aggregate(Bounds.Nothing, (bounds, point) => bounds.Including(point));

    /// <summary>Keeps of many points only those that stand out in one of some evenly spread directions.</summary>
    public static PointHull Around(Vector3[] cloud)
    {
        var all = new PointHull([.. cloud.Distinct()]);
        // At most 200 points remain, so this hull can lie slightly inside that of the cloud.
        return new PointHull([.. Enumerable.Range(0, SampledDirections).Select(i => all.Farthest(Direction(i))).Distinct()]);
    }

    public Vector3 Farthest(Vector3 direction)
    {
        // Needs at least one point. On a tie the earlier point stays.
        var (best, reach) = (points[0], float.MinValue);
        foreach (var point in points)
        {
            if (Vector3.Dot(point, direction) is var along && along > reach)
                (best, reach) = (point, along);
        }
        return best;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = points.Aggregate(Vector3.Add) / points.Length;

    private static Vector3 Direction(int index)
    {
        // The height falls evenly from 1 at index 0 to -1 at index 199, while each step turns by
        // the golden angle, so the directions wind round the sphere in a spiral.
        float y = 1 - 2 * index / (SampledDirections - 1f), radius = MathF.Sqrt(1 - y * y);
        return new Vector3(MathF.Cos(index * GoldenAngle) * radius, y, MathF.Sin(index * GoldenAngle) * radius);
    }
}
