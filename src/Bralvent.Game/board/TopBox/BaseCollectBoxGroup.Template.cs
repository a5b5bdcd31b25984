/*
 * Builds the box row's scene tree and a group of type T wired to its parts, returning the root and
 * handing out the group.
 */
namespace Bralvent.Board;

public abstract partial class BaseCollectBoxGroup
{
    /// <summary>
    /// Also subtracted from the shadow's height, which cancels the row's own lift: -5.75 - 4.95 +
    /// 4.95 leaves the shadow at -5.75 in the parent's space.
    /// </summary>
    private const float RowHeight = 4.95f;

    /// <summary>The box row above the slot row, run by a group of the level's kind.</summary>
    public static SceneObject Row<T>(TempSlot3DGroup slots, out T group) where T : BaseCollectBoxGroup, new()
    {
        var row = new SceneObject("BoxGroup",
                new SceneObject("Boxes").Scaled(BoardTemplates.Scale).Out(out Transform seats),
                new SceneObject("Leaving").Scaled(BoardTemplates.Scale).Out(out Transform leaving),
                new SceneObject("NextBox").At(-7, 0).Out(out Transform nextBox),
                new SceneObject("FigureShadow", new SpriteRenderer(Art.Get("GroundShadow")))
                    .At(0, -5.75f - RowHeight, 4).Scaled(6.4f, 1.4f))
            .At(0, RowHeight);
        // The seats, leaving and next-box transforms were captured while the tree was built, so
        // the tree must come first.
        group = new T
        {
            boxTemplate = CollectBox3D.Build().Require<CollectBox3D>(),
            tempBoxTemplate = BoardTemplates.LockedSeat().Require<TempBox3D>(),
            tempSlot3DGroup = slots,
            _boxTran = seats,
            _deleteTran = leaving,
            _nextBoxTran = nextBox,
        };
        return row.With(group);
    }
}
