/*
 * Builds the row's object with its layout component, and the slot template that OnFirstFrame
 * copies for each slot.
 */
namespace Bralvent.Board;

public sealed partial class TempSlot3DGroup
{
    public static SceneObject Build() => new SceneObject("TempSlot3DGroup", new HorizontalLayoutObjectGroup())
        .Scaled(BoardTemplates.Scale).Out(out HorizontalLayoutObjectGroup layout)
        .With(new TempSlot3DGroup { horizontal = layout, slotTemplate = TempSlot3D.Build().Require<TempSlot3D>() });
}
