/*
 * Builds the scene objects for locked seats, spools, strands and ropes, and supplies meshes, sizes
 * and shadows to other templates. Each factory call makes new objects, but the spool meshes and
 * the static materials are shared, so altering one of them shows wherever it is used.
 */
namespace Bralvent.Board;

/// <summary>The things on the board. Inside a box or a slot, local y faces the camera and local z points up the screen.</summary>
public static class BoardTemplates
{
    /// <summary>The scale of the box row, the slot row and loose spools.</summary>
    public const float Scale = 1.3f;

    internal const float PlaceSpacing = 0.36f;
    private const float SpoolLength = 0.65f;

    internal static readonly Vector2 BoxFace = new(1.39f, 1.18f);
    /// <summary>
    /// Must stay above the spool meshes: static fields are initialised in textual order, and the
    /// meshes would otherwise be placed with a zero rotation.
    /// </summary>
    internal static readonly Vector3 FaceUp = new(-90, 0, 0);

    private static readonly Material SeatWool = new("seat", Color.Hex(0xAEBEE4)) { Glow = 0.4f };
    internal static readonly Material Undyed = Wool.Knit("undyed", Color.Hex(0xE9E2D6));

    /// <summary>
    /// Each pair is a share of the radius and of the length. The rims reach the full 0.345 and the
    /// barrel 0.42 of it. The added 0.16 makes room for the rims: the barrel from 0.1 to 0.9 of
    /// 0.81 is about 0.65, the yarn's length.
    /// </summary>
    private static readonly Mesh SpoolCore = Shapes.Swept(Outline.Ellipse(new Vector2(0.345f)), Profile.Soft(
        [new(0, 0), new(1, 0), new(1, 0.085f), new(0.42f, 0.1f), new(0.42f, 0.9f), new(1, 0.915f), new(1, 1), new(0, 1)],
        SpoolLength + 0.16f), 16)
        .Placed(default, FaceUp);

    /// <summary>
    /// Six rings stacked about the middle, their centres from -0.27 to 0.27 in steps of 0.65 / 6.
    /// The two end rings are slimmer, which rounds off the winding.
    /// </summary>
    private static readonly Mesh SpoolYarn = Mesh.Merge(Enumerable.Range(0, 6).Select(turn =>
        Shapes.Swept(Outline.Ellipse(new Vector2(turn is 0 or 5 ? 0.3f : 0.325f)), Profile.Ring(0.135f, 0.3f, steps: 7), 14)
            .Placed(Vector3.UnitY * (turn - 2.5f) * SpoolLength / 6, FaceUp)));

    public static SceneObject LockedSeat() => new("TempBox3D",
        new TempBox3D(),
        new BoxCollider { Size = new Vector3(BoxFace, 0.4f) },
        Shadow(BoxFace),
        new SceneObject("Cushion", new MeshRenderer(Cushion(BoxFace - new Vector2(0.05f), 0.3f), SeatWool)),
        new SceneObject("Face", new SpriteRenderer(Art.Get("LockedSeat"))).At(0, -0.02f, -0.16f).Scaled(BoxFace.X, BoxFace.Y));

    /// <summary>The loose spool that a strand winds onto, upright along y.</summary>
    public static SceneObject Coil() => new SceneObject("Coil",
        new Coil(),
        new SceneObject("Core", new MeshRenderer(SpoolCore, Wool.Wood)),
        new SceneObject("Model", new MeshRenderer(SpoolYarn, Undyed)),
        new SceneObject("RotPoint").At(0.12f, -SpoolLength / 2)).Scaled(Scale);

    /// <summary>Its times let the fraying, the loose end and the spool finish together.</summary>
    public static SceneObject Strand() => new("YarnCustom", new YarnCustom { startPointMoveTime = 0.95f, mMatFadeTime = 0.9f });

    /// <summary>
    /// The swing runs from -0.6 to 0.6 over 3 units of curve time and back again, so a full cycle
    /// takes 6.
    /// </summary>
    public static SceneObject Rope() => new("ElasticRope",
        new TubeRenderer { SharedMaterials = [Wool.Cord("rope", Undyed.Color)], Radius = 0.075f, TileLength = 0.42f },
        new ElasticRope { amplitude = 1.5f, waveSpeed = 11, swingCurve = new Curve(new(0, -0.6f), new(3, 0.6f)) { PingPongs = true } });

    internal static SceneObject RestingSpool() => new SceneObject("Spool",
        new SceneObject("Core", new MeshRenderer(SpoolCore, Wool.Wood)),
        new SceneObject(SpoolModel.YarnPart, new MeshRenderer(SpoolYarn, Undyed))).Turned(-FaceUp.X).Inactive();

    /// <summary>An open tray whose floor lies just under y = 0.</summary>
    internal static Mesh Tray(Vector2 face, float depth, float wall, float corner)
    {
        // The share of the outline left inside the walls. A face of 1.39 by 1.18 with wall 0.1
        // gives 0.83. The wall is exact on the shorter side and must be less than half of it.
        float inner = 1 - 2 * wall / MathF.Min(face.X, face.Y);
        // Runs up the outside, over the rim, down to the floor at 0.45 of the depth and in to the
        // centre.
        Vector2[] side = [new(0, 0), new(0.96f, 0), new(1, 0.5f), new(1, 1), new(inner, 1), new(inner, 0.45f), new(0, 0.45f)];
        return Shapes.Swept(Outline.RoundedRectangle(face, corner), Profile.Soft(side, depth), face.X > 0.5f ? 44 : 24)
            .Placed(default, FaceUp);
    }

    internal static Mesh Cushion(Vector2 face, float depth, float corner = 0.3f) =>
        Shapes.Swept(
            Outline.RoundedRectangle(face, corner), Profile.Drum(depth, MathF.Min(face.X, face.Y) / 2, depth / 2), face.X > 1 ? 48 : 28);

    /// <summary>
    /// Larger than the face by 1.35, so that its edge shows around the box: 1.39 by 1.18 becomes
    /// about 1.88 by 1.59.
    /// </summary>
    internal static SceneObject Shadow(Vector2 face) =>
        new SceneObject("Shadow", new SpriteRenderer(Art.Get("BoxShadow"))).At(0.02f, -0.07f, 0.26f).Scaled(face.X * 1.35f, face.Y * 1.35f);
}
