namespace Bralvent.Checks;

/// <summary>Whether the gap under a part that has come to stand clear of what it sits on can be seen into.</summary>
/// <remarks>The gap is looked for straight down from the underside of the part to what it sits on. Where that stretch is
/// wider than a hair, passes through nothing else and lies in the open, and a level line of sight from some side reaches its
/// middle past everything that stands, the player sees a line of whatever lies behind: sky, most often. A gap buried in icing
/// round the foot of what sits on it, or in a deck that a mast stands through, is seen by nobody.</remarks>
internal static class Gap
{
    /// <summary>The widest gap that is still taken for one under the part; anything further down is another part's top.</summary>
    private const float Deepest = 0.6f;

    /// <summary>How many ways round a point in the gap the lines of sight are tried.</summary>
    private const int Sides = 12;

    /// <summary>Only every so many points of the underside are tried: a line of sky is as wide as the part, not a point.</summary>
    private const int Stride = 3;

    public static bool Shows(List<FigurePiece> part, List<FigurePiece> under, List<FigurePiece> standing) =>
        part.SelectMany(piece => piece.Surface(Stride)).Where(point => point.Direction.Y < -0.3f)
            .Any(point => MiddleOfGap(point.Origin, under, standing) is { } middle && InSight(middle, standing));

    /// <summary>The middle of the stretch straight down from a point of the underside to what it sits on, where that stretch
    /// is wider than a hair and meets nothing else on the way.</summary>
    private static Vector3? MiddleOfGap(Vector3 point, List<FigurePiece> under, List<FigurePiece> standing)
    {
        var down = new Ray(point, -Vector3.UnitY);
        float width = under.Select(piece => piece.Raycast(down, out var hit) ? hit.Distance : float.PositiveInfinity).Min();
        if (width <= Contact.Reach || width > Deepest)
            return null;
        var middle = down.At(width / 2);
        bool clear = standing.Where(piece => !under.Contains(piece)).All(piece => Outside(piece, middle) &&
            !(piece.Raycast(down, out var hit) && hit.Distance > Contact.Reach && hit.Distance < width));
        return clear ? middle : null;
    }

    private static bool Outside(FigurePiece piece, Vector3 point) =>
        piece.Renderer.Mesh!.Distance is not { } distance || distance(piece.Body.Transform.ToLocalPoint(point)) > 0;

    /// <summary>Whether a level line from the point reaches out of the figure on some side without meeting anything.</summary>
    private static bool InSight(Vector3 point, List<FigurePiece> standing) => Enumerable.Range(0, Sides).Any(side =>
    {
        float angle = side * MathF.Tau / Sides;
        var line = new Ray(point, new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)));
        return !standing.Any(piece => piece.Raycast(line, out _));
    });
}
