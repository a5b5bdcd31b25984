/*
 * Holds a node's values as plain data, its pose in local XYZ parts that convert implicitly to and
 * from Vector3.
 */
namespace Bralvent.Levels;

/// <summary>A node in a configuration file.</summary>
public sealed class NodeData
{
    public int id;
    public int num;
    public Type type;
    public required string meshName;
    public XYZ localPosition;
    public XYZ localRotation;

    public enum Type
    {
        Stick,
        Plate,
        Cube,
        Irregular,
    }
}
