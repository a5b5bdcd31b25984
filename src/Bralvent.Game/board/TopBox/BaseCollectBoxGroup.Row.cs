namespace Bralvent.Board;

/// <summary>The row a box group fills, built by the group itself so that the parts it moves boxes between stay its own.</summary>
public abstract partial class BaseCollectBoxGroup
{
    private const float RowHeight = 4.95f;

    /// <summary>The box row above the slot row, run by a group of the level's kind.</summary>
    public static SceneObject Row(BaseCollectBoxGroup group, TempSlot3DGroup slots)
    {
        var row = new SceneObject("BoxGroup",
                new SceneObject("Boxes").Scaled(BoardTemplates.Scale).Out(out Transform seats),
                new SceneObject("Leaving").Scaled(BoardTemplates.Scale).Out(out Transform leaving),
                new SceneObject("NextBox").At(-7, 0).Out(out Transform nextBox),
                new SceneObject("FigureShadow", new SpriteRenderer(Art.Get("GroundShadow"))).At(0, -5.75f - RowHeight, 4).Scaled(6.4f, 1.4f))
            .At(0, RowHeight)
            .With(group);
        group.boxTemplate = BoardTemplates.Box().Require<CollectBox3D>();
        group.tempBoxTemplate = BoardTemplates.LockedSeat().Require<TempBox3D>();
        group.tempSlot3DGroup = slots;
        group._boxTran = seats;
        group._deleteTran = leaving;
        group._nextBoxTran = nextBox;
        return row;
    }
}
