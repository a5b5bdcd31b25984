/*
 * Puts the cabinet together from rounded blocks, pictures and merged meshes, nearly all placed
 * from the shared measures below. Build returns the whole body and hands out the floor's collider
 * object separately, while Fences makes invisible walls that the caller has to add itself. The
 * floor's surface lies at y 0, and z grows from the glass at Front to the wallpaper at Back. A
 * changed measure therefore moves several parts together.
 */
using static Zentib_CatchDoll.Stuff;

namespace Zentib_CatchDoll;

/// <summary>The machine's body. The origin is the middle of the floor on which the doll stands.</summary>
internal static class CabinetTemplate
{
    public const float Ground = -3.9f;
    public const float LedgeHeight = 1.15f;
    public const float LedgeZ = 2.75f;
    public const float RailHeight = 5.25f;

    /// <summary>The middle of the chute's mouth.</summary>
    public static readonly Vector3 Chute = new(-2, 0, -1);

    private const float Width = 6.8f;
    private const float Front = -2.2f;
    private const float Back = 3.4f;
    /// <summary>
    /// Depth comes to 3.4 + 2.2 = 5.6 and Middle to 0.6, so a part of that depth centred on Middle
    /// reaches exactly from Front to Back.
    /// </summary>
    private const float Depth = Back - Front;
    private const float Middle = (Back + Front) / 2;
    private const float Height = 5.9f;
    private const float PostX = 3.2f;
    private const float FenceWidth = 7;
    private const float ChuteWidth = 1.9f;
    private const float ChuteWallHeight = 0.7f;

    /// <summary>
    /// The visible floor is 0.4 high and centred at -0.2, the collider 2 high and centred at -1:
    /// both end at y 0, so dolls rest on the surface that is seen. Keep the two in step when either
    /// height changes.
    /// </summary>
    public static SceneObject Build(out SceneObject floor) => new("Cabinet",
        Decal("Shadow", "GroundShadow", 10.5f, 10).At(0, Ground, Middle - 0.8f),
        Base(),
        Block("Floor", MintWool, Width - 0.3f, 0.4f, Depth - 0.2f).At(0, -0.2f, Middle),
        new SceneObject("FloorCollider", new BoxCollider { Size = new Vector3(Width, 2, Depth) }).At(0, -1, Middle).Out(out floor),
        Block("Ledge", LilacWool, Width - 0.5f, LedgeHeight, 1.3f).At(0, LedgeHeight / 2, LedgeZ),
        Picture("Wallpaper", "ClawWallpaper", Width - 0.3f, Height).At(0, Height / 2, Back),
        ChuteMouth().At(Chute),
        Frame(),
        Picture("Glass", "ClawGlass", 2 * PostX, Height).At(0, Height / 2, Front),
        Marquee().At(0, Height + 0.55f, Front));

    /// <summary>Thick walls round the floor that the claw reaches. They shut off the chute's whole side: a doll would jam behind it.</summary>
    public static SceneObject Fences() => new("Fences", Fence(-0.9f - FenceWidth / 2, 0), Fence(2.7f + FenceWidth / 2, 0),
        Fence(0, -1.75f - FenceWidth / 2), Fence(0, 1.7f + FenceWidth / 2));

    /// <summary>
    /// Takes the centre of the wall, which is why Fences adds half of FenceWidth to each limit:
    /// -0.9 - 3.5 = -4.4 puts the inner face at x -0.9. The space left free runs from -0.9 to 2.7
    /// in x and from -1.75 to 1.7 in z, while the chute ends at x -1.05, outside it.
    /// </summary>
    private static SceneObject Fence(float x, float z) =>
        new SceneObject("Fence", new BoxCollider { Size = new Vector3(FenceWidth, 2 * Height, FenceWidth) })
        {
            Layer = Physics.IgnoreRaycastLayer,
        }.At(x, Height / 2, z);

    /// <summary>
    /// The pieces overlap in height so that no gap shows: the plinth covers -3.9 to -3.4, the body
    /// -3.6 to -0.3 and the rim -0.44 to -0.04, just under the floor's surface.
    /// </summary>
    private static SceneObject Base() => new("Base",
        Block("Body", Berry, Width, 3.3f, Depth, 0.3f).At(0, -1.95f, Middle),
        Block("Rim", Cream, Width + 0.2f, 0.4f, Depth + 0.2f, 0.18f).At(0, -0.24f, Middle),
        Block("Plinth", PinkWool, Width + 0.2f, 0.5f, Depth + 0.2f, 0.22f).At(0, Ground + 0.25f, Middle),
        new SceneObject("Hatch",
            Block("Frame", Cream, 1.9f, 1.05f, 0.3f),
            Block("Flap", Hollow, 1.55f, 0.74f, 0.3f, 0.1f).At(0, 0, -0.03f),
            Model("Star", Star(0.46f, 0.1f), Gold).At(0, 0, -0.2f)).At(Chute.X, -2.8f, Front),
        Model("Stars", Row(Star(0.62f, 0.2f), 4, 0.95f), Cream).At(1.15f, -2.85f, Front));

    private static SceneObject ChuteMouth()
    {
        const float Half = ChuteWidth / 2;
        // Back left, back right and front right, in the order the rail follows. Pairing each
        // corner with the next gives two top rods over three uprights, so the rail matches the two
        // panes and leaves the front and left sides open.
        Vector3[] corners = [new(-Half, 0, Half), new(Half, 0, Half), new(Half, 0, -Half)];
        var top = Vector3.UnitY * ChuteWallHeight;
        return new SceneObject("Chute",
            Block("Hole", Hollow, ChuteWidth, 0.04f, ChuteWidth),
            Pane().At(0, ChuteWallHeight / 2, Half),
            Pane().At(Half, ChuteWallHeight / 2).Turned(y: 90),
            Model("Rail", Mesh.Merge([
                .. corners.Select(corner => Rod(corner, corner + top, 0.055f)),
                .. corners.Zip(corners.Skip(1), (from, to) => Rod(from + top, to + top, 0.055f))]), Gold));
    }

    /// <summary>
    /// The collider is 0.1 thick, twice the visible pane, but has the same width and height.
    /// </summary>
    private static SceneObject Pane() => Block("Pane", Glass, ChuteWidth, ChuteWallHeight, 0.05f, 0.02f)
        .With(new BoxCollider { Size = new Vector3(ChuteWidth, ChuteWallHeight, 0.1f) });

    private static SceneObject Frame()
    {
        // Two columns 6.4 apart stand at x -3.2 and 3.2. The one mesh serves the front and the
        // back pair.
        var posts = Row(Column(0.46f, Height, 0.1f), 2, 2 * PostX);
        return new SceneObject("Frame",
            Model("FrontPosts", posts, PinkWool).At(0, Height / 2, Front + 0.2f),
            Model("BackPosts", posts, PinkWool).At(0, Height / 2, Back - 0.1f),
            Model("Rails", Row(Rod(new Vector3(0, 0, Front + 0.2f), new Vector3(0, 0, Back), 0.08f), 2, 2 * PostX - 0.2f), Steel).At(0, RailHeight),
            Block("Roof", Berry, Width + 0.2f, 0.9f, Depth, 0.3f).At(0, Height + 0.45f, Middle));
    }

    /// <summary>
    /// The bulbs are a row of rows: three balls 0.52 apart, copied to x -2.6 and 2.6, which leaves
    /// the middle free for the sign.
    /// </summary>
    private static SceneObject Marquee() => new("Marquee",
        Awning(PinkWool, 11, 0.64f).At(0, -0.5f, -0.1f),
        Block("Board", Berry, Width + 0.5f, 1.25f, 0.7f, 0.3f).At(0, 0.1f),
        Block("Sign", Cream, 3.3f, 1.3f, 0.4f, 0.2f).At(0, 0.3f, -0.3f),
        Picture("Emblem", "ClawEmblem", 2.9f, 1.05f).At(0, 0.3f, -0.52f),
        Model("Bulbs", Row(Row(Ball(0.3f), 3, 0.52f), 2, 5.2f), Bulb).At(0, 0.12f, -0.38f));
}
