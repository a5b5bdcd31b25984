namespace Bralvent.Engine;

/// <summary>A flat picture in the 3D scene, one unit square in the object's xy plane; nothing while it has no material.</summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteRenderer() { }

    /// <param name="sprite">Null for a picture that could not be had, which leaves the place empty.</param>
    public SpriteRenderer(Sprite? sprite, Color? tint = null) =>
        SharedMaterials = sprite is null ? [] : [new(sprite.Name, tint ?? Color.White) { Picture = sprite }];

    public override void Draw(IMeshSink sink)
    {
        if (SharedMaterials.Length > 0)
            sink.Draw(Shapes.Quad, 0, SharedMaterial, Transform.LocalToWorld);
    }
}
