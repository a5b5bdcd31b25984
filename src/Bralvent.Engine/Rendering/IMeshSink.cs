namespace Bralvent.Engine;

/// <summary>Takes what the renderers want drawn.</summary>
public interface IMeshSink
{
    /// <param name="shade">How much light reaches each vertex, 0 to 1; null for all of it.</param>
    void Draw(Mesh mesh, int part, Material material, in Matrix4x4 localToWorld, float[]? shade = null);
}
