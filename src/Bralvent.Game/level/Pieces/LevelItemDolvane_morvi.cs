/*
 * Connects the pieces to the checkpoint manager, which supplies extra colour keys and, outside
 * tutorials, the box order. InitComponent has to fetch the manager before Initialized uses it, and
 * the key list must be complete before BuildColor turns keys into indexes and registers one
 * material per key.
 */
namespace Bralvent.Levels;

/// <summary>The root of a knitted-piece level, whose colours and boxes a difficulty director steers.</summary>
public sealed class LevelItemDolvane_morvi : KnitLevelRoot
{
    public CheckpointManager checkpointManager { get; private set; } = null!;
    public string emptyColorName = BaseKnitBoll.EmptyColorKey;
    public bool isShowNotNeedRotateByY;

    protected override string EmptyKey => emptyColorName;

    protected override bool KeepsRotation => isShowNotNeedRotateByY;

    public override void InitComponent()
    {
        base.InitComponent();
        checkpointManager = Owner.Require<CheckpointManager>();
    }

    public override void Initialized()
    {
        base.Initialized();
        foreach (var piece in baseKnitBolls)
            piece.levelItem = this;
        // Appended after the base class has gathered the authored keys, so those keep the lower
        // indexes.
        colorKeys.AddRange(checkpointManager.getCreateMaterialKey());
    }

    public override void BuildColor(out List<int>? groupColors)
    {
        // Pieces with the empty key get no index here; they reach the manager with their colour
        // still open.
        foreach (var piece in baseKnitBolls.Where(piece => piece.MaterialKey != emptyColorName))
            AssignColor(piece);
        RegisterMaterials();
        checkpointManager.initCheckPointData(baseKnitBolls, colorKeys.Count, isGuide);
        groupColors = isGuide ? TutorialPlan() : checkpointManager.createBoxType();
    }
}
