/*
 * Builds a slot's scene tree in code: a shadow, and a turned dish that holds the two-material tray
 * and the resting spool.
 */
using static Bralvent.Board.BoardTemplates;

namespace Bralvent.Board;

public sealed partial class TempSlot3D
{
    private static readonly Material Hollow = new("hollow", Color.Hex(0xDCE4F6)) { Glow = 0.7f };
    private static readonly Material Porcelain = new("slot", Color.Hex(0xFBFDFF)) { Glow = 0.62f };

    /// <summary>
    /// Out captures the spool while the tree is being built, before the argument of With is
    /// evaluated, so the component can receive it as its required lightObj.
    /// </summary>
    public static SceneObject Build() => new SceneObject("TempSlot3D",
            Shadow(new Vector2(0.62f, 0.95f)),
            new SceneObject("Dish",
                new SceneObject("Tray", new MeshRenderer(
                    Mesh.Combine(Tray(new Vector2(0.66f, 1.02f), depth: 0.2f, wall: 0.07f, corner: 0.16f), Pad(new Vector2(0.4f, 0.8f))),
                    Porcelain, Hollow)),
                new SceneObject("Rest", RestingSpool().Out(out SceneObject spool)).At(0, 0.14f, 0)).Turned(FaceUp.X))
        .With(new TempSlot3D { lightObj = spool });

    private static Mesh Pad(Vector2 face) => Cushion(face, 0.06f, face.X * 0.45f).Placed(default, FaceUp);
}
