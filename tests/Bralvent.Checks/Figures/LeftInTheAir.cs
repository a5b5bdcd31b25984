namespace Bralvent.Checks;

/// <summary>Finds what a figure would leave hanging in the air while it is taken apart.</summary>
/// <remarks>
/// <para>Pieces on top may be taken in any order, so a piece taken whole may leave its neighbours standing on their own. The
/// player chose that, and those neighbours are still there to take. What reads as broken is a piece that shrinks to its inner
/// layer, or opens on what it covers, and so leaves something that lay on it touching nothing while the rest of it still
/// stands beside: spots over a smaller cap.</para>
/// <para>A piece lies on those that it is sunk into by a stitch or more, and one sunk into none on whatever it touches. Pieces
/// that merely meet hold each other while both are there, but neither is left with nothing under it when the other shrinks
/// away. So a piece or a coin hangs in the air when nothing touches it, while something that its part of the figure lay on
/// still stands in some form. The earliest such moment takes just what touches it, and whatever covers that: taking more
/// leaves only less standing. A decoration falls with its piece and so only needs to hang together with it.</para>
/// <para>A figure that is not a level is only ever seen whole, so only its decorations are looked at.</para>
/// </remarks>
public static class LeftInTheAir
{
    public static List<Stranding> Find(Figure figure, bool isLevel)
    {
        var contact = new Contact();
        List<Stranding> found = [.. Decorations(figure, contact)];
        if (!isLevel)
            return found;

        var groups = figure.Pieces.GroupBy(RootOf).ToDictionary(group => group.Key, group => group.ToList());
        var footings = figure.Pieces.ToDictionary(piece => piece, piece => FootingOf(piece, figure, contact));
        var neighbours = groups.Keys.ToDictionary(root => root, root => groups.Keys.Where(other => other != root
            && groups[root].Any(member => groups[other].Any(footings[member].Contains))).ToList());

        foreach (var piece in figure.Pieces)
        {
            var touching = figure.Pieces.Where(other => other != piece && !Covers(other, piece) && !Covers(piece, other) && contact.Touches(piece, other));
            var taken = Closure(touching.Append(piece.Cover));
            if (piece.IsOnTop && taken.Count == 0 && figure.TopPieces.Skip(1).Any())
                found.Add(new Stranding(piece.Name, "touches nothing from the start"));
            else if (Stranded(neighbours[RootOf(piece)], taken, groups) is { } when)
                found.Add(new Stranding(piece.Name, when));
        }

        foreach (var (i, entry) in figure.File.coins.Index())
        {
            var points = CoinPoints(LevelTemplate.Coin(figure, entry));
            var touching = figure.Pieces.Where(piece => contact.Touches(points, piece)).ToList();
            string name = $"coin {i + 1} on {touching.FirstOrDefault()?.Name ?? "nothing"}";
            var taken = Closure(touching);
            if (taken.Count == 0)
                found.Add(new Stranding(name, "touches nothing from the start"));
            else if (Stranded([.. touching.Select(RootOf).Distinct()], taken, groups) is { } when)
                found.Add(new Stranding(name, when));
        }
        return found;
    }

    /// <summary>What a piece lies on: the pieces it is sunk into, or if none, those it touches.</summary>
    private static HashSet<FigurePiece> FootingOf(FigurePiece piece, Figure figure, Contact contact)
    {
        var others = figure.Pieces.Where(other => other != piece && !Covers(other, piece) && !Covers(piece, other)).ToList();
        var sunk = others.Where(other => contact.Sunk(piece, other)).ToHashSet();
        return sunk.Count > 0 ? sunk : [.. others.Where(other => contact.Touches(piece, other))];
    }

    private static IEnumerable<Stranding> Decorations(Figure figure, Contact contact) =>
        from piece in figure.Pieces
        from decoration in contact.Loose(piece)
        select new Stranding($"{decoration.Name} of {piece.Name}", $"is not on {piece.Name}, which is all that it falls with");

    /// <summary>How it reads once these pieces are taken, when something its part of the figure lay against still stands.</summary>
    private static string? Stranded(List<FigurePiece> heldBy, HashSet<FigurePiece> taken, Dictionary<FigurePiece, List<FigurePiece>> groups)
    {
        List<string> beside = [.. heldBy.SelectMany(root => Showing(groups[root], taken)).Select(piece => piece.Name)];
        if (beside.Count == 0)
            return null;

        List<string> down = [], whole = [];
        foreach (var (root, members) in groups.Where(group => group.Value.Any(taken.Contains)))
        {
            var showing = Showing(members, taken).ToList();
            if (showing.Count == 0)
                whole.Add(root.Name);
            else
                down.Add($"{root.Name} is down to {Words(showing.Select(piece => piece.Name))}");
        }
        string once = (down.Count, whole.Count) switch
        {
            (0, 1) => $"{whole[0]} is taken",
            (0, _) => $"{Words(whole)} are taken",
            (_, 0) => Words(down),
            _ => $"{string.Join(", ", down)}, with {Words(whole)} taken",
        };
        return $"touches nothing once {once}, beside {Words(beside)}";
    }

    /// <summary>The members of a part of the figure that show: not taken, and uncovered.</summary>
    private static IEnumerable<FigurePiece> Showing(List<FigurePiece> members, HashSet<FigurePiece> taken) =>
        members.Where(member => !taken.Contains(member) && (member.Cover is null || taken.Contains(member.Cover)));

    /// <summary>The pieces, with every piece that covers one of them, as they would have to be taken first.</summary>
    private static HashSet<FigurePiece> Closure(IEnumerable<FigurePiece?> pieces)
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

    private static FigurePiece RootOf(FigurePiece piece) => piece.Cover is null ? piece : RootOf(piece.Cover);

    /// <summary>Whether the first piece covers the second, however deep.</summary>
    private static bool Covers(FigurePiece cover, FigurePiece piece) => piece.Cover is { } above && (above == cover || Covers(cover, above));

    private static Vector3[] CoinPoints(SceneObject coin) => [.. coin.GetAllInChildren<MeshRenderer>()
        .SelectMany(part => part.Mesh!.Vertices.Select(vertex => part.Transform.ToWorldPoint(vertex.Position)))];

    private static string Words(IEnumerable<string> words)
    {
        string[] all = [.. words];
        return all.Length < 2 ? string.Concat(all) : $"{string.Join(", ", all[..^1])} and {all[^1]}";
    }
}
