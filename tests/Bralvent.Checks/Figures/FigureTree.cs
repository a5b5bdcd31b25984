namespace Bralvent.Checks;

/// <summary>A figure's pieces as covers and what they cover: what taking some of them leaves showing, and how to say so.</summary>
/// <remarks>Taking a piece opens on what it covers, so the pieces that have been taken always include every cover of one
/// that has; any such set of taps can be made, in some order.</remarks>
internal sealed class FigureTree
{
    private readonly Dictionary<FigurePiece, List<FigurePiece>> _children;
    private readonly Dictionary<FigurePiece, int> _places;

    public FigureTree(Figure figure)
    {
        Pieces = figure.Pieces;
        _children = Pieces.ToDictionary(piece => piece, _ => new List<FigurePiece>());
        foreach (var piece in Pieces.Where(piece => piece.Cover is not null))
            _children[piece.Cover!].Add(piece);
        Groups = Pieces.GroupBy(RootOf).ToDictionary(group => group.Key, group => group.ToList());
        _places = Pieces.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
    }

    /// <summary>Every piece, each cover before what it covers.</summary>
    public IReadOnlyList<FigurePiece> Pieces { get; }

    /// <summary>The parts of the figure: each piece on top, with everything that it covers however deep.</summary>
    public Dictionary<FigurePiece, List<FigurePiece>> Groups { get; }

    public IReadOnlyList<FigurePiece> ChildrenOf(FigurePiece piece) => _children[piece];

    /// <summary>Where the piece comes among <see cref="Pieces"/>.</summary>
    public int IndexOf(FigurePiece piece) => _places[piece];

    public bool IsInnermost(FigurePiece piece) => _children[piece].Count == 0;

    public static FigurePiece RootOf(FigurePiece piece) => piece.Cover is null ? piece : RootOf(piece.Cover);

    /// <summary>Whether the first piece covers the second, however deep.</summary>
    public static bool Covers(FigurePiece cover, FigurePiece piece) => piece.Cover is { } above && (above == cover || Covers(cover, above));

    /// <summary>Whether the two can never show at once: one is the other, or covers it.</summary>
    public static bool Related(FigurePiece a, FigurePiece b) => a == b || Covers(a, b) || Covers(b, a);

    /// <summary>The pieces, with every piece that covers one of them, as they would have to be taken first.</summary>
    public static HashSet<FigurePiece> Closure(IEnumerable<FigurePiece?> pieces)
    {
        HashSet<FigurePiece> taken = [];
        foreach (var piece in pieces)
        {
            for (var cover = piece; cover is not null && taken.Add(cover); cover = cover.Cover)
            {
            }
        }
        return taken;
    }

    /// <summary>The pieces that show once these are taken: not taken, and uncovered.</summary>
    public IEnumerable<FigurePiece> Showing(HashSet<FigurePiece> taken) => Showing(Pieces, taken);

    public static IEnumerable<FigurePiece> Showing(IEnumerable<FigurePiece> pieces, HashSet<FigurePiece> taken) =>
        pieces.Where(piece => !taken.Contains(piece) && (piece.Cover is null || taken.Contains(piece.Cover)));

    /// <summary>How the figure stands once these pieces are taken, such as "cap is down to cap_inner, with body taken".</summary>
    public string Once(HashSet<FigurePiece> taken)
    {
        List<string> down = [], whole = [];
        foreach (var (root, members) in Groups.Where(group => group.Value.Any(taken.Contains)))
        {
            var showing = Showing(members, taken).ToList();
            if (showing.Count == 0)
                whole.Add(root.Name);
            else
                down.Add($"{root.Name} is down to {Words(showing.Select(piece => piece.Name))}");
        }
        return (down.Count, whole.Count) switch
        {
            (0, 0) => "nothing is taken",
            (0, 1) => $"{whole[0]} is taken",
            (0, _) => $"{Words(whole)} are taken",
            (_, 0) => Words(down),
            _ => $"{string.Join(", ", down)}, with {Words(whole)} taken",
        };
    }

    public static string Words(IEnumerable<string> words)
    {
        string[] all = [.. words];
        return all.Length < 2 ? string.Concat(all) : $"{string.Join(", ", all[..^1])} and {all[^1]}";
    }
}
