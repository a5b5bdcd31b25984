/*
 * Takes its box collider from the base class and reports its length type as the number stored in
 * the level data.
 */
namespace Bralvent.Levels;

/// <summary>A flat board.</summary>
public sealed class PlateNode : BaseNode
{
    public PlateNodeType lengthType = PlateNodeType.Length1;

    public enum PlateNodeType
    {
        Length1 = 1,
        Length2,
    }

    public override void SetCollider() => EnsureBoxCollider();

    public override NodeData GetLocalData() => Describe(NodeData.Type.Plate, (int)lengthType, nameof(PlateNode));
}
