/*
 * Puts the yarn in the renderer's first material slot, takes taps on a flat box about its centre,
 * and saves itself as a YarnPoint with number 0.
 */
namespace Bralvent.Levels;

/// <summary>A cross stitch of yarn.</summary>
public sealed class YarnPointLinkBridge : InsertedLinkBridge
{
    public const string MeshName = "maoxian_niukou";

    protected override int YarnMaterialIndex => 0;

    public override void AddNewColliders()
    {
        var box = TapArea<BoxCollider>();
        (box.Center, box.Size) = (Vector3.Zero, new Vector3(0.43f, 0.21f, 0.44f));
    }

    public override LinkBridgeData GetLocalData() => Describe(LinkBridgeData.Type.YarnPoint, 0);
}
