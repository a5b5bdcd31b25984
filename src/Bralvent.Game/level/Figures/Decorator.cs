/*
 * Turns decoration entries into objects that lie on a piece's surface and hang under its body.
 * Attach handles each copy of an entry, sending stitches to Embroider and other kinds to Sew. Both
 * use Land, which casts a ray at the piece from the entry's side and throws a ContentException on
 * a miss; Figure puts the piece's name in front of that message.
 */
namespace Bralvent.Levels;

/// <summary>Makes the decorations of a figure and lays them onto their pieces.</summary>
internal sealed class Decorator
{
    private static readonly Material Glint = new("glint", Color.White) { Glow = 1 };

    /// <summary>
    /// One mesh per entry, shared by its copies and by repeated pieces. Stitches are left out, as
    /// their shape depends on where each point lands.
    /// </summary>
    private readonly Dictionary<DecorationEntry, FigureShape> _shapes = [];

    /// <param name="pieceFrame">The frame that the entry's coordinates are in.</param>
    public void Attach(DecorationEntry entry, FigurePiece piece, Matrix4x4 pieceFrame)
    {
        foreach (var copy in entry.Copies())
        {
            // The copy applies first, within the entry's coordinates, and the piece's frame then
            // carries the result into the figure's space.
            var frame = copy * pieceFrame;
            var decoration = entry.kind == DecorationKind.Stitch ? Embroider(entry, piece, frame) : Sew(entry, piece, frame);
            decoration.Transform.SetParent(piece.Body.Transform);
        }
    }

    private static SceneObject Embroider(DecorationEntry entry, FigurePiece piece, Matrix4x4 frame)
    {
        const int StepsPerPoint = 3;
        if (entry.points.Length < 2)
            throw new ContentException("decorations.points: a stitch needs two or more.");
        // Three points give 2 * 3 + 1 = 7 samples along the curve. Each lands separately, so the
        // thread follows a rounded surface, and a single sample that misses fails the stitch.
        Vector3[] onSurface = [.. Enumerable.Range(0, (entry.points.Length - 1) * StepsPerPoint + 1)
            .Select(i => Land(entry, entry.at + Maths.CatmullRom(entry.points, (float)i / StepsPerPoint), piece, frame).Origin)];
        var thread = new Material("thread", Figure.WoolOf(entry.Dye).Color) { Sheen = 0.15f };
        // The samples are already in the figure's space, hence the identity frame.
        return FigureShape.Bent(onSurface, entry.radius, entry.endRadius ?? entry.radius)
            .Place(entry.name ?? "stitch", Matrix4x4.Identity, thread);
    }

    /// <summary>Where a point comes to lie on the piece, and the way the surface faces there.</summary>
    private static Ray Land(DecorationEntry entry, Vector3 point, FigurePiece piece, Matrix4x4 frame)
    {
        point = Vector3.Transform(point, frame);
        // Without a side the point stays put and the direction is zero; Sew does not use the
        // normal in that case.
        if (entry.from is not { } side)
            return new Ray(point, default);
        var outward = Vector3.TransformNormal(side.Direction(), frame);
        // Starting well outside and looking back makes the first hit the outer surface on that
        // side.
        return piece.Raycast(new Ray(point + outward * Figure.StandOff, -outward), out var hit)
            ? new Ray(hit.Point, hit.Normal)
            : throw new ContentException($"decorations.at: seen from the {side}, {entry.name ?? entry.kind.ToString()} misses the piece.");
    }

    private static Material[] MaterialsOf(DecorationEntry entry, FigurePiece piece)
    {
        Material Glossy(float gloss) => new("bead", Figure.WoolOf(entry.Dye).Color) { Gloss = gloss, Sheen = 0.15f };
        // Materials follow the order of the mesh parts: eyeball then glint, button then thread.
        // The thread takes the piece's colour, or the first wool when the piece has none yet.
        return entry.kind switch
        {
            DecorationKind.Eye => [Glossy(0.3f), Glint],
            DecorationKind.Button => [Glossy(0.3f), piece.HasColor ? piece.Renderer.SharedMaterial : Wool.Colors.materials[0]],
            DecorationKind.Bead => [Glossy(0.5f)],
            _ => [Figure.WoolOf(entry.Dye)],
        };
    }

    private static FigureShape ShapeOf(DecorationEntry entry) => entry.kind switch
    {
        DecorationKind.Eye => new FigureShape(Eye(entry.size), Matrix4x4.Identity),
        DecorationKind.Button => new FigureShape(Button(entry.size.X), Matrix4x4.Identity),
        _ => FigureShape.Of(entry, Side.Front),
    };

    /// <summary>
    /// The glint lies towards -z, the front, and reaches 0.32 of the width against the eyeball's
    /// 0.3, so it shows above the surface.
    /// </summary>
    private static Mesh Eye(Vector3 size) => Mesh.Combine(
        Shapes.Ball(size with { Z = size.X * 0.6f }),
        Shapes.Ball(new Vector3(0.3f, 0.3f, 0.16f) * size.X).Placed(new Vector3(0, size.Y * 0.2f, -size.X * 0.24f)));

    private static Mesh Button(float width)
    {
        // Leans of 1 and -1 give the two diagonals of a cross. At depth -0.14 the thread lies just
        // in front of the drum's face at -0.13 and below the rim at -0.2.
        Mesh Thread(int lean) => Shapes.Bent(
            [new Vector3(-0.14f, -0.14f * lean, -0.14f) * width, new Vector3(0.14f, 0.14f * lean, -0.14f) * width],
            width * 0.055f, width * 0.055f);
        return Mesh.Combine(
            Mesh.Merge(
                Shapes.Drum(new Vector3(0.9f, 0.9f, 0.26f) * width, width * 0.05f), Shapes.Ring(new Vector3(1, 1, 0.4f) * width, 0.68f)),
            Mesh.Merge(Thread(1), Thread(-1))).Named(PendantObj.ButtonMeshPrefix);
    }

    private SceneObject Sew(DecorationEntry entry, FigurePiece piece, Matrix4x4 frame)
    {
        if (!_shapes.TryGetValue(entry, out var shape))
        {
            shape = ShapeOf(entry);
            _shapes[entry] = shape;
        }

        var (point, normal) = Land(entry, entry.at, piece, frame);
        if (entry.from is { } side)
        {
            // On the top and bottom the view runs along y, so z serves as the up direction there.
            var up = Vector3.TransformNormal(side is Side.Top or Side.Bottom ? Vector3.UnitZ : Vector3.UnitY, frame);
            var facing = Matrix4x4.CreateFromQuaternion(Maths.LookAlong(-normal, up));
            // The facing turn replaces the frame's rotation and cannot mirror, so a mirrored frame
            // gets its reflection back here; otherwise lopsided decorations would come out the
            // same on both sides.
            frame = frame.GetDeterminant() < 0 ? FigureShape.Reflection * facing : facing;
        }
        frame.Translation = point;
        // The entry's own rotation comes first, so it turns the decoration relative to the surface
        // it lies on.
        return shape.Place(entry.name ?? entry.kind.ToString(), entry.Rotation * frame, MaterialsOf(entry, piece));
    }
}
