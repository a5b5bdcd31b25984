/*
 * Recomputes a row of evenly spaced points in each frame, pushes each off the straight line by a
 * sine of its index and the time, and hands them to the renderer.
 */
namespace Bralvent.Tools;

/// <summary>Draws a wavy line between two points.</summary>
public sealed class ShakeLine : Component
{
    private const float Sway = 0.1f;

    public required LineRenderer lineRenderer { get; init; }

    /// <summary>The first two are the line's ends.</summary>
    public required Transform[] points { get; init; }
    public float shakeSpeed = 1;
    public int count = 20;

    private Vector3[] positions = [];

    /// <summary>
    /// The count is read once here, so a later change to it has no effect.
    /// </summary>
    protected override void OnFirstFrame() => positions = new Vector3[count];

    protected override void OnFrame()
    {
        for (int j = 0; j < positions.Length; j++)
        {
            float shift = Sway * MathF.Sin(j + Time.Now * shakeSpeed);
            // With 20 points, j = 19 gives 19/19 = 1, the far end. The floor of 1 avoids dividing
            // by zero for a single point.
            var straight = Maths.Lerp(points[0].Position, points[1].Position, (float)j / Math.Max(positions.Length - 1, 1));
            positions[j] = straight + new Vector3(shift, 0, shift);
        }
        lineRenderer.SetPoints(positions);
    }
}
