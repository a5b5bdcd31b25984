namespace Bralvent.Checks;

/// <summary>Finds the parts of a figure that sit on another and come to stand clear of it while both still stand.</summary>
/// <remarks>
/// <para>A part sits on what is first met straight down from its middle, when its middle stands above the other's top, its
/// underside is no lower than the other's middle, and the two meet there, or all but meet, when whole: a sail on its boom,
/// a tier on its icing, a roof on its walls. A gap under such a part opens to the sky on every side it is seen from, so what
/// shows of the two must touch at every moment until one of them is taken whole, in whichever forms the player has brought
/// them to, however much else still holds the part up: a tier lifted off its icing shows a band of sky though the creams
/// round its foot carry it. Only a gap that no line of sight from the side reaches, as one buried in icing, is let be.</para>
/// <para>Parts that meet side by side, or one in front of the other, are not held to this. Where one shrinks away from the
/// other, the gap between them faces the neighbour rather than the sky, and is seen only edge-on, as a seam between two
/// colours; what that would leave touching nothing is found as hanging.</para>
/// </remarks>
internal static class LiftedOff
{
    /// <summary>How near a part, whole, must come under its middle to what it stands over to be taken as sitting on it: one
    /// that stays further off was knitted to float above it, like a cloud over a roof.</summary>
    private const float Near = 0.05f;

    public static IEnumerable<Stranding> Find(Footing footing)
    {
        var roots = footing.Tree.Groups.Keys.ToList();
        foreach (var part in roots)
        {
            if (Under(part, roots) is { } under && Clear(part, under, footing) is { } found)
                yield return found;
        }
    }

    /// <summary>The part that the first one sits on, if any: the first met straight down from its middle, where that stands
    /// above the other's top, its underside is no lower than the other's middle, and no more than a hair's breadth lies
    /// between the two under its middle.</summary>
    private static FigurePiece? Under(FigurePiece part, List<FigurePiece> roots)
    {
        var above = part.Renderer.WorldBounds;
        var down = new Ray(above.Center, -Vector3.UnitY);
        var (under, depth) = roots.Where(other => other != part)
            .Select(other => (Other: other, Depth: other.Raycast(down, out var hit) ? hit.Distance : float.PositiveInfinity))
            .OrderBy(met => met.Depth).FirstOrDefault();
        if (under is null || float.IsPositiveInfinity(depth))
            return null;
        var below = under.Renderer.WorldBounds;
        if (above.Center.Y <= below.Max.Y || above.Min.Y < below.Center.Y)
            return null;
        var up = new Ray(above.Center with { Y = above.Min.Y - 1 }, Vector3.UnitY);
        float underside = part.Raycast(up, out var bottom) ? bottom.Point.Y : above.Min.Y;
        return underside - (above.Center.Y - depth) <= Near ? under : null;
    }

    /// <summary>The earliest moment at which what shows of the part touches nothing that shows of what it sits on, and
    /// sky shows between them.</summary>
    private static Stranding? Clear(FigurePiece part, FigurePiece under, Footing footing)
    {
        var tree = footing.Tree;
        var moments = from mine in Forms(part, tree)
                      from theirs in Forms(under, tree)
                      where !mine.Any(piece => theirs.Any(other => footing.Touch(piece, other)))
                      let taken = FigureTree.Closure(mine.Concat(theirs).Select(piece => piece.Cover))
                      orderby taken.Count
                      where Gap.Shows(mine, theirs, [.. tree.Showing(taken)])
                      select (Mine: mine, Theirs: theirs, Taken: taken);
        if (moments.FirstOrDefault() is not { Mine: not null } earliest)
            return null;
        string when = earliest.Taken.Count == 0 ? "from the start" : $"once {tree.Once(earliest.Taken)}";
        return new Stranding(Names(earliest.Mine), $"stands clear of {Names(earliest.Theirs)}, which it sits on, {when}")
        {
            Taken = [.. earliest.Taken.Select(piece => piece.Name)],
        };
    }

    /// <summary>Every form that a part can be brought to: the piece whole, or each mix of the forms of what it covers.</summary>
    private static IEnumerable<List<FigurePiece>> Forms(FigurePiece piece, FigureTree tree)
    {
        yield return [piece];
        var children = tree.ChildrenOf(piece);
        if (children.Count == 0)
            yield break;
        var opened = children.Aggregate((IEnumerable<List<FigurePiece>>)[[]],
            (forms, child) => forms.SelectMany(form => Forms(child, tree).Select(more => (List<FigurePiece>)[.. form, .. more])));
        foreach (var form in opened)
            yield return form;
    }

    private static string Names(IEnumerable<FigurePiece> pieces) => FigureTree.Words(pieces.Select(piece => piece.Name));
}
