namespace Bralvent.Levels;

/// <summary>Turns its object slowly about its own up axis.</summary>
public sealed class AutoRotateNode : Component
{
    public bool isAutoRotate;

    /// <summary>Degrees a second.</summary>
    public float speed = 5;

    protected override void OnFrame()
    {
        if (isAutoRotate)
            Transform.Rotate(Vector3.UnitY * speed * Time.Delta);
    }
}
