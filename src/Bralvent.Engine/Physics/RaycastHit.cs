/*
 * Carries one ray hit; a default value has no collider, so Owner throws on it.
 */
namespace Bralvent.Engine;

public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Owner => Collider.Owner;
}
