namespace Bralvent.Engine;

/// <summary>A flat picture in the 3D scene, one unit square in the object's xy plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteRenderer() { }

    public SpriteRenderer(Sprite sprite, Color? tint = null) =>
        SharedMaterials = [new(sprite.Name, tint ?? Color.White) { Picture = sprite }];

    public override void Draw(IMeshSink sink) => sink.Draw(Shapes.Quad, 0, SharedMaterial, Transform.LocalToWorld);
}
