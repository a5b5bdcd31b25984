/*
 * Routes both shakes through an extra parent at the centre of the mesh's world bounds, created on
 * the first shake and reused afterwards.
 */
namespace Bralvent.Levels;

/// <summary>Shakes a node about the middle of its mesh rather than about its pivot.</summary>
public sealed class TempParentEffect : Component, IShakeNodeEffect
{
    private Transform? parent;

    public void PlayShake() => Parent().Squash(Vector3.One);

    public void TriggerShakeNode(float duration, Action? callback) => Parent().Jitter(Vector3.One, duration, callback);

    private Transform Parent()
    {
        if (parent is not null)
            return parent;
        parent = new SceneObject("TempParent").Spawn(Transform.Parent).Transform;
        // Placed before the node is attached, since moving the parent later would carry the node
        // along.
        parent.Position = Owner.Require<MeshRenderer>().WorldBounds.Center;
        parent.LocalRotation = Transform.LocalRotation;
        Transform.SetParent(parent);
        return parent;
    }
}
