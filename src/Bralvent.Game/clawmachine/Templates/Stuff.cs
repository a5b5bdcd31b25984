/*
 * Holds the shared materials and the small builders that the templates combine. Column, Ball, Rod,
 * Star and Row give bare meshes, which Model wraps with materials into a scene object; Block,
 * Picture, Decal and Awning return finished objects. Row centres its copies on the origin: four at
 * a spacing of 0.95 stand at -1.425, -0.475, 0.475 and 1.425. Each material is created once, so a
 * change to it shows on all the parts that use it.
 */
namespace Zentib_CatchDoll;

/// <summary>The materials and the blocks that the machine and the shelf are built from.</summary>
internal static class Stuff
{
    public static readonly Material Berry = Paint(0xFF86B4);
    public static readonly Material Cream = Paint(0xFFF3DF);
    public static readonly Material Sky = Paint(0x5FB0F7);
    public static readonly Material Gold = Paint(0xFFC531);
    public static readonly Material Cherry = new("cherry", Color.Hex(0xF2454F)) { Gloss = 0.7f, Glow = 0.1f };
    public static readonly Material Steel = new("steel", Color.Hex(0x7F8CC4)) { Gloss = 0.6f, Glow = 0.05f };
    public static readonly Material Hollow = new("hollow", Color.Hex(0x4B3F7D)) { Glow = 0.7f };
    public static readonly Material Bulb = new("bulb", Color.Hex(0xFFF0A0)) { Gloss = 0.6f, Glow = 0.6f };
    /// <summary>
    /// An alpha of 0.38 lets what stands behind the pane show through.
    /// </summary>
    public static readonly Material Glass = new("glass", Color.Hex(0xD8F6FF).WithAlpha(0.38f)) { Gloss = 0.4f, Glow = 0.7f };
    public static readonly Material PinkWool = Wool.Knit("pink wool", Color.Hex(0xFF7FB2));
    public static readonly Material CreamWool = Wool.Knit("cream wool", Color.Hex(0xFFF5E2));
    public static readonly Material LilacWool = Wool.Knit("lilac wool", Color.Hex(0xCDBBF5));
    public static readonly Material MintWool = Wool.Knit("mint wool", Color.Hex(0xA6E8C4));

    /// <summary>The turn that stands a swept shape upright.</summary>
    public static readonly Vector3 Upright = new(-90, 0, 0);

    public static SceneObject Model(string name, Mesh mesh, params Material[] materials) => new(name, new MeshRenderer(mesh, materials));

    public static SceneObject Block(string name, Material material, float width, float height, float depth, float rounding = 0.14f) =>
        Model(name, BlockMesh.Of(new Vector3(width, height, depth), rounding), material);

    /// <summary>
    /// The drum is made with its height along z, and Upright then turns that onto y. The result is
    /// centred on its origin, so a column standing on a surface has to be raised by half its
    /// height.
    /// </summary>
    public static Mesh Column(float width, float height, float rounding = 0.06f, float taper = 1) =>
        Shapes.Drum(new Vector3(width, width, height), rounding, taper).Placed(default, Upright);

    public static Mesh Ball(float width) => Shapes.Ball(new Vector3(width));

    public static Mesh Rod(Vector3 from, Vector3 to, float radius) => Shapes.Bent([from, to], radius, radius);

    /// <summary>
    /// The last argument follows the depth, a third of it, so thin and thick stars keep the same
    /// proportion.
    /// </summary>
    public static Mesh Star(float width, float depth) =>
        Shapes.Slab(Outline.Soft(Outline.Regular(10, 0.52f), new Vector2(width)), new Vector3(width, width, depth), depth / 3);

    /// <summary>Copies of a mesh, evenly spread along x, as one.</summary>
    public static Mesh Row(Mesh mesh, int count, float spacing) =>
        Mesh.Merge(Enumerable.Range(0, count).Select(i => mesh.Placed(Vector3.UnitX * (i - (count - 1) / 2f) * spacing)));

    /// <summary>
    /// Width and height are applied as the object's scale, so anything placed under it would be
    /// stretched as well.
    /// </summary>
    public static SceneObject Picture(string name, string art, float width, float height) =>
        new SceneObject(name, new SpriteRenderer(Art.Get(art))).Scaled(width, height);

    /// <summary>A picture that lies on the ground.</summary>
    public static SceneObject Decal(string name, string art, float width, float depth) => Picture(name, art, width, depth).Turned(90);

    /// <summary>A striped, scalloped valance, hanging from its origin.</summary>
    public static SceneObject Awning(Material stripe, int scallops, float width)
    {
        // Each scallop is 1.08 times its share of the width, so neighbours overlap slightly. The
        // two colours are separate rows at double spacing: 11 scallops make 6 coloured and 5
        // plain, which interleave because both rows are centred. The count has to be odd, since 10
        // would put two rows of 5 in the same places.
        var scallop = Shapes.Ball(new Vector3(width * 1.08f, 0.3f, 0.95f)).Placed(default, Upright);
        return new SceneObject("Awning",
            Model("Coloured", Row(scallop, (scallops + 1) / 2, 2 * width), stripe),
            Model("Plain", Row(scallop, scallops / 2, 2 * width), CreamWool));
    }

    /// <summary>
    /// The painted materials share one finish and differ in colour alone.
    /// </summary>
    private static Material Paint(uint color) => new("paint", Color.Hex(color)) { Gloss = 0.12f, Sheen = 0.2f, Glow = 0.3f };
}
