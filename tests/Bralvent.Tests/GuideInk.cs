namespace Bralvent.Tests;

/// <summary>Catches the colours of the guide drawings among what the renderers draw.</summary>
internal sealed class GuideInk : HashSet<Color>, IMeshSink
{
    public static GuideInk Of(Runtime runtime)
    {
        var ink = new GuideInk();
        runtime.World.Renderers.ToList().ForEach(renderer => renderer.Draw(ink));
        return ink;
    }

    public void Draw(Mesh mesh, int part, Material material, in Matrix4x4 localToWorld, float[]? shade = null)
    {
        if (material.Name == "guide")
            Add(material.Color);
    }
}
