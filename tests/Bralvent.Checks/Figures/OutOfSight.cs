namespace Bralvent.Checks;

/// <summary>Finds the pieces of a level that would come to be on top while it is taken apart and yet be hidden by their
/// neighbours, in the loader's sense: that moment, loaded as a level of its own, would be refused.</summary>
/// <remarks>
/// <para>A piece is on top once everything that covers it is taken. Every other piece that can show with it may then stand
/// whole or be down to any of its forms, and any mix of those can be brought about: the other parts of the figure, and what
/// else the piece's own covers opened on. The loader looks at a piece from far out along the normals of some of its points,
/// and counts it in view where it is the first thing met.</para>
/// <para>So each point is tried against each piece that can stand beside, once. A cover holds what it covers and so hides at
/// least as much as any of it, but the loader lets a covered piece poke out of its cover by a hair between the points it
/// measures, and a cover may open on pieces of other shapes that stand apart: so the forms are weighed point by point, and
/// of every mix only those that no other mix outdoes are kept. That finds the moment that hides the piece most, which is
/// never slower than going through the forms of each part once.</para>
/// <para>A cover that leaves a clone behind hides what it covers until the clone is taken too; that is how cloning plays,
/// and the clone's layers are the cover's own, so a clone is not looked at apart from the piece it copies.</para>
/// </remarks>
public static class OutOfSight
{
    public static List<Hiding> Find(Figure figure)
    {
        var tree = new FigureTree(figure);
        return [.. tree.Pieces.Select(piece => Hidden(piece, tree)).OfType<Hiding>()];
    }

    private static Hiding? Hidden(FigurePiece piece, FigureTree tree)
    {
        var sight = new Sight(piece);
        var worst = Beside(piece, tree).Aggregate(
            (List<Form>)[Form.Nothing(sight.Count)], (forms, part) => Form.Best(Form.Together(forms, FormsOf(part, sight, tree))));
        var form = worst.MinBy(form => (sight.InView(form.Hidden), form.Covers));
        if (form is null || sight.InView(form.Hidden) >= LevelRules.FewestReachableSamples)
            return null;

        // The fewest that hide it between them, taking first the one that hides most.
        List<FigurePiece> by = [];
        var hidden = new PointSet(sight.Count);
        foreach (var (standing, points) in form.Pieces.Select(standing => (standing, sight.HiddenBy(standing)))
            .OrderByDescending(pair => pair.Item2.Count))
        {
            if (sight.InView(hidden) < LevelRules.FewestReachableSamples)
                break;
            by.Add(standing);
            hidden = hidden.Union(points);
        }
        var taken = FigureTree.Closure(by.Append(piece).Select(standing => standing.Cover));
        return new Hiding(
            piece.Name, [.. by.Select(standing => standing.Name)], taken.Count == 0 ? "from the start" : $"once {tree.Once(taken)}")
        {
            Taken = [.. taken.Select(cover => cover.Name)],
        };
    }

    /// <summary>The pieces that can show while the piece is on top, each with all that it covers: the other parts of the
    /// figure, and whatever else the piece's covers cover.</summary>
    private static IEnumerable<FigurePiece> Beside(FigurePiece piece, FigureTree tree)
    {
        var root = FigureTree.RootOf(piece);
        var others = tree.Groups.Keys.Where(other => other != root);
        var opened = FigureTree.Closure([piece.Cover]).SelectMany(tree.ChildrenOf).Where(child => !FigureTree.Related(child, piece));
        return others.Concat(opened);
    }

    /// <summary>The forms of a piece and what it covers that no other of its forms outdoes.</summary>
    private static List<Form> FormsOf(FigurePiece piece, Sight sight, FigureTree tree)
    {
        var opened = tree.ChildrenOf(piece).Aggregate(
            (List<Form>)[Form.Nothing(sight.Count)], (forms, child) => Form.Together(forms, FormsOf(child, sight, tree)));
        return Form.Best(
        [
            new Form(sight.HiddenBy(piece), [piece], 0),
            .. tree.ChildrenOf(piece).Count == 0 ? [] : opened.Select(form => form with { Covers = form.Covers + 1 })
        ]);
    }

    /// <summary>Some pieces standing at once, the points of the piece looked at that they hide, and how many covers had to be
    /// taken for them to stand.</summary>
    private sealed record Form(PointSet Hidden, List<FigurePiece> Pieces, int Covers)
    {
        public static Form Nothing(int points) => new(new PointSet(points), [], 0);

        /// <summary>Every way of having one of the first forms with one of the second.</summary>
        public static List<Form> Together(List<Form> first, List<Form> second) =>
            [.. first.SelectMany(one => second.Select(other =>
                new Form(one.Hidden.Union(other.Hidden), [.. one.Pieces, .. other.Pieces], one.Covers + other.Covers)))];

        /// <summary>The forms that no other hides more than, the one with the fewest covers taken first where they hide alike.</summary>
        public static List<Form> Best(List<Form> forms)
        {
            List<Form> best = [];
            foreach (var form in forms.OrderByDescending(form => form.Hidden.Count).ThenBy(form => form.Covers))
            {
                if (!best.Exists(kept => kept.Hidden.IsSupersetOf(form.Hidden)))
                    best.Add(form);
            }
            return best;
        }
    }

    /// <summary>A piece as the loader looks at it: from far out along the normal of each of its sampled points.</summary>
    private sealed class Sight
    {
        private readonly Ray[] _lines;
        private readonly float[] _reach;

        public Sight(FigurePiece piece)
        {
            _lines = [.. LevelRules.Samples(piece).Select(LevelRules.SightLine)];
            _reach = [.. _lines.Select(line => piece.Raycast(line, out var hit) ? hit.Distance : float.NaN)];
            Seen = _reach.Count(reach => !float.IsNaN(reach));
        }

        public int Count => _lines.Length;

        /// <summary>How many points the piece is met at at all, with nothing else standing.</summary>
        private int Seen { get; }

        public int InView(PointSet hidden) => Seen - hidden.Count;

        /// <summary>The points at which another piece, standing, is met first.</summary>
        public PointSet HiddenBy(FigurePiece other)
        {
            var hidden = new PointSet(Count);
            var collider = other.Body.Require<MeshCollider>();
            for (int i = 0; i < _lines.Length; i++)
            {
                if (!float.IsNaN(_reach[i]) && collider.Raycast(_lines[i], out var hit, _reach[i]) && hit.Distance < _reach[i])
                    hidden.Add(i);
            }
            return hidden;
        }
    }
}
