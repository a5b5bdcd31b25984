/*
 * Builds one place around a resting spool, so columns -1, 0 and 1 become Place1, Place2 and
 * Place3.
 */
using static Bralvent.Board.BoardTemplates;

namespace Bralvent.Board;

public sealed partial class BoxSlot3D
{
    public static SceneObject Build(int column) =>
        new SceneObject($"Place{column + 2}", RestingSpool().Out(out SceneObject spool)).At(column * PlaceSpacing, 0.14f, 0)
            .With(new BoxSlot3D { model = spool });
}
