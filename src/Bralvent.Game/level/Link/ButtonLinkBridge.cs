/*
 * Puts the yarn in the renderer's second material slot, takes taps on a sphere of _radius about
 * its centre, and saves itself as a Point with number 0.
 */
namespace Bralvent.Levels;

/// <summary>A button whose thread is the yarn.</summary>
public sealed class ButtonLinkBridge : InsertedLinkBridge
{
    public const string MeshName = "niukou1";

    public float _radius = 0.4f;

    protected override int YarnMaterialIndex => 1;

    public override void AddNewColliders()
    {
        var sphere = TapArea<SphereCollider>();
        (sphere.Center, sphere.Radius) = (Vector3.Zero, _radius);
    }

    public override LinkBridgeData GetLocalData() => Describe(LinkBridgeData.Type.Point, 0);
}
