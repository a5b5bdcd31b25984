namespace Bralvent.Levels;

/// <summary>Lets its object fall, and removes it once it is out of sight.</summary>
public sealed class AutoDestroy : Component
{
    public float offsetHeight = -10;

    public void Show() => Owner.GetOrAdd<Body>();

    protected override void OnFrame()
    {
        if (Transform.Position.Y < offsetHeight)
            Owner.DestroyNow();
    }
}
