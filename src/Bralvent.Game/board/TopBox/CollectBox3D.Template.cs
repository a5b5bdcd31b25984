/*
 * Assembles a box from cradles, a tray, three places and a hidden lid with a bow. Names and
 * material order matter here: CollectBox3D.RefreshView finds "Box/hezi/hezi" and
 * "Box/hezi/hezigai" by path, and puts the box colour in material 1 of the first and on the lid.
 */
using static Bralvent.Board.BoardTemplates;

namespace Bralvent.Board;

public sealed partial class CollectBox3D
{
    private static readonly Material Birch = new("birch", Color.Hex(0xF3DFBE)) { Glow = 0.1f };

    /// <summary>
    /// The out variables are filled while the tree is built, so the arguments of With, which run
    /// afterwards, can use the places and the lid.
    /// </summary>
    public static SceneObject Build() => new SceneObject("CollectBox3D",
            Shadow(BoxFace),
            new SceneObject("Box",
                new SceneObject("hezi",
                    new SceneObject("hezi",
                        new MeshRenderer(Mesh.Combine(Cradles(), Tray(BoxFace, depth: 0.5f, wall: 0.12f, corner: 0.3f)), Birch, Undyed)),
                    new SceneObject("hezigai", new MeshRenderer(Lid(), Undyed), Bow()).Inactive().Out(out Transform lid)),
                new SceneObject("Places", BoxSlot3D.Build(-1), BoxSlot3D.Build(0), BoxSlot3D.Build(1)).Out(out SceneObject places))
            .Turned(FaceUp.X))
        .With(
            new CollectBox3D { boxSlotList = places.GetAllInChildren<BoxSlot3D>() },
            BoxQEffect.Lifting(lid));

    /// <summary>The three wooden cradles that a box's spools lie in.</summary>
    private static Mesh Cradles() => Mesh.Merge(Enumerable.Range(-1, 3).Select(column =>
        Tray(new Vector2(0.31f, 0.78f), depth: 0.16f, wall: 0.035f, corner: 0.14f).Placed(new Vector3(column * PlaceSpacing, 0.03f, 0))));

    private static Mesh Lid() => Cushion(BoxFace + new Vector2(0.05f), 0.24f).Placed(default, FaceUp);

    /// <summary>
    /// Turned back by the angle that "Box" is turned, so the two cancel out for the sprite.
    /// </summary>
    private static SceneObject Bow() =>
        new SceneObject("Bow", new SpriteRenderer(Art.Get("LidBow"))).At(0, 0.13f, 0).Turned(-FaceUp.X)
            .Scaled(BoxFace.X + 0.05f, BoxFace.Y + 0.05f);
}
