namespace Bralvent.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    internal override Bounds LocalBounds => Bounds.Around(Center, Size);

    public override Vector3 ClosestPoint(Vector3 point) => Transform.ToWorldPoint(LocalBounds.ClosestPoint(Transform.ToLocalPoint(point)));

    internal override Vector3 Farthest(Vector3 direction) => Center + Vector3.CopySign(Size / 2, direction);

    protected override bool RaycastLocal(in Ray ray, out float distance, out Vector3 normal)
    {
        bool enters = LocalBounds.Intersects(ray, float.MaxValue, out distance) && distance >= 0;
        var offset = (ray.At(distance) - Center) / Size;
        var reach = Vector3.Abs(offset);
        normal = offset * (reach.X >= reach.Y && reach.X >= reach.Z ? Vector3.UnitX : reach.Y >= reach.Z ? Vector3.UnitY : Vector3.UnitZ);
        return enters;
    }
}
