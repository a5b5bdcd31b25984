namespace Bralvent.Checks;

/// <summary>Which pieces of a figure touch, and what a part of it lies on.</summary>
/// <remarks>
/// <para>A cover holds everything it covers, so it touches whatever they touch: the contact that is measured is widened to
/// make that so wherever the measuring misses it. Two pieces of which one covers the other never show together, and are never
/// said to touch.</para>
/// <para>Some parts of a figure lie on others. A piece lies on the pieces outside its part that it is sunk into by a stitch
/// or more, and one sunk into none of them on whatever outside it touches. A cluster of parts lies on whatever its members
/// lie on outside the cluster, so puffs of smoke that are sunk into one another lie, together, on the chimney that one of them
/// touches.</para>
/// </remarks>
internal sealed class Footing
{
    private readonly Contact _contact;
    private readonly Dictionary<FigurePiece, HashSet<FigurePiece>> _touching;
    private readonly Dictionary<string, HashSet<FigurePiece>> _heldBy = [];

    public Footing(FigureTree tree, Contact contact)
    {
        Tree = tree;
        _contact = contact;
        var measured = tree.Pieces.ToDictionary(piece => piece, piece =>
            tree.Pieces.Where(other => !FigureTree.Related(piece, other) && contact.Touches(piece, other)).ToHashSet());

        // What a piece or anything it covers touches, then with the covers of each of those.
        Dictionary<FigurePiece, HashSet<FigurePiece>> within = [];
        foreach (var piece in tree.Pieces.Reverse())
        {
            within[piece] = [.. measured[piece]
                .Concat(tree.ChildrenOf(piece).SelectMany(child => within[child]))
                .Where(other => !FigureTree.Related(piece, other))];
        }
        _touching = tree.Pieces.ToDictionary(piece => piece, piece => within[piece]
            .SelectMany(CoversAndSelf).Where(other => !FigureTree.Related(piece, other)).ToHashSet());
    }

    public FigureTree Tree { get; }

    public IReadOnlySet<FigurePiece> Touching(FigurePiece piece) => _touching[piece];

    public bool Touch(FigurePiece a, FigurePiece b) => _touching[a].Contains(b);

    public bool Sunk(FigurePiece a, FigurePiece b) => _contact.Sunk(a, b);

    /// <summary>What touches some of these pieces, leaving out the pieces themselves and what they cover.</summary>
    public HashSet<FigurePiece> Around(IReadOnlyCollection<FigurePiece> pieces) =>
        [.. pieces.SelectMany(piece => _touching[piece])
            .Where(other => !pieces.Any(piece => piece == other || FigureTree.Covers(piece, other)))];

    /// <summary>The parts of the figure that those of <paramref name="roots"/> lie on, by their roots.</summary>
    /// <remarks>Where a member of a cluster of several parts only touches what is outside it, it lies only on what stays
    /// under its middle: touching says nothing of which holds up which, and the base of a figure does not lie on the tree that
    /// stands on it, nor a figure on the little one that leans on its side.</remarks>
    public IReadOnlySet<FigurePiece> HeldBy(IReadOnlyCollection<FigurePiece> roots)
    {
        string key = string.Join('|', roots.Select(root => root.Name).Order());
        if (_heldBy.TryGetValue(key, out var held))
            return held;
        held = [];
        foreach (var member in roots.SelectMany(root => Tree.Groups[root]))
        {
            var outside = _touching[member].Where(other => !roots.Contains(FigureTree.RootOf(other))).ToList();
            var sunk = outside.Where(other => _contact.Sunk(member, other)).ToList();
            held.UnionWith((sunk.Count > 0 ? sunk : outside.Where(other => roots.Count == 1 || IsUnder(other, member)))
                .Select(FigureTree.RootOf));
        }
        return _heldBy[key] = held;
    }

    /// <summary>The pieces that hang together by touching, each part by itself, in the order of the pieces.</summary>
    public List<List<FigurePiece>> Parts(IEnumerable<FigurePiece> pieces)
    {
        var left = pieces.ToList();
        List<List<FigurePiece>> parts = [];
        while (left.Count > 0)
        {
            List<FigurePiece> part = [left[0]];
            left.RemoveAt(0);
            for (int i = 0; i < part.Count; i++)
            {
                var joined = left.Where(other => Touch(part[i], other)).ToList();
                part.AddRange(joined);
                left.RemoveAll(joined.Contains);
            }
            parts.Add([.. part.OrderBy(Tree.IndexOf)]);
        }
        return parts;
    }

    /// <summary>Whether the first piece stays lower than the middle of the second.</summary>
    private static bool IsUnder(FigurePiece piece, FigurePiece above) =>
        piece.Renderer.WorldBounds.Max.Y < above.Renderer.WorldBounds.Center.Y;

    private static IEnumerable<FigurePiece> CoversAndSelf(FigurePiece piece)
    {
        for (var cover = piece; cover is not null; cover = cover.Cover)
            yield return cover;
    }
}
