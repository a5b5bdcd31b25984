namespace Bralvent.UI;

/// <summary>The drawn room behind the turntable. While it is active it takes the place of the camera's own backdrop.</summary>
public sealed class LobbyRoom : Component
{
    /// <summary>The walls go on to each side for a window wider than the stage.</summary>
    private const int WallsEachSide = 3;

    /// <summary>A little less than a wall's width, or rounding to pixels opens a crack between two.</summary>
    private const float WallPitch = Stage.Width - 5;
    private const float TableWidth = 5.2f;

    private Camera camera = null!;

    private Backdrop? _backdrop;

    /// <summary>The turntable, tipped towards the camera as if seen from a little above, and its room. Both start hidden.</summary>
    public static SceneObject[] Build(Camera camera, out LobbyDisplay display)
    {
        var room = Room().With(new LobbyRoom { camera = camera }).Inactive();
        var table = new SceneObject("LobbyDisplay", Cushion(), new LobbyDisplay { isAutoRotate = true, scenery = room })
            .Inactive().Out(out display);
        return [room, new SceneObject("LobbyStand", table).At(0, -2.05f).Turned(x: -13).Scaled(0.84f)];
    }

    protected override void OnActivated()
    {
        _backdrop = camera.Backdrop;
        camera.Backdrop = null;
    }

    protected override void OnDeactivated() => camera.Backdrop = _backdrop;

    private static SceneObject Room() => Ui.Group("LobbyRoom",
            new Canvas { Order = Layers.Room, TakesPointer = false, FillsWindow = true },
            Ui.Veil("Ceiling", Palette.Peach))
        .With(Enumerable.Range(-WallsEachSide, 2 * WallsEachSide + 1).Select(i => Drawing("RoomWall").At(x: i * WallPitch)))
        .With(Enumerable.Range(-WallsEachSide, 2 * WallsEachSide + 1).Select(i => Drawing("RoomBunting").At(x: i * WallPitch, y: 730)))
        .With(
            Drawing("RoomWindow").At(y: 290).Scaled(0.92f),
            Drawing("RoomRug").At(y: -372),
            Drawing("RoomBasket").At(x: -412, y: -206),
            Drawing("RoomCat").Pivoted(Anchor.Bottom).At(x: 404, y: -348).With(
                Animator.Playing("breathe", (cat, time) => cat.LocalScale = new Vector3(1, 1 + 0.02f * MathF.Sin(1.7f * time), 1))));

    private static SceneObject Drawing(string name) => Ui.Image(name, Art.Get(name), width: 0, height: 0)
        .Set<Image>(image => image.SetNativeSize());

    private static SceneObject Cushion() => new SceneObject("Cushion",
        new SceneObject("Shadow", new SpriteRenderer(Art.Get("GroundShadow"), Color.Hex(0xFFB080)))
            .At(0, 0.08f).Turned(x: 90).Scaled(TableWidth),
        Disc("Top", Shapes.Drum(new Vector3(TableWidth, TableWidth, 0.7f), 0.33f), Wool.Knit("cushion", Color.Hex(0xFFF0DA)), -0.29f),
        Disc("Piping", Shapes.Ring(new Vector3(TableWidth + 0.3f, TableWidth + 0.3f, 0.36f), 0.87f),
            Wool.Knit("piping", Color.Hex(0x7CCFC0)), -0.6f),
        Disc("Foot", Shapes.Drum(new Vector3(TableWidth + 0.5f, TableWidth + 0.5f, 0.4f), 0.14f), Wool.Wood, -0.92f));

    private static SceneObject Disc(string name, Mesh mesh, Material material, float height) =>
        new SceneObject(name, new MeshRenderer(mesh, material)).At(0, height).Turned(x: -90);
}
