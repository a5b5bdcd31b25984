namespace Bralvent.UI;

/// <summary>The pointing hand of the tutorials, whose pivot is its fingertip, and what it covers as it taps.</summary>
public static class PointingHand
{
    private const float Size = 190;

    /// <summary>How small a tapping hand grows as it comes down on the fingertip.</summary>
    private const float TapScale = 0.9f;

    /// <summary>The side of the hand's picture, and how far apart the points lie that stand for what it covers.</summary>
    private const float PictureSide = 200;
    private const float PictureStep = 12;

    private static readonly Vector2 Pivot = new(0.33f, 0.95f);

    /// <summary>How far a tapping hand lifts from the fingertip, before it is turned.</summary>
    private static readonly Vector3 TapLift = new(22, -30, 0);

    /// <summary>
    /// The hand's picture as two convex parts in its own units, y down: the pointing finger, and the palm with the thumb
    /// and the cuff. They run a little wide, to take in the outline's stroke.
    /// </summary>
    private static readonly Vector2[][] PictureParts =
    [
        [new(46, 6), new(86, 6), new(86, 96), new(46, 96)],
        [
            new(14, 106), new(24, 92), new(38, 89), new(86, 64), new(100, 64), new(128, 73), new(154, 88), new(165, 105), new(165, 132),
            new(160, 198), new(58, 198)
        ],
    ];

    /// <summary>Points spread over what a tapping hand covers as it rests and as it lifts, about the fingertip, before it is
    /// turned.</summary>
    public static readonly Vector2[] Cover = SpreadOver();

    /// <summary>The corners of what a tapping hand covers as it rests and as it lifts, about the fingertip, before it is turned.</summary>
    public static readonly Vector2[] Corners = InPoses(PictureParts.SelectMany(part => part));

    public static SceneObject Build(string name) => Ui.Icon(name, Art.Get("Hand"), size: Size).Pivoted(Pivot);

    /// <summary>The pose of a hand that taps again and again, lifting the way it is turned.</summary>
    public static void Tap(Transform hand, float time)
    {
        float lift = 0.5f + 0.5f * MathF.Cos(MathF.Tau * time);
        hand.LocalPosition = Vector3.Transform(TapLift, hand.LocalRotation) * lift;
        hand.LocalScale = new Vector3(TapScale + (1 - TapScale) * lift);
    }

    private static Vector2[] SpreadOver()
    {
        var parts = PictureParts.Select(part => ConvexOutline.Around(part)!).ToArray();
        int across = (int)(PictureSide / PictureStep) + 1;
        var spread = Enumerable.Range(0, across)
            .SelectMany(column => Enumerable.Range(0, across), (column, row) => new Vector2(column, row) * PictureStep);
        return InPoses(spread.Where(point => parts.Any(part => part.Contains(point))));
    }

    /// <summary>Points of the hand's picture where they come as the hand rests and as it lifts, about the fingertip.</summary>
    private static Vector2[] InPoses(IEnumerable<Vector2> picture)
    {
        var hand = picture.Select(point => (new Vector2(point.X, PictureSide - point.Y) / PictureSide - Pivot) * Size).ToArray();
        return [.. hand.Select(point => point * TapScale), .. hand.Select(point => point + TapLift.XY())];
    }
}
