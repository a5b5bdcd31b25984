/*
 * Builds the scene object a level entry's node goes on, choosing mesh, paint and extra components
 * by the entry's kind. Sticks share one rod and cap mesh made once, while the other kinds shape a
 * mesh from the entry's own size. The object comes back unspawned.
 */
namespace Bralvent.Levels;

/// <summary>The meshes that the four kinds of node are made from, in painted wood so that the yarn stands out.</summary>
public static class NodeTemplates
{
    private const float CapLength = 0.5f;

    /// <summary>
    /// Drums are built with their length along z; this quarter turn about y lays it along x, the
    /// axis SticksNode gives its capsule collider.
    /// </summary>
    private static readonly Vector3 AlongX = new(0, 90, 0);

    private static readonly Mesh Rod = Shapes.Drum(new Vector3(2 * SticksNode.Radius, 2 * SticksNode.Radius, SticksNode.Length), 0.12f)
        .Placed(default, AlongX).Named(nameof(SticksNode));

    private static readonly Mesh Cap = Shapes.Drum(new Vector3(0.42f, 0.42f, CapLength), 0.1f).Placed(default, AlongX);

    /// <summary>The object that a node of the entry's kind is added to.</summary>
    public static SceneObject Model(NodeEntry entry)
    {
        var paint = entry.color is null
            ? Wool.Wood
            : new Material("paint", Figure.WoolOf(entry.color).Color) { Gloss = 0.12f, Glow = 0.2f };
        var model = new SceneObject(entry.name).At(entry.at).Turned(entry.turn.X, entry.turn.Y, entry.turn.Z);
        // Irregular shapes get their mesh collider here because IrregularNode leaves SetCollider
        // empty.
        return entry.kind switch
        {
            NodeData.Type.Stick => model.With(
                new MeshRenderer(Rod, paint), EndCap(nameof(SticksNode.LeftPoint), -1), EndCap(nameof(SticksNode.RightPoint), 1)),
            NodeData.Type.Plate => model.With(new MeshRenderer(Block(entry).Named(nameof(PlateNode)), paint)),
            NodeData.Type.Cube => model.With(new MeshRenderer(Block(entry).Named(entry.name), paint)),
            _ => model.With(new MeshRenderer(Prism(entry).Named(entry.name), paint), new MeshCollider(), new TempParentEffect()),
        };
    }

    /// <summary>
    /// Caps start inactive, and SticksNode finds them by these names. The offset is (2.3 - 0.5 +
    /// 0.06) / 2 = 0.93, so a cap's outer face lies at 1.18, 0.03 beyond the rod's end at 1.15.
    /// </summary>
    private static SceneObject EndCap(string name, int side) =>
        new SceneObject(name, new MeshRenderer(Cap, Wool.Wood)).At(side * (SticksNode.Length - CapLength + 0.06f) / 2, 0).Inactive();

    private static float RoundingOf(NodeEntry entry) => MathF.Min(entry.size.Z * 0.3f, 0.14f);

    private static Mesh Block(NodeEntry entry) => Shapes.Box(entry.size, RoundingOf(entry));

    /// <summary>
    /// Fewer than three corners cannot form a polygon, so such an entry becomes a round drum.
    /// </summary>
    private static Mesh Prism(NodeEntry entry) => entry.corners < 3
        ? Shapes.Drum(entry.size, RoundingOf(entry))
        : Shapes.Slab(Outline.Soft(Outline.Regular(entry.corners, entry.innerRadius), entry.size.XY(), 0.1f), entry.size,
            RoundingOf(entry));
}
