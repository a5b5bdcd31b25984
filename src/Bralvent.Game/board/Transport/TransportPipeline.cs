/*
 * Sends the strand of a tapped bridge to a box or a slot. TryCollect claims the destination, then
 * ShowYarn has StrandOf choose a template by the kind of bridge, and GetYarn copies, tracks and
 * colours it before Wind runs it onto a new spool. A bridge without a strand still completes
 * through EmptyTypCallBack, because its destination is already claimed. The templates come from
 * yarnDic, which OnFirstFrame fills, so GetYarn finds none before then.
 */
namespace Bralvent.Board;

/// <summary>The pipeline of the bridge levels.</summary>
public sealed class TransportPipeline : BaseTransportPipeline
{
    private const int PointStrandId = 201;
    private const int ButtonStrandId = 202;
    private const float StrandlessPause = 0.2f;

    /// <summary>The strands of the line bridges, shortest first.</summary>
    public List<Yarn> yarns = [];

    /// <summary>The strand of a yarn point.</summary>
    public Yarn? yarn1;
    public YarnNiuKou? yarnNiuKou;

    /// <summary>
    /// Line strands are keyed by their position in yarns, the other two by their fixed ids. Up to
    /// 201 line strands, 0 to 200, stay clear of those ids.
    /// </summary>
    private readonly Dictionary<int, Yarn?> yarnDic = [];

    public static void TriggerShakeNode(BaseLinkBridge bridge) => bridge.TriggerShakeLinkNodes();

    /// <summary>Completes a tap that has no strand to show.</summary>
    public static IEnumerator<Wait> EmptyTypCallBack(
        BaseLinkBridge bridge, Action? onBindCompleted, Transform collectPoint, Action? onEnwindCompleted)
    {
        // The object is released after 0.2 seconds and the landing follows at 0.4. Without the
        // landing a claimed box place would keep its animation flag, and its box could not finish.
        yield return Wait.Seconds(StrandlessPause);
        onBindCompleted?.Invoke();
        yield return Wait.Seconds(StrandlessPause);
        onEnwindCompleted?.Invoke();
    }

    public override Coil GetCoil(int color, Vector3 position, Quaternion rotation)
    {
        // The base method is called only when the colour has no material, since GetColorfulCoil
        // makes a spool of its own and calling both would queue two.
        if (!GameConfig.Instance.TryGetCoilMaterial(color, out var material))
            return base.GetCoil(color, position, rotation);
        Log.Info($"--------------------{material.Name}");
        return GetColorfulCoil(material, position, rotation);
    }

    public override bool TryCollect(object target, Action? onBindCompleted)
    {
        var bridge = Expect<BaseLinkBridge>(target);
        // Both claims write the same variable, and it is set whenever either of them succeeds.
        if (!TryClaimBox(bridge.color, out var destination) && !TryClaimSlot(bridge.color, out destination))
            return false;
        ShowYarn(bridge, onBindCompleted, destination.CollectPoint, destination.Land);
        return true;
    }

    public void ShowYarn(BaseLinkBridge bridge, Action? onBindCompleted, Transform collectPoint, Action? onEnwindCompleted)
    {
        Log.Info($"当前颜色{bridge.color}");
        if (StrandOf(bridge) is not { } strand)
        {
            StartRoutine(EmptyTypCallBack(bridge, onBindCompleted, collectPoint, onEnwindCompleted));
            return;
        }
        // The spool is made only once there is a strand to fill it, as it is Wind's completion
        // that removes it again.
        var coil = GetCoil(bridge.color, collectPoint.Position, collectPoint.Rotation);
        GrowIn(coil, bridge is LineLinkBridge ? 0.1f : 0.2f);
        strand.OnUpdateUndoYarn(bridge.TriggerShakeLinkNodes);
        Wind(strand, coil, onBindCompleted, onEnwindCompleted);
    }

    /// <summary>Makes a strand; null, which is logged, when there is no template of that id.</summary>
    public Yarn? GetYarn(int id, int color, Vector3 position, Quaternion rotation, Transform? parent)
    {
        // A template that was left null counts as missing, just like an unknown id.
        if (yarnDic.GetValueOrDefault(id) is not { } template)
        {
            Log.Error($"The pipeline has no strand template with the id {id}.");
            return null;
        }
        var strand = Track(template.Copy(position, rotation, parent));
        strand.Init();
        // Material and line colour are looked up separately, so a colour may have one without the
        // other; what is missing stays as the template has it.
        if (GameConfig.Instance.TryGetYarnMaterial(color, out var material))
            strand.SetMaterial(material, material.GetVector(ShaderProperty.TilingOffset));
        if (GameConfig.Instance.TryGetLinerColor(color, out var lineColor))
            strand.SetLineColor(lineColor);
        return strand;
    }

    public Yarn? GetNiuKouYarn(int id, int color, Vector3 position, Quaternion rotation, Transform? parent) =>
        GetYarn(id, color, position, rotation, parent);

    protected override void OnFirstFrame()
    {
        foreach (var (id, yarn) in yarns.Index())
            yarnDic[id] = yarn;
        yarnDic[PointStrandId] = yarn1;
        yarnDic[ButtonStrandId] = yarnNiuKou;
    }

    private Yarn? StrandOf(BaseLinkBridge bridge)
    {
        var place = bridge.Transform;
        switch (bridge)
        {
            // LengthIndex serves directly as the template id, so it must match the strand's
            // position in yarns.
            case LineLinkBridge line:
                return GetYarn(line.LengthIndex, bridge.color, place.Position, place.Rotation, place.Parent);
            case YarnPointLinkBridge or ButtonLinkBridge:
                int id = bridge is ButtonLinkBridge ? ButtonStrandId : PointStrandId;
                return GetNiuKouYarn(id, bridge.color, place.Position, place.Rotation, place.Parent);
            // The null sends ShowYarn down the strandless path, so the tap still completes.
            default:
                Log.Error($"未实现指定类型{bridge.GetType().Name}");
                return null;
        }
    }
}
