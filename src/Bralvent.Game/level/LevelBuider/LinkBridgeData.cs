/*
 * Carries a bridge as plain values: BaseLinkBridge.Describe fills it, and SetLocalData restores
 * the id, pose and nodes, skipping node ids missing from its dictionary.
 */
namespace Bralvent.Levels;

/// <summary>A bridge in a configuration file.</summary>
public sealed class LinkBridgeData
{
    public int id;
    public int num;
    public Type type;
    public List<int> nodeIds = [];
    public List<int> shelterIds = [];
    public required string meshName;
    public XYZ localPosition;
    public XYZ localRotation;

    public enum Type
    {
        Line,
        Node,
        Point,
        YarnPoint,
    }
}
