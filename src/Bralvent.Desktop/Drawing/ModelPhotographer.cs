/*
 * Renders a sprite's 3D model off screen and paints the photo onto the sprite's canvas. Render
 * frames the model, draws it multisampled through the shared SceneDrawer, resolves that into a
 * plain target and reads it back. The pairs of targets are kept by side length until Dispose, and
 * the OpenGL context must be current throughout.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Bralvent.Desktop;

/// <summary>Takes the pictures of <see cref="ModelSprite"/>s.</summary>
internal sealed class ModelPhotographer(GL gl, SceneDrawer drawer) : IDisposable
{
    private const float Distance = 40;
    private const float Margin = 1.04f;

    /// <summary>The model is scaled to this size, so that every one is seen in the same perspective.</summary>
    private const float ModelSize = 10;

    /// <summary>
    /// Black becomes 0.50, 0.54, 0.65 and white 0.84, 0.88, 0.96, so contrast shrinks towards a
    /// pale blue-grey; alpha is kept.
    /// </summary>
    private static readonly SKColorFilter Greying = SKColorFilter.CreateColorMatrix(
    [
        0.10f, 0.20f, 0.04f, 0, 0.50f,
        0.10f, 0.20f, 0.04f, 0, 0.54f,
        0.09f, 0.18f, 0.04f, 0, 0.65f,
        0, 0, 0, 1, 0,
    ]);

    private readonly Dictionary<int, (RenderTarget Multisampled, RenderTarget Resolved)> _studios = [];

    public SKImage Take(ModelSprite sprite, int width, int height) => SpriteRasterizer.Draw(width, height, canvas =>
    {
        if (sprite.Model() is not { } model)
            return;
        // Rounding keeps the studios down to four sides: a width of 90 gives 128, 200 gives 256,
        // and 1500 gives 1024.
        using var photo = Render(model, sprite.Turn, Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)width), 128, 1024));
        using var paint = new SKPaint { ColorFilter = sprite.IsGrey ? Greying : null };
        canvas.DrawImage(photo, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    });

    public void Dispose()
    {
        foreach (var (multisampled, resolved) in _studios.Values)
        {
            multisampled.Dispose();
            resolved.Dispose();
        }
    }

    private SKImage Render(SceneObject model, Vector3 turn, int side)
    {
        // Outline relies on this filter when it reads each mesh without a null check.
        var renderers = model.GetAllInChildren<MeshRenderer>().FindAll(renderer => renderer is { Enabled: true, Mesh: not null });
        var bounds = renderers.Aggregate(Bounds.Nothing, (all, renderer) => all.Including(renderer.WorldBounds));
        // Applied from first to last: the centre moves to the origin, the size is evened out, the
        // model turns and then tilts, and only then moves away from the eye. Moving it earlier
        // would swing it around the eye.
        var worldToView = Matrix4x4.CreateTranslation(-bounds.Center)
            * Matrix4x4.CreateScale(ModelSize / bounds.Size.Length())
            * Matrix4x4.CreateFromQuaternion(Maths.Euler(0, turn.Y, turn.Z))
            * Matrix4x4.CreateFromQuaternion(Maths.Euler(turn.X, 0, 0))
            * Matrix4x4.CreateTranslation(0, 0, Distance);
        var seen = Outline(renderers, worldToView);

        if (!_studios.TryGetValue(side, out var studio))
        {
            studio = (
                new RenderTarget(gl, new(side, side), multisampled: true), new RenderTarget(gl, new(side, side), multisampled: false));
            _studios[side] = studio;
        }
        // Clearing also binds the target, which the drawer needs, as it draws into whatever is
        // bound.
        studio.Multisampled.Clear();
        // One half extent for both axes keeps the proportions: extents of 0.10 and 0.05 both
        // become 0.104.
        drawer.Draw(renderers, worldToView,
            SceneDrawer.Projection(new Vector2(MathF.Max(seen.Extents.X, seen.Extents.Y) * Margin), seen.Center.XY()));
        studio.Multisampled.CopyTo(studio.Resolved.Framebuffer);
        return studio.Resolved.Read();
    }

    /// <summary>What the model covers at a distance of one from the eye.</summary>
    private static Bounds Outline(List<MeshRenderer> renderers, Matrix4x4 worldToView)
    {
        var seen = Bounds.Nothing;
        foreach (var renderer in renderers)
        {
            var toView = renderer.Transform.LocalToWorld * worldToView;
            foreach (var vertex in renderer.Mesh!.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, toView);
                // Dividing by depth matches the units of Projection: (4, 2, 40) becomes (0.1,
                // 0.05, 1).
                seen = seen.Including(point / point.Z);
            }
        }
        return seen;
    }
}
