/*
 * Sends each part of a mesh to the sink with the material of the same index, shaded by the
 * parent's ContactShade if it has one.
 */
namespace Bralvent.Engine;

public sealed class MeshRenderer : Renderer
{
    public MeshRenderer() { }

    public MeshRenderer(Mesh? mesh, params Material[] materials)
    {
        Mesh = mesh;
        SharedMaterials = [.. materials];
    }

    public Mesh? Mesh { get; set; }

    public Bounds LocalBounds => Mesh?.Bounds ?? default;

    public Bounds WorldBounds => LocalBounds.Transformed(Transform.LocalToWorld);

    internal float[]? Shade { get; set; }

    public override void Draw(IMeshSink sink)
    {
        if (Mesh is null)
            return;
        var shade = Transform.Parent?.Owner.Get<ContactShade>()?.For(this);
        // Surplus parts or materials are skipped: three parts with two materials draw parts 0 and
        // 1.
        for (int part = 0; part < Math.Min(Mesh.Parts.Count, SharedMaterials.Length); part++)
            sink.Draw(Mesh, part, SharedMaterials[part], Transform.LocalToWorld, shade);
    }
}
