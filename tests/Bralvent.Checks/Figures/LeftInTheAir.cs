namespace Bralvent.Checks;

/// <summary>Finds what a figure would leave hanging in the air while it is taken apart.</summary>
/// <remarks>
/// <para>Pieces on top may be taken in any order, so a piece taken whole may leave its neighbours standing on their own. The
/// player chose that, and those neighbours are still there to take. What reads as broken is a piece that shrinks to its inner
/// layer, or opens on what it covers, and so leaves something that lay on it touching nothing while the rest of it still
/// stands beside: spots over a smaller cap.</para>
/// <para>What lies on what is told by <see cref="Footing"/>. Pieces that merely meet hold each other while both are there,
/// but neither is left with nothing under it when the other shrinks away. So a piece or a coin hangs in the air when nothing
/// touches it, while something that its part of the figure lay on still stands in some form. The earliest such moment takes
/// just what touches it, and whatever covers that: taking more leaves only less standing. A decoration falls with its piece
/// and so only needs to hang together with it.</para>
/// <para>Pieces that touch only one another hang as surely as one alone: puffs of smoke whose joining puff has shrunk clear
/// of the chimney. Such a cluster hangs when it touches nothing else while something it lay on still stands, in a part of the
/// figure no smaller than the cluster, counted in parts, and nothing it lay on was taken whole; what a cluster lies on is
/// told by <see cref="Footing.HeldBy"/>. So a
/// head and its ears hang when the body under them shrinks away, but a lawn does not hang from the fir tree that stood on it,
/// nor does a body hang from a leaf that has shrunk off its branch: the tree and the leaf hang from them. Clusters are looked
/// for among the pieces that can stand clear of each innermost piece: the largest that hang together, and the fewest parts
/// that a piece sunk into others needs with it to lie on anything.</para>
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

        var footing = new Footing(new FigureTree(figure), contact);
        found.AddRange(Pieces(figure, footing));
        found.AddRange(ClustersFromTheStart(figure, footing));
        found.AddRange(Clusters(footing));
        found.AddRange(Coins(figure, contact, footing.Tree));
        // A part found hanging is not named again for standing clear of what it sat on.
        var named = found.SelectMany(hanging => hanging.Thing.Split([", ", " and "], StringSplitOptions.None)).ToHashSet();
        found.AddRange(LiftedOff.Find(footing).Where(lifted => !named.Contains(lifted.Thing)));
        return found;
    }

    private static IEnumerable<Stranding> Decorations(Figure figure, Contact contact) =>
        from piece in figure.Pieces
        from decoration in contact.Loose(piece)
        select new Stranding($"{decoration.Name} of {piece.Name}", $"is not on {piece.Name}, which is all that it falls with");

    private static IEnumerable<Stranding> Pieces(Figure figure, Footing footing)
    {
        var tree = footing.Tree;
        bool several = figure.TopPieces.Skip(1).Any();
        foreach (var piece in tree.Pieces)
        {
            var taken = FigureTree.Closure(footing.Around([piece]).Append(piece.Cover));
            if (piece.IsOnTop && taken.Count == 0 && several)
                yield return new Stranding(piece.Name, "touches nothing from the start");
            else if (Beside(footing.HeldBy([FigureTree.RootOf(piece)]), taken, tree) is { Count: > 0 } beside)
                yield return new Stranding(piece.Name, $"touches nothing once {tree.Once(taken)}, beside {Names(beside)}")
                {
                    Taken = NamesOf(taken),
                };
        }
    }

    /// <summary>The parts of the figure whole that are not on the rest of it, unless they are the most of it.</summary>
    private static IEnumerable<Stranding> ClustersFromTheStart(Figure figure, Footing footing)
    {
        var parts = footing.Parts(figure.TopPieces);
        return parts.Where(part => part.Count > 1 && parts.Any(other => other != part && other.Count >= part.Count))
            .Select(part => new Stranding(Names(part), "touch only one another from the start"));
    }

    /// <summary>Each cluster of parts of the figure that can come to hang, at the moment that takes the fewest pieces.</summary>
    private static IEnumerable<Stranding> Clusters(Footing footing)
    {
        var tree = footing.Tree;
        HashSet<string> tried = [];
        Dictionary<string, (List<FigurePiece> Part, HashSet<FigurePiece> Taken, List<FigurePiece> Beside)> earliest = [];
        foreach (var part in Candidates(footing).Where(part => tried.Add(Names(part))))
        {
            var roots = part.Select(FigureTree.RootOf).Distinct().ToList();
            var taken = FigureTree.Closure(footing.Around(part).Concat(part.Select(piece => piece.Cover)));
            var heldBy = footing.HeldBy(roots);
            // The player who took whole something the cluster lay on chose to leave it standing where it was knitted.
            if (heldBy.Any(root => tree.Groups[root].All(taken.Contains)))
                continue;
            var beside = Beside(heldBy, taken, tree);
            if (beside.Count == 0 || footing.Parts(tree.Showing(taken)).Where(other => other.Any(beside.Contains)).Max(Size) < roots.Count)
                continue;
            string key = Names(roots.OrderBy(tree.IndexOf));
            if (!earliest.TryGetValue(key, out var known) || taken.Count < known.Taken.Count)
                earliest[key] = (part, taken, beside);
        }
        // A cluster that only hangs once some of its neighbours are taken whole is one that hangs with them.
        var groups = earliest.Keys.ToDictionary(key => key, key => earliest[key].Part.Select(FigureTree.RootOf).ToHashSet());
        return earliest.Where(found => !groups.Any(other => other.Key != found.Key && other.Value.IsProperSupersetOf(groups[found.Key])))
            .Select(found => found.Value).OrderBy(found => tree.IndexOf(found.Part[0]))
            .Select(found => new Stranding(
                Names(found.Part), $"touch only one another once {tree.Once(found.Taken)}, beside {Names(found.Beside)}")
            {
                Taken = NamesOf(found.Taken),
            });
    }

    /// <summary>Clusters that might hang: for each innermost piece, what can stand clear of it, whole or down to any forms.</summary>
    /// <remarks>Touching more never keeps a cluster from lying on something, so where what can stand clear of the innermost
    /// piece hangs together, the largest such cluster is the one to try. A piece that is sunk into others and only touches
    /// what it lies on needs those others in its cluster to lie on anything, so the fewest such parts, in each of their forms
    /// that stand clear, are tried as well.</remarks>
    private static IEnumerable<List<FigurePiece>> Candidates(Footing footing)
    {
        var tree = footing.Tree;
        foreach (var (root, members) in tree.Groups)
        {
            foreach (var innermost in members.Where(tree.IsInnermost))
            {
                var clear = tree.Pieces.Where(piece => FigureTree.RootOf(piece) != root && !footing.Touch(piece, innermost)).ToHashSet();
                var tops = clear.Where(piece => piece.Cover is null || !clear.Contains(piece.Cover));
                foreach (var part in footing.Parts(tops).Where(part => part.Count > 1))
                    yield return part;

                foreach (var needed in NeededToLieOn(root, footing))
                {
                    var forms = needed.Select(group => tree.Groups[group].Where(clear.Contains).ToList()).ToList();
                    foreach (var part in Choices(forms).Where(part => footing.Parts(part).Count == 1))
                        yield return part;
                }
            }
        }
    }

    /// <summary>For each piece that touches the part of <paramref name="root"/> without being sunk into it, but is sunk into
    /// other parts, its own part and those.</summary>
    private static IEnumerable<List<FigurePiece>> NeededToLieOn(FigurePiece root, Footing footing)
    {
        foreach (var piece in footing.Tree.Pieces.Where(piece => FigureTree.RootOf(piece) != root))
        {
            var own = FigureTree.RootOf(piece);
            var touching = footing.Touching(piece);
            if (!touching.Any(other => FigureTree.RootOf(other) == root)
                || touching.Any(other => footing.Sunk(piece, other) && FigureTree.RootOf(other) == root))
                continue;
            List<FigurePiece> needed =
            [
                own, .. touching.Where(other => FigureTree.RootOf(other) != own && footing.Sunk(piece, other))
                    .Select(FigureTree.RootOf).Distinct()
            ];
            if (needed.Count > 1)
                yield return needed;
        }
    }

    /// <summary>Every way of taking one piece from each list.</summary>
    private static IEnumerable<List<FigurePiece>> Choices(List<List<FigurePiece>> lists) => lists.Aggregate(
        (IEnumerable<List<FigurePiece>>)[[]],
        (chosen, list) => chosen.SelectMany(choice => list.Select(piece => (List<FigurePiece>)[.. choice, piece])));

    private static IEnumerable<Stranding> Coins(Figure figure, Contact contact, FigureTree tree)
    {
        foreach (var (i, entry) in figure.File.coins.Index())
        {
            var points = CoinPoints(LevelTemplate.Coin(figure, entry));
            var touching = figure.Pieces.Where(piece => contact.Touches(points, piece)).ToList();
            string name = $"coin {i + 1} on {touching.FirstOrDefault()?.Name ?? "nothing"}";
            var taken = FigureTree.Closure(touching);
            if (taken.Count == 0)
                yield return new Stranding(name, "touches nothing from the start");
            else if (Beside(touching.Select(FigureTree.RootOf).ToHashSet(), taken, tree) is { Count: > 0 } beside)
                yield return new Stranding(name, $"touches nothing once {tree.Once(taken)}, beside {Names(beside)}")
                {
                    Taken = NamesOf(taken),
                };
        }
    }

    /// <summary>What still shows of the parts that something lay on.</summary>
    private static List<FigurePiece> Beside(IReadOnlySet<FigurePiece> heldBy, HashSet<FigurePiece> taken, FigureTree tree) =>
        [.. heldBy.SelectMany(root => FigureTree.Showing(tree.Groups[root], taken)).OrderBy(tree.IndexOf)];

    /// <summary>How many parts of the figure some pieces belong to.</summary>
    private static int Size(List<FigurePiece> pieces) => pieces.Select(FigureTree.RootOf).Distinct().Count();

    private static string[] NamesOf(HashSet<FigurePiece> taken) => [.. taken.Select(piece => piece.Name)];

    private static string Names(IEnumerable<FigurePiece> pieces) => FigureTree.Words(pieces.Select(piece => piece.Name));

    private static Vector3[] CoinPoints(SceneObject coin) => [.. coin.GetAllInChildren<MeshRenderer>()
        .SelectMany(part => part.Mesh!.Vertices.Select(vertex => part.Transform.ToWorldPoint(vertex.Position)))];
}
