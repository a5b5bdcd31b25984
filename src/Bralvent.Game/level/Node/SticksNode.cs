namespace Bralvent.Levels;

/// <summary>A rod along its x, with a cap of yarn at each end that a knot holds.</summary>
public sealed class SticksNode : BaseNode
{
    public const float Radius = 0.16f;
    public const float Length = 2.3f;

    public SticksNodeType lengthType = SticksNodeType.Length1;

    public enum SticksNodeType
    {
        Length1 = 1,
        Length2,
    }

    public Transform? LeftPoint => Owner.Find(nameof(LeftPoint))?.Transform;

    public Transform? RightPoint => Owner.Find(nameof(RightPoint))?.Transform;

    public override void SetCollider()
    {
        var capsuleCollider = Owner.GetOrAdd<CapsuleCollider>();
        capsuleCollider.Radius = Radius;
        capsuleCollider.Height = Length;
        capsuleCollider.Axis = Vector3.UnitX;
    }

    public override NodeData GetLocalData() => Describe(NodeData.Type.Stick, (int)lengthType, nameof(SticksNode));
}
