/*
 * Draws plates, vector art, pixel grids and mosaics on an in-memory Skia surface and returns the
 * result as an image. Rasterize sets the canvas transform and picks the drawing method by the
 * sprite's type; a mosaic comes back through Rasterize for its pieces. Plates are drawn in stage
 * units, the other kinds in the sprite's own units stretched to the requested pixels. The class
 * keeps no mutable state, and SkiaPainter also calls it from background tasks.
 */
using SkiaSharp;
using Svg.Skia;

namespace Bralvent.Desktop;

/// <summary>Turns the flat kinds of sprite into pixels.</summary>
internal static class SpriteRasterizer
{
    private const float SeamWidth = 5;
    private const float SeamDash = 28;
    /// <summary>
    /// In multiples of a plate's Shadow. The blur's sigma is 0.7 of it and fades out within about
    /// three sigmas, 2.1, and the shadow's lower edge lies 0.6 further down: 2.7 in all. Raising
    /// either factor in DrawPlate needs more here, or the image's edge cuts the shadow.
    /// </summary>
    private const float ShadowReach = 3;

    private static readonly SKColor ShadowColor = new(40, 52, 110, 64);

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>The pixels that the sprite's picture reaches beyond its rectangle on every side.</summary>
    public static int MarginOf(Sprite sprite, float scale) =>
        sprite is PlateSprite plate ? (int)MathF.Ceiling(plate.Shadow * ShadowReach * scale) + 1 : 0;

    /// <param name="scale">Pixels per stage unit.</param>
    public static SKImage Rasterize(Sprite sprite, int width, int height, float scale, int margin = 0) =>
        Draw(width + 2 * margin, height + 2 * margin, canvas =>
        {
            canvas.Translate(margin, margin);
            if (sprite is PlateSprite plate)
            {
                // One factor for both axes keeps corners and borders from stretching; 300 pixels
                // at scale 1.5 become a plate 200 units wide.
                canvas.Scale(scale);
                DrawPlate(canvas, plate, SKRect.Create(width / scale, height / scale));
                return;
            }
            // The axes scale apart: a 100 by 50 sprite in 200 by 200 pixels is drawn at 2 across
            // and 4 down.
            canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
            if (sprite is VectorSprite vector)
                DrawVector(canvas, vector);
            else if (sprite is PixelSprite pixels)
                DrawPixels(canvas, pixels);
            else if (sprite is MosaicSprite mosaic)
                DrawMosaic(canvas, mosaic, width / sprite.Size.X);
        });

    /// <summary>
    /// The snapshot outlives the surface, and the caller has to dispose it.
    /// </summary>
    public static SKImage Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    private static void DrawVector(SKCanvas canvas, VectorSprite sprite)
    {
        // The picture belongs to this object, which must therefore live until the drawing is done.
        using var svg = new SKSvg();
        try
        {
            canvas.DrawPicture(svg.FromSvg(sprite.Svg));
        }
        catch (Exception fault) when (sprite.File is not null)
        {
            // A drawing from the content that cannot be drawn shows as nothing; one made in code is the code's fault.
            Log.Error($"{sprite.File}: cannot be drawn: {fault.Message}");
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }

    private static void DrawPixels(SKCanvas canvas, PixelSprite sprite)
    {
        using var paint = new SKPaint();
        // Pixels run row by row from the top: in a sprite 5 wide, index 7 is column 2, row 1.
        for (int i = 0, width = (int)sprite.Size.X; i < sprite.Pixels.Count; i++)
        {
            paint.Color = sprite.Pixels[i].ToSkia();
            canvas.DrawRect(i % width, i / width, 1, 1, paint);
        }
    }

    private static void DrawMosaic(SKCanvas canvas, MosaicSprite mosaic, float scale)
    {
        // Pieces fall between pixels; rasterised at twice the size, they still come out sharp.
        const int Oversampling = 2;
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        // Piece centres count from the mosaic's middle with y up, hence the minus on center.Y
        // below.
        canvas.Translate(mosaic.Size.X / 2, mosaic.Size.Y / 2);
        // Each distinct sprite is rasterised once. Overlapping pieces therefore stack by their
        // sprite's first appearance, not strictly in list order.
        foreach (var alike in mosaic.Pieces.GroupBy(piece => piece.Sprite))
        {
            var size = alike.Key.Size;
            // A 20-unit piece at scale 1.5 gets 60 pixels. The floor of one keeps a tiny piece
            // from asking for an empty surface.
            var pixels = Vector2.Max(Vector2.Round(size * scale * Oversampling), Vector2.One);
            using var image = Rasterize(alike.Key, (int)pixels.X, (int)pixels.Y, scale * Oversampling);
            foreach (var (_, center) in alike)
                canvas.DrawImage(image, SKRect.Create(center.X - size.X / 2, -center.Y - size.Y / 2, size.X, size.Y), smooth);
        }
    }

    private static void DrawPlate(SKCanvas canvas, PlateSprite plate, SKRect area)
    {
        // The area starts at 0, so Top and Bottom double as offsets. Lip and face are equally
        // tall, the lip set lower by Lip, and painting runs from shadow to seam because each layer
        // covers the one before.
        var face = area with { Bottom = area.Bottom - plate.Lip };
        float radius = MathF.Min(plate.Radius, MathF.Min(face.Width, face.Height) / 2);
        if (plate.Shadow > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, plate.Shadow * 0.7f);
            Fill(canvas, area with { Top = plate.Shadow, Bottom = area.Bottom + plate.Shadow * 0.6f }, radius,
                new SKPaint { Color = ShadowColor, MaskFilter = blur });
        }
        if (plate.Lip > 0)
            Fill(canvas, area with { Top = plate.Lip }, radius, new SKPaint { Color = plate.LipColor.ToSkia() });

        using var gradient = SKShader.CreateLinearGradient(
            default, new SKPoint(0, face.Bottom), [plate.Top.ToSkia(), plate.Bottom.ToSkia()], SKShaderTileMode.Clamp);
        Fill(canvas, face, radius, new SKPaint { Shader = gradient, IsDither = true });
        // A stroke straddles its path, so half the width as inset keeps the border inside the
        // face.
        if (plate.BorderWidth > 0)
            Stroke(canvas, face, radius, plate.BorderWidth / 2, plate.BorderWidth, plate.Border, dashed: false);
        if (plate.Seam.A > 0)
            Stroke(canvas, face, radius, plate.SeamInset, SeamWidth, plate.Seam, dashed: true);
    }

    private static void Stroke(SKCanvas canvas, SKRect face, float radius, float inset, float width, Color color, bool dashed)
    {
        // The rectangle is a copy, so the caller's face is unchanged. The radius shrinks by the
        // same inset to keep the corners concentric.
        face.Inflate(-inset, -inset);
        radius = MathF.Max(radius - inset, 0);

        // A whole number of dashes, so that the seam closes without a short one.
        float length = 2 * (face.Width + face.Height) - (8 - MathF.Tau) * radius;
        // Rounded corners replace 8 radii of straight edge with a circle of 2π radii. A 100 by 50
        // face with radius 10 measures about 282.8, which makes 10 periods of 28.28. At least one
        // period is assumed, so a tiny face does not divide by zero.
        float period = length / MathF.Max(MathF.Round(length / SeamDash), 1);
        using var dashes = dashed && period > 0 ? SKPathEffect.CreateDash([period * 0.5f, period * 0.5f], 0) : null;
        Fill(canvas, face, radius, new SKPaint
        {
            Color = color.ToSkia(),
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            PathEffect = dashes,
        });
    }

    /// <summary>
    /// Takes over the paint and disposes it, so pass a new one each time. Shaders, blurs and dashes
    /// stay the caller's and must live until this returns.
    /// </summary>
    private static void Fill(SKCanvas canvas, SKRect area, float radius, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawRoundRect(area, radius, radius, paint);
        }
    }
}
