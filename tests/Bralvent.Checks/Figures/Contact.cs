namespace Bralvent.Checks;

/// <summary>Which parts of a figure touch: one's surface meets the other's or cuts into it, give or take a hair.</summary>
/// <remarks>A piece counts with its decorations, which are sewn onto it and hold what they touch. Every point of one surface
/// is measured against the other's shape, both ways round, so that a small part pressed into a large one is found as surely as
/// a large one grazing a small one.</remarks>
internal sealed class Contact
{
    /// <summary>A gap this narrow reads as touching on a figure some 6 high: about a pixel and a half in a window 540 wide,
    /// where a wider one shows as a line of sky.</summary>
    public const float Reach = 0.02f;

    /// <summary>How deep one piece must cut into another to lie on it rather than merely meet it: a stitch's height.</summary>
    public const float Footing = 0.14f;

    private readonly Dictionary<FigurePiece, Surface[]> _solids = [];
    private readonly Dictionary<(FigurePiece, FigurePiece), float> _depths = [];

    public bool Touches(FigurePiece a, FigurePiece b) => Depth(a, b) >= -Reach;

    /// <summary>Whether the two are sunk into each other by a stitch or more, as a piece is that lies on another.</summary>
    public bool Sunk(FigurePiece a, FigurePiece b) => Depth(a, b) >= Footing;

    /// <summary>Whether something that has no shape to measure, only points in the figure's space, touches the piece.</summary>
    public bool Touches(Vector3[] points, FigurePiece piece)
    {
        var something = new Surface(points);
        return SolidOf(piece).Any(something.Touches);
    }

    /// <summary>The decorations that do not hang together with their piece, on it or on one another.</summary>
    public IEnumerable<MeshRenderer> Loose(FigurePiece piece)
    {
        var solid = SolidOf(piece);
        HashSet<Surface> joined = [solid[0]];
        for (bool grew = true; grew;)
            grew = solid.Where(surface => !joined.Contains(surface) && joined.Any(surface.Touches)).ToList().Count(joined.Add) > 0;
        return solid.Where(surface => !joined.Contains(surface)).Select(surface => surface.Renderer!);
    }

    /// <summary>How far the deepest point of either lies inside the other; below zero, the gap between them.</summary>
    private float Depth(FigurePiece a, FigurePiece b)
    {
        if (_depths.TryGetValue((a, b), out float depth))
            return depth;
        depth = SolidOf(a).Max(mine => SolidOf(b).Max(mine.Depth));
        return _depths[(a, b)] = _depths[(b, a)] = depth;
    }

    private Surface[] SolidOf(FigurePiece piece)
    {
        if (!_solids.TryGetValue(piece, out var solid))
        {
            var decorations = piece.Body.GetAllInChildren<MeshRenderer>().Where(renderer => renderer != piece.Renderer);
            _solids[piece] = solid = [new Surface(piece.Renderer), .. decorations.Select(renderer => new Surface(renderer))];
        }
        return solid;
    }

    /// <summary>A mesh where the figure has put it, with its shape when it has one to measure.</summary>
    private sealed class Surface
    {
        private readonly Func<Vector3, float>? _distance;
        private readonly Matrix4x4 _toLocal;

        public Surface(MeshRenderer renderer)
            : this([.. renderer.Mesh!.Vertices.Select(vertex => renderer.Transform.ToWorldPoint(vertex.Position))])
        {
            Renderer = renderer;
            _distance = renderer.Mesh.Distance;
            _toLocal = renderer.Transform.WorldToLocal;
        }

        public Surface(Vector3[] points)
        {
            Points = points;
            Bounds = points.Aggregate(Bounds.Nothing, (all, point) => all.Including(point));
        }

        public MeshRenderer? Renderer { get; }

        private Vector3[] Points { get; }

        private Bounds Bounds { get; }

        public bool Touches(Surface other) => Depth(other) >= -Reach;

        /// <summary>How far the deepest point of either lies inside the other, as far as can be measured; only gaps up to
        /// <see cref="Reach"/> are told apart from no contact at all.</summary>
        public float Depth(Surface other) =>
            Bounds.Grown(Reach).Overlaps(other.Bounds) ? MathF.Max(DepthOf(other.Points), other.DepthOf(Points)) : float.NegativeInfinity;

        private float DepthOf(Vector3[] points)
        {
            float deepest = float.NegativeInfinity;
            if (_distance is null)
                return deepest;
            var reach = Bounds.Grown(Reach);
            foreach (var point in points)
            {
                if (reach.Contains(point))
                    deepest = MathF.Max(deepest, -_distance(Vector3.Transform(point, _toLocal)));
            }
            return deepest;
        }
    }
}
