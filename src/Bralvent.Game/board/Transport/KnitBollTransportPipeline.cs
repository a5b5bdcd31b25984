/*
 * Sends the yarn of a tapped knitted piece to a box or a slot. TryCollect claims the destination
 * and reports the tap, then ShowYarn copies the yarn template, grows a spool at the claimed point
 * and passes both to Wind. When the spool is full, Wind removes both and runs the landing action
 * of the claimed place.
 */
namespace Bralvent.Board;

/// <summary>The pipeline of the knitted-piece levels.</summary>
public sealed class KnitBollTransportPipeline : BaseTransportPipeline
{
    public const int poolCount = 10;

    /// <summary>Where a strand went, as the analytics number it.</summary>
    private const int IntoBox = 1, IntoLastSlot = 2, IntoSlot = 3;

    public required YarnCustom yarnCustom { get; init; }

    private Transform? poolRoot;

    public override Coil GetCoil(int color, Vector3 position, Quaternion rotation)
    {
        var coil = base.GetCoil(color, position, rotation);
        if (GameConfig.Instance.TryGetCoilMaterial(color, out var material))
            coil.SetColorByMat(material);
        return coil;
    }

    public override bool TryCollect(object target, Action? onBindCompleted)
    {
        var piece = Expect<BaseKnitBoll>(target);
        // A slot is tried only when no box takes the colour. If both claims fail, the method
        // returns before anything is reported or shown.
        if (TryClaimBox(piece.colorType, out var destination))
        {
            ReportTap(IntoBox);
        }
        else
        {
            if (!TryClaimSlot(piece.colorType, out destination))
                return false;
            // This is asked after the claim, so the answer already takes in the slot that this
            // piece has just filled.
            ReportTap(GameCtrl.Instance.tempSlot3DGroup.IsLastHole() ? IntoLastSlot : IntoSlot);
            GameCtrl.Instance.checkpointManager.changeJoinTempSlotCount(true);
        }
        ShowYarn(piece, onBindCompleted, destination.CollectPoint, destination.Land);
        return true;
    }

    public void ShowYarn(BaseKnitBoll knitBoll, Action? onBindCompleted, Transform collectPoint, Action? onEnwindCompleted)
    {
        var strand = GenerateYarn();
        var coil = GetCoil(knitBoll.colorType, collectPoint.Position, collectPoint.Rotation);
        GrowIn(coil);

        // The strand hangs beside the piece, not under it, so it does not follow the piece's own
        // transform.
        strand.Transform.SetParent(knitBoll.Transform.Parent);
        strand.InitMeshRenderer(knitBoll.Owner.Require<MeshRenderer>());
        if (GameConfig.Instance.TryGetYarnMaterial(knitBoll.colorType, out var material))
            strand.SetLineMat(material);
        Wind(strand, coil, onBindCompleted, onEnwindCompleted);
    }

    /// <summary>
    /// Tracking lets Clear find the strand after ShowYarn has moved it to another parent.
    /// </summary>
    public YarnCustom GenerateYarn() => Track(yarnCustom.Copy(poolRoot));

    /// <summary>Knitted pieces hang on nothing, so there is nothing to shake.</summary>
    public void TriggerShakeNode(BaseKnitBoll knitBoll) { }

    protected override void OnFirstFrame() => poolRoot = new SceneObject("PoolRoot").Spawn(Transform).Transform;

    private static void ReportTap(int result)
    {
        EventAnalyticsSdk.Inst.SubWoolNum(1);
        EventAnalyticsSdk.Inst.ClickWool(result);
    }
}
