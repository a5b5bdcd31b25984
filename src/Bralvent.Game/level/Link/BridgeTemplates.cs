namespace Bralvent.Levels;

/// <summary>The four kinds of bridge and their strands. A bridge lies on its node with its local y pointing away from it.</summary>
public static class BridgeTemplates
{
    public const string KnotMeshName = "jiedian";

    private const float CordRadius = 0.095f;
    private const float ButtonWidth = 0.7f;

    /// <summary>Turns what is swept along z to stand along y.</summary>
    private static readonly Vector3 Upright = new(-90, 0, 0);
    private static readonly Material Undyed = Wool.Knit("undyed", Color.Hex(0xE9E2D6));
    private static readonly Material Horn = new("button", Color.Hex(0xFFF3DC)) { Gloss = 0.3f, Sheen = 0.15f };

    private static readonly Mesh[] Wires = Array.ConvertAll(Enum.GetValues<LineLinkBridge.LineLinkBridgeType>(), Wire);
    private static readonly Mesh Point = Cross(reach: 0.2f, lift: 0, radius: CordRadius).Named(YarnPointLinkBridge.MeshName);
    private static readonly Mesh Knot = Shapes.Ball(new Vector3(0.6f)).Named(KnotMeshName);

    private static readonly Mesh Button = Mesh.Combine(
        Mesh.Merge(Shapes.Drum(new Vector3(0.9f, 0.9f, 0.16f) * ButtonWidth, 0.03f),
            Shapes.Ring(new Vector3(1, 1, 0.26f) * ButtonWidth, 0.76f))
            .Placed(default, Upright),
        Cross(reach: 0.14f, lift: 0.09f, radius: 0.075f)).Named(ButtonLinkBridge.MeshName);

    /// <summary>Fills the colour registry with the yarn of every colour id.</summary>
    public static void RegisterColors(DolvaneMaterialConfig materials)
    {
        materials.CleanAll();
        materials.Initialized([.. Enum.GetNames<ColorPool.ColorType>().Select(name => Wool.YarnPrefix + name.ToLowerInvariant())]);
    }

    /// <summary>A bridge of every kind and length.</summary>
    public static List<BaseLinkBridge> All() =>
    [
        .. Wires.Select(wire => Bridge(wire, new LineLinkBridge())),
        Bridge(Knot, new NodeLinkBridge()),
        Bridge(Button, new ButtonLinkBridge()),
        Bridge(Point, new YarnPointLinkBridge()),
    ];

    /// <summary>A bridge's mesh with no bridge on it yet; null when there is none of that name.</summary>
    public static SceneObject? Unmarked(string meshName) =>
        Array.Find([.. Wires, Knot, Button, Point], mesh => mesh.Name == meshName) is { } found ? Model(meshName, found) : null;

    /// <summary>The strands of the wires, shortest first.</summary>
    public static List<Yarn> LineStrands() =>
        [.. Wires.Select(wire =>
            Strand(new Yarn(), wire, Vector3.UnitX, [Vector3.UnitX * wire.Bounds.Max.X, Vector3.UnitX * wire.Bounds.Min.X]))];

    public static Yarn PointStrand() => Strand(new Yarn(), Point, Vector3.UnitY, CrossRoute(0.2f));

    public static YarnNiuKou ButtonStrand() => Strand(new YarnNiuKou(), Button, Vector3.UnitY, CrossRoute(0.14f));

    private static BaseLinkBridge Bridge(Mesh mesh, BaseLinkBridge bridge)
    {
        Model(mesh.Name, mesh).Add(bridge).OnValidate();
        return bridge;
    }

    private static SceneObject Model(string name, Mesh mesh) =>
        new(name, new MeshRenderer(mesh, mesh == Button ? [Horn, Undyed] : [Undyed]));

    private static T Strand<T>(T yarn, Mesh mesh, Vector3 clipAxis, Vector3[] route) where T : Yarn
    {
        yarn.clipAxis = clipAxis;
        return new SceneObject($"Yarn_{mesh.Name}",
            Model("Model", mesh),
            new SceneObject("Line", new LineRenderer { SharedMaterials = [Wool.Cord("line", Undyed.Color)], Radius = 0.07f }),
            new SceneObject("PathPointParent", route.Select((point, i) => new SceneObject($"Point{i}").At(point)))).Add(yarn);
    }

    private static Vector3[] CrossRoute(float reach) =>
        [new(reach, 0.1f, reach), new(-reach, 0.1f, -reach), new(-reach, 0, reach), new(reach, 0, -reach)];

    /// <summary>Two cords side by side.</summary>
    private static Mesh Wire(LineLinkBridge.LineLinkBridgeType type)
    {
        float reach = LineLinkBridge.LengthOf(type) / 2;
        Mesh Cord(float z) => Stitch(new Vector3(-reach, 0, z), new Vector3(reach, 0, z), CordRadius);
        return Mesh.Merge(Cord(-CordRadius), Cord(CordRadius)).Named($"{LineLinkBridge.MeshPrefix}{(int)type}");
    }

    private static Mesh Cross(float reach, float lift, float radius) => Mesh.Merge(
        Stitch(new Vector3(-reach, lift, -reach), new Vector3(reach, lift, reach), radius),
        Stitch(new Vector3(-reach, lift + 0.03f, reach), new Vector3(reach, lift + 0.03f, -reach), radius));

    /// <summary>A cord whose ends dive into what it lies on.</summary>
    private static Mesh Stitch(Vector3 from, Vector3 to, float radius)
    {
        var dive = Vector3.UnitY * -radius;
        var inward = (to - from).Normalized() * radius * 1.3f;
        return Shapes.Bent([from + dive, from + inward, (from + to) / 2 - dive / 3, to - inward, to + dive], radius, radius);
    }
}
