/*
 * Builds the dolls twice over: as templates that the machine copies into play, and as plain
 * figures for the shelf of dolls won. Both start from Looks, which loads and scales a figure, and
 * Standing, which sets its lowest point on the floor. A doll's Index is its place in Figures plus
 * one, so a broken figure leaves a gap and the other numbers stay the same. Playable dolls also
 * get the collider, weight and check point that Doll.Init looks for; shelf dolls have none of
 * these and must not be initialised.
 */
using static Zentib_CatchDoll.Stuff;

namespace Zentib_CatchDoll;

public sealed partial class DollMgr
{
    /// <summary>The figures, in the order in which they are won.</summary>
    public static readonly IReadOnlyList<string> Figures =
        ["DollBunny", "DollPenguin", "DollFrog", "DollKitten", "DollOctopus", "DollPanda", "DollPiglet", "DollBee", "DollDragon"];

    private const float Height = 1.65f;
    private const float GreatestWidth = 1.5f;
    private const float GripRadius = 0.82f;
    private const int ShelfColumns = 3;

    /// <summary>
    /// The distance from one shelf place to the next, across and up.
    /// </summary>
    private static readonly Vector2 Cubby = new(2.05f, 2.75f);

    /// <summary>Where the dolls are set down, in turn.</summary>
    private static readonly Vector3[] Places = [new(0.7f, 0, -0.9f), new(1.5f, 0, 0.2f), new(0.3f, 0, 0.7f), new(1.7f, 0, -0.7f)];

    /// <summary>A doll's looks, of a doll's size, about its middle; null when its figure is missing or broken, which the log
    /// names.</summary>
    public static SceneObject? Looks(string figure)
    {
        // A figure that fails to load makes the whole chain null, and callers then leave the doll
        // out.
        if (Resources.Load<SceneObject>(Figure.Folder + figure)?.CopyInert().Named("Looks") is not { } model)
            return null;
        var size = BoundsOf(model).Size;
        // The tighter limit decides. A figure 2 wide and 1.65 high gets the smaller of 1 and 0.75,
        // and so ends up 1.5 wide. Depth is not limited.
        return model.Scaled(MathF.Min(Height / size.Y, GreatestWidth / size.X));
    }

    /// <exception cref="ContentException">No doll's figure can be read, so the machine would have nothing to hold.</exception>
    internal static SceneObject Build() => new SceneObject("DollMgr",
            CabinetTemplate.Fences().Out(out SceneObject fences),
            Decal("DollShadow", "GroundShadow", 2.1f, 2.1f).At(0, 0.04f).Out(out Transform shadow))
        .With(PlayableDolls())
        .With(new DollMgr
        {
            fences = fences.GetAllInChildren<Collider>(),
            cabinet = new Bounds(new Vector3(-3.4f, -4, -2.4f), new Vector3(3.4f, 7, 3)),
            shadow = shadow,
        });

    internal static SceneObject Shelf()
    {
        // Rounds up, so a part-filled row still gets its board: 9 figures need 3 rows, 10 would
        // need 4.
        int rows = (Figures.Count + ShelfColumns - 1) / ShelfColumns;
        float width = ShelfColumns * Cubby.X + 0.3f, height = rows * Cubby.Y;
        return new SceneObject("ShowShelf", new ShowShelf(),
                Decal("Shadow", "GroundShadow", 10, 6).At(0, -1.3f, -0.4f),
                Block("Back", LilacWool, width, height, 0.3f).At(0, height / 2, 1),
                Model("Sides", Row(BlockMesh.Of(new Vector3(0.32f, height + 1.5f, 2.2f), 0.14f), 2, width), Wool.Wood)
                    .At(0, height / 2 - 0.55f),
                Block("Drawer", Berry, width - 0.3f, 0.85f, 2).At(0, -0.7f),
                Model("Knobs", Row(Ball(0.32f), 2, width / 2), Gold).At(0, -0.72f, -1.08f),
                Awning(PinkWool, 11, width / 10.6f).At(0, height + 0.1f, -1.15f),
                Block("Crown", Berry, width + 0.8f, 0.8f, 2.7f, 0.3f).At(0, height + 0.5f),
                Model("Stars", Row(Star(0.5f, 0.2f), 5, 1.2f), Cream).At(0, height + 0.5f, -1.35f),
                Model("Crest", Star(1.4f, 0.4f), Gold).At(0, height + 1.45f, -0.6f))
            .With(Enumerable.Range(0, rows).Select(row => Block("Board", Wool.Wood, width, 0.26f, 2.1f, 0.1f).At(0, row * Cubby.Y - 0.13f)))
            .With(Figures.Select((figure, i) =>
                Seat(figure, i).At((i % ShelfColumns - (ShelfColumns - 1) / 2f) * Cubby.X,
                    (rows - 1 - i / ShelfColumns) * Cubby.Y, -0.25f)))
            .At(CatchDoll.ShelfX, CabinetTemplate.Ground + 1.3f, -1.5f);
    }

    /// <summary>A cushion with the doll on it; the cushion alone when the doll's figure is broken.</summary>
    private static SceneObject Seat(string figure, int order) => new SceneObject("Seat",
            Model("Cushion", Column(1.55f, 0.26f, 0.12f), order % 2 == 0 ? CreamWool : MintWool).At(0, 0.12f))
        .With(Looks(figure) is { } looks ? [new SceneObject(figure, new Doll { Index = order + 1 }, Standing(looks)).At(0, 0.2f)] : []);

    private static List<SceneObject> PlayableDolls()
    {
        // Select passes each figure's place in the full list, and OfType drops the nulls only
        // afterwards, so the numbering does not close up.
        List<SceneObject> dolls = [.. Figures.Select(Playable).OfType<SceneObject>()];
        return dolls.Count > 0 ? dolls
            : throw new ContentException($"content/{Figure.Folder[..^1]}: no doll's figure can be read, so the claw machine stays shut.");
    }

    /// <summary>A doll of the machine; null when its figure is broken, and the machine goes without it.</summary>
    private static SceneObject? Playable(string figure, int order)
    {
        if (Looks(figure) is not { } found)
            return null;
        var looks = Standing(found);
        // How far Standing raised the figure, which is the height of its own origin above the
        // floor.
        float middle = looks.Transform.LocalPosition.Y;
        var doll =
            new Doll { Index = order + 1, beCatchPos = Places[order % Places.Length], beCatchRot = new Vector3(0, order % 3 * 12 - 6, 0) };
        // Hull is worked out before looks gets a parent and before the doll is moved and shrunk,
        // so its points are in the doll's own space. The weight sits at 0.6 of the middle's
        // height, which helps the doll to stay upright. The waiting places repeat after four, at X
        // -2.175, -0.725, 0.725 and 2.175; as the dolls shown are the next four in order, no two
        // share a place.
        return new SceneObject(figure, doll, looks,
                new SceneObject("Coll", new MeshCollider { Mesh = Hull(looks), Convex = true }),
                new SceneObject("Weight").At(0, middle * 0.6f),
                new SceneObject("CheckPoint", new DollCheckPoint(), new SphereCollider { Radius = GripRadius, IsTrigger = true })
                    .At(0, middle))
            .At((order % DollMgr.WaitingDolls - 1.5f) * 1.45f, CabinetTemplate.LedgeHeight, CabinetTemplate.LedgeZ)
                .Scaled(0.78f).Inactive();
    }

    /// <summary>
    /// The figure must already be scaled and still lie at the origin without a parent, because its
    /// lowest world point is used as a local offset.
    /// </summary>
    private static SceneObject Standing(SceneObject looks) => looks.At(0, -BoundsOf(looks).Min.Y);

    /// <summary>
    /// Goes through every vertex, with the scale of the model included.
    /// </summary>
    private static Bounds BoundsOf(SceneObject model) =>
        Pieces(model).SelectMany(piece => piece.Vertices).Aggregate(Bounds.Nothing, (all, vertex) => all.Including(vertex.Position));

    /// <summary>The doll's pieces, on a flat foot so that it stays upright when it is set down.</summary>
    private static Mesh Hull(SceneObject looks) =>
        Mesh.Merge([Column(0.8f, 0.1f, 0.01f).Placed(new Vector3(0, 0.04f, 0)), .. Pieces(looks)]);

    /// <summary>
    /// Copies each mesh with its vertices moved to world space, leaving the figure's own meshes as
    /// they were. Only positions change, which is enough for bounds and collision. The work is done
    /// anew at each enumeration, from where the model is at that moment.
    /// </summary>
    private static IEnumerable<Mesh> Pieces(SceneObject model) => model.GetAllInChildren<MeshRenderer>().Select(piece => new Mesh(
        Array.ConvertAll(piece.Mesh!.Vertices, vertex => vertex with { Position = piece.Transform.ToWorldPoint(vertex.Position) }),
        piece.Mesh.Indices));
}
