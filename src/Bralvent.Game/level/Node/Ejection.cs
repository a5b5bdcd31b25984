namespace Bralvent.Levels;

/// <summary>Throws a loose part clear of the model that it sat on.</summary>
internal static class Ejection
{
    /// <summary>The steps up to the moment at which the part is solid again.</summary>
    /// <param name="pops">It is flung away from <paramref name="center"/>; otherwise it is only nudged.</param>
    /// <param name="fling">Sets it going in a direction.</param>
    public static IEnumerator<Wait> Run(MeshRenderer part, Vector3 center, bool pops, Action<Body, Vector3> fling)
    {
        // It passes through the model at first, or it would jam against its neighbours.
        var colliders = part.Owner.GetAllInChildren<MeshCollider>();
        foreach (var collider in colliders)
        {
            collider.IsTrigger = true;
            collider.Convex = true;
        }
        var body = part.Owner.GetOrAdd<Body>();
        body.UseGravity = true;
        body.IsKinematic = false;
        body.Mass = 1;
        body.Drag = 0.2f;
        body.AngularDrag = 0;
        part.Transform.KillTweens();
        if (pops)
        {
            fling(body, ((part.WorldBounds.Center - center) * new Vector3(1, 0.2f, 1)).Normalized());
        }
        else
        {
            body.Velocity = 0.1f * part.Transform.Up;
            body.AddExplosionImpulse(2, part.Transform.Position, radius: 0.2f, upwards: 0.1f);
        }
        yield return Wait.Seconds(pops ? 1 : 0.2f);
        colliders.ForEach(collider => collider.IsTrigger = false);
    }
}
