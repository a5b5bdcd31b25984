namespace Bralvent.Board;

/// <summary>The things on the board. Inside a box or a slot, local y faces the camera and local z points up the screen.</summary>
public static class BoardTemplates
{
    /// <summary>The scale of the box row, the slot row and loose spools.</summary>
    public const float Scale = 1.3f;

    private const float PlaceSpacing = 0.36f;
    private const float SpoolLength = 0.65f;

    private static readonly Vector2 BoxFace = new(1.39f, 1.18f);
    private static readonly Vector3 FaceUp = new(-90, 0, 0);

    private static readonly Material Birch = new("birch", Color.Hex(0xF3DFBE)) { Glow = 0.1f };
    private static readonly Material Hollow = new("hollow", Color.Hex(0xDCE4F6)) { Glow = 0.7f };
    private static readonly Material Porcelain = new("slot", Color.Hex(0xFBFDFF)) { Glow = 0.62f };
    private static readonly Material SeatWool = new("seat", Color.Hex(0xAEBEE4)) { Glow = 0.4f };
    private static readonly Material Undyed = Wool.Knit("undyed", Color.Hex(0xE9E2D6));

    private static readonly Mesh SpoolCore = Shapes.Swept(Outline.Ellipse(new Vector2(0.345f)), Profile.Soft(
        [new(0, 0), new(1, 0), new(1, 0.085f), new(0.42f, 0.1f), new(0.42f, 0.9f), new(1, 0.915f), new(1, 1), new(0, 1)], SpoolLength + 0.16f), 16)
        .Placed(default, FaceUp);

    private static readonly Mesh SpoolYarn = Mesh.Merge(Enumerable.Range(0, 6).Select(turn =>
        Shapes.Swept(Outline.Ellipse(new Vector2(turn is 0 or 5 ? 0.3f : 0.325f)), Profile.Ring(0.135f, 0.3f, steps: 7), 14)
            .Placed(Vector3.UnitY * (turn - 2.5f) * SpoolLength / 6, FaceUp)));

    public static SceneObject Box() => new SceneObject("CollectBox3D",
            Shadow(BoxFace),
            new SceneObject("Box",
                new SceneObject("hezi",
                    new SceneObject("hezi", new MeshRenderer(Mesh.Combine(Cradles(), Tray(BoxFace, depth: 0.5f, wall: 0.12f, corner: 0.3f)), Birch, Undyed)),
                    new SceneObject("hezigai", new MeshRenderer(Lid(), Undyed), Bow()).Inactive().Out(out Transform lid)),
                new SceneObject("Places", Place(-1), Place(0), Place(1)).Out(out SceneObject places)).Turned(FaceUp.X))
        .With(
            new CollectBox3D { boxSlotList = places.GetAllInChildren<BoxSlot3D>() },
            new BoxQEffect { topBox = lid, closeLocalPos = new(0, 0.36f, 0), openLocalPos = new(0, 0.9f, 2.4f) });

    public static SceneObject LockedSeat() => new("TempBox3D",
        new TempBox3D(),
        new BoxCollider { Size = new Vector3(BoxFace, 0.4f) },
        Shadow(BoxFace),
        new SceneObject("Cushion", new MeshRenderer(Cushion(BoxFace - new Vector2(0.05f), 0.3f), SeatWool)),
        new SceneObject("Face", new SpriteRenderer(Art.Get("LockedSeat"))).At(0, -0.02f, -0.16f).Scaled(BoxFace.X, BoxFace.Y));

    public static SceneObject Slot() => new SceneObject("TempSlot3D",
            Shadow(new Vector2(0.62f, 0.95f)),
            new SceneObject("Dish",
                new SceneObject("Tray", new MeshRenderer(
                    Mesh.Combine(Tray(new Vector2(0.66f, 1.02f), depth: 0.2f, wall: 0.07f, corner: 0.16f), Pad(new Vector2(0.4f, 0.8f))), Porcelain, Hollow)),
                new SceneObject("Rest", RestingSpool().Out(out SceneObject spool)).At(0, 0.14f, 0)).Turned(FaceUp.X))
        .With(new TempSlot3D { lightObj = spool });

    /// <summary>The loose spool that a strand winds onto, upright along y.</summary>
    public static SceneObject Coil() => new SceneObject("Coil",
        new Coil(),
        new SceneObject("Core", new MeshRenderer(SpoolCore, Wool.Wood)),
        new SceneObject("Model", new MeshRenderer(SpoolYarn, Undyed)),
        new SceneObject("RotPoint").At(0.12f, -SpoolLength / 2)).Scaled(Scale);

    /// <summary>Its times let the fraying, the loose end and the spool finish together.</summary>
    public static SceneObject Strand() => new("YarnCustom", new YarnCustom { startPointMoveTime = 0.95f, mMatFadeTime = 0.9f });

    public static SceneObject Rope() => new("ElasticRope",
        new TubeRenderer { SharedMaterials = [Wool.Cord("rope", Undyed.Color)], Radius = 0.075f, TileLength = 0.42f },
        new ElasticRope { amplitude = 1.5f, waveSpeed = 11, swingCurve = new Curve(new(0, -0.6f), new(3, 0.6f)) { PingPongs = true } });

    private static SceneObject Place(int column) =>
        new SceneObject($"Place{column + 2}", RestingSpool().Out(out SceneObject spool)).At(column * PlaceSpacing, 0.14f, 0).With(new BoxSlot3D { model = spool });

    private static SceneObject RestingSpool() => new SceneObject("Spool",
        new SceneObject("Core", new MeshRenderer(SpoolCore, Wool.Wood)),
        new SceneObject(SpoolModel.YarnPart, new MeshRenderer(SpoolYarn, Undyed))).Turned(-FaceUp.X).Inactive();

    /// <summary>An open tray whose floor lies just under y = 0.</summary>
    private static Mesh Tray(Vector2 face, float depth, float wall, float corner)
    {
        float inner = 1 - 2 * wall / MathF.Min(face.X, face.Y);
        Vector2[] side = [new(0, 0), new(0.96f, 0), new(1, 0.5f), new(1, 1), new(inner, 1), new(inner, 0.45f), new(0, 0.45f)];
        return Shapes.Swept(Outline.RoundedRectangle(face, corner), Profile.Soft(side, depth), face.X > 0.5f ? 44 : 24).Placed(default, FaceUp);
    }

    /// <summary>The three wooden cradles that a box's spools lie in.</summary>
    private static Mesh Cradles() => Mesh.Merge(Enumerable.Range(-1, 3).Select(column =>
        Tray(new Vector2(0.31f, 0.78f), depth: 0.16f, wall: 0.035f, corner: 0.14f).Placed(new Vector3(column * PlaceSpacing, 0.03f, 0))));

    private static Mesh Pad(Vector2 face) => Cushion(face, 0.06f, face.X * 0.45f).Placed(default, FaceUp);

    private static Mesh Lid() => Cushion(BoxFace + new Vector2(0.05f), 0.24f).Placed(default, FaceUp);

    private static Mesh Cushion(Vector2 face, float depth, float corner = 0.3f) =>
        Shapes.Swept(Outline.RoundedRectangle(face, corner), Profile.Drum(depth, MathF.Min(face.X, face.Y) / 2, depth / 2), face.X > 1 ? 48 : 28);

    private static SceneObject Bow() =>
        new SceneObject("Bow", new SpriteRenderer(Art.Get("LidBow"))).At(0, 0.13f, 0).Turned(-FaceUp.X).Scaled(BoxFace.X + 0.05f, BoxFace.Y + 0.05f);

    private static SceneObject Shadow(Vector2 face) =>
        new SceneObject("Shadow", new SpriteRenderer(Art.Get("BoxShadow"))).At(0.02f, -0.07f, 0.26f).Scaled(face.X * 1.35f, face.Y * 1.35f);
}
