namespace Bralvent.UI;

/// <summary>
/// Finds the side from which a pointing hand reaches its fingertip: one where the hand covers no face and stays on the
/// screen, and then where it covers least of its target and of what the player watches, reaching in from beyond the
/// target rather than across the face.
/// </summary>
public static class HandSide
{
    /// <summary>The turns tried lie this many degrees apart.</summary>
    private const int TurnStep = 15;

    /// <summary>
    /// What turning a right angle away from straight out is worth, as the share of the hand that lies on the target or on
    /// what is crowded: the hand comes from beyond the target unless it would cover much more of either there.
    /// </summary>
    private const float RightAngleWorth = 0.1f;

    /// <summary>The turn, in degrees anticlockwise, of a hand that points straight up when it is not turned.</summary>
    /// <param name="hand">Points spread over the hand, the fingertip at the origin, before it is turned.</param>
    /// <param name="screen">The hand stays wholly inside it.</param>
    /// <param name="faces">What the hand must not cover.</param>
    /// <param name="target">What the fingertip is on; the hand had better leave it in sight.</param>
    /// <param name="crowded">What the hand had better not cover either.</param>
    public static float Find(ReadOnlySpan<Vector2> hand, Vector2 fingertip, Rect screen, IReadOnlyList<ConvexOutline> faces,
        ConvexOutline? target, IReadOnlyList<Rect> crowded)
    {
        var body = Vector2.Zero;
        foreach (var point in hand)
            body += point / hand.Length;
        var outwards = body;
        if (faces.Count > 0)
        {
            var middle = Vector2.Zero;
            foreach (var face in faces)
                middle += face.Center / faces.Count;
            outwards = fingertip - middle;
        }

        (int onFace, int offScreen, float rest) best = (int.MaxValue, 0, 0);
        float bestTurn = 0;
        for (int turn = 0; turn < 360; turn += TurnStep)
        {
            var rotation = Matrix3x2.CreateRotation(float.DegreesToRadians(turn));
            int onFace = 0, offScreen = 0, inTheWay = 0;
            foreach (var point in hand)
            {
                var placed = fingertip + Vector2.Transform(point, rotation);
                onFace += OnAny(faces, placed) ? 1 : 0;
                offScreen += screen.Contains(placed) ? 0 : 1;
                inTheWay += target?.Contains(placed) == true || OnAny(crowded, placed) ? 1 : 0;
            }
            float aside = Degrees(Vector2.TransformNormal(body, rotation), outwards) / 90;
            var cost = (onFace, offScreen, (float)inTheWay / hand.Length + RightAngleWorth * aside);
            if (cost.CompareTo(best) < 0)
                (best, bestTurn) = (cost, turn);
        }
        return bestTurn;
    }

    private static bool OnAny(IReadOnlyList<ConvexOutline> outlines, Vector2 point)
    {
        for (int i = 0; i < outlines.Count; i++)
        {
            if (outlines[i].Contains(point))
                return true;
        }
        return false;
    }

    private static bool OnAny(IReadOnlyList<Rect> areas, Vector2 point)
    {
        for (int i = 0; i < areas.Count; i++)
        {
            if (areas[i].Contains(point))
                return true;
        }
        return false;
    }

    private static float Degrees(Vector2 from, Vector2 to) =>
        float.RadiansToDegrees(MathF.Abs(MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to))));
}
