namespace Bralvent.Levels;

/// <summary>A figure file spelled out into its pieces, each cover before what it covers.</summary>
public sealed class Figure
{
    /// <summary>The resource folder of the figures that are not levels.</summary>
    public const string Folder = "Figure/";

    /// <summary>Far enough to be outside any figure.</summary>
    public const float StandOff = 30;

    private static readonly Material Undyed = Wool.Knit(BaseKnitBoll.EmptyColorKey, Color.Hex(0x4A4A55));

    private readonly List<FigurePiece> _pieces = [];
    private readonly Dictionary<PieceEntry, FigureShape> _shapes = [];
    private readonly Decorator _decorator = new();

    /// <exception cref="ContentException">Names the piece and the field that is wrong.</exception>
    public Figure(FigureFile file)
    {
        File = file;
        file.pieces.ForEach(entry => Add(entry, Matrix4x4.Identity, file.clones, cover: null));
        if (_pieces.Count == 0)
            throw new ContentException("pieces: a figure needs at least one.");
        Bounds = TopPieces.SelectMany(piece => piece.Surface()).Aggregate(Bounds.Nothing, (all, point) => all.Including(point.Origin));
    }

    public FigureFile File { get; }

    public IReadOnlyList<FigurePiece> Pieces => _pieces;

    public IEnumerable<FigurePiece> TopPieces => _pieces.Where(piece => piece.IsOnTop);

    public Bounds Bounds { get; }

    /// <summary>Reads a figure from the content; null when there is no such file.</summary>
    public static Figure? Read(string path) => Resources.Store.ReadRecord<FigureFile>(path) is { } file ? new Figure(file) : null;

    /// <summary>The picture of the figure at a resource path, which is only loaded once the picture is drawn.</summary>
    public static Sprite Picture(string name, string path, bool grey = false) =>
        new ModelSprite(name, () => Resources.Load<SceneObject>(path)) { IsGrey = grey };

    /// <summary>A yarn colour by name, or any colour as "#rrggbb".</summary>
    public static Material WoolOf(string color) => Wool.Yarn(color)
        ?? (Color.TryParse(color, out var parsed)
            ? Wool.Knit(color, parsed)
            : throw new ContentException($"color: there is no yarn called \"{color}\"."));

    /// <summary>What a ray meets first among the top pieces.</summary>
    public RaycastHit? Raycast(Ray ray) => TopPieces
        .Select(piece => piece.Raycast(ray, out var hit) ? hit : (RaycastHit?)null)
        .Where(hit => hit is not null)
        .MinBy(hit => hit!.Value.Distance);

    /// <summary>The figure as something to look at: its top pieces about the origin, with no colliders. Takes the pieces over.</summary>
    public SceneObject ToModel(string name) => ToModel(name, TopPieces);

    /// <summary>Some of the figure's pieces as something to look at, where they are in the figure.</summary>
    public SceneObject ToModel(string name, IEnumerable<FigurePiece> pieces)
    {
        List<FigurePiece> shown = [.. pieces];
        foreach (var piece in shown)
            piece.Body.Require<MeshCollider>().Remove();
        return new SceneObject(name, Assemble(shown));
    }

    /// <summary>Puts pieces under an object named "Model" that centres the figure on its parent.</summary>
    public SceneObject Assemble(IEnumerable<FigurePiece> pieces) =>
        new SceneObject("Model", new ContactShade()).At(-Bounds.Center).With(pieces.Select(piece => piece.Body));

    private void Add(PieceEntry entry, Matrix4x4 outerFrame, bool clones, FigurePiece? cover)
    {
        if (entry.cover is not null)
        {
            cover = _pieces.Find(piece => piece.Name == entry.cover)
                ?? throw new ContentException($"{entry.name}.cover: no piece before it is called \"{entry.cover}\".");
            clones = cover.Clones;
        }
        clones = entry.clones ?? clones;
        var flip = entry.flipped ? FigureShape.Reflection : Matrix4x4.Identity;
        foreach (var copy in entry.Copies())
        {
            var frame = flip * entry.Rotation * Matrix4x4.CreateTranslation(entry.at) * copy * outerFrame;
            if (entry.parts is not null)
            {
                entry.parts.ForEach(part => Add(part, frame, clones, cover));
                continue;
            }

            // A layer lies just inside its piece, so a clone of the piece would have no room to grow in: only the last layer
            // may leave one.
            var piece = Knit(entry, frame, clones && entry.layers.Length == 0, cover);
            _pieces.Add(piece);
            if (entry.layers.Length > 0)
                Add(entry.FirstLayer(), frame, clones, piece);
            entry.inside.ForEach(covered => Add(covered, frame, clones, piece));
        }
    }

    private FigurePiece Knit(PieceEntry entry, Matrix4x4 frame, bool clones, FigurePiece? cover)
    {
        string name = UniqueName(entry.name ?? entry.shape.ToString());
        try
        {
            bool hasColor = entry.color is not (null or PieceEntry.AnyColor);
            if (!hasColor && cover is null)
                throw new ContentException("color: a piece on top needs one.");
            if (!_shapes.TryGetValue(entry, out var shape))
            {
                shape = FigureShape.Of(entry, Side.Top);
                _shapes[entry] = shape;
            }
            var body = shape.Place(name, frame, hasColor ? WoolOf(entry.color!) : Undyed).With(new MeshCollider());
            var piece = new FigurePiece(body, hasColor, clones, cover) { Entry = entry, Frame = frame };
            entry.decorations.ForEach(decoration => _decorator.Attach(decoration, piece, frame));
            return piece;
        }
        catch (ContentException fault)
        {
            throw new ContentException($"{name}.{fault.Message}");
        }
    }

    private string UniqueName(string name) =>
        Enumerable.Range(1, int.MaxValue).Select(n => n == 1 ? name : $"{name}_{n}")
            .First(free => !_pieces.Exists(piece => piece.Name == free));
}
