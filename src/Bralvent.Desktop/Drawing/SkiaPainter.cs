using SkiaSharp;

namespace Bralvent.Desktop;

/// <summary>Paints canvases with Skia. Every sprite and text is rasterised once per size, so a frame is only textured rectangles.</summary>
internal sealed class SkiaPainter : IPainter, IDisposable
{
    private const uint Rgba8 = 0x8058;
    private const int LargestSide = 4096;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly GRGlInterface _interface =
        GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL.SDL3.SDL_GL_GetProcAddress(name));
    private readonly GRContext _context;
    private readonly ModelPhotographer _photographer;
    private readonly TextRasterizer _typesetter = new();
    private readonly FrameCache<(Sprite Sprite, SKSizeI Size), SKImage> _sprites = new(framesKept: 1800);

    /// <summary>Pictures of models, kept for as long as the size of the screen: taking one again means building its model again.</summary>
    private readonly Dictionary<(ModelSprite Sprite, SKSizeI Size), SKImage> _photos = [];

    private readonly Dictionary<(Sprite Sprite, SKSizeI Size), Task<SKImage>> _rasterising = [];

    /// <summary>Pictures of models asked for and not yet taken, oldest first.</summary>
    private readonly List<(ModelSprite Sprite, SKSizeI Size)> _photosWanted = [];

    private readonly FrameCache<TextRasterizer.Request, TextRasterizer.Picture> _texts = new(framesKept: 120);
    private readonly FrameCache<Color, SKColorFilter> _tints = new(framesKept: 120);
    private readonly SKPaint _paint = new();
    private readonly SKPaint _stroke =
        new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private SKCanvas _canvas = null!;
    private Matrix3x2 _stageToPixels;
    private Matrix3x2 _localToPixels;
    private Rect? _clip;
    private float _scale;
    private float _alpha;
    private bool _ownsContext;
    private bool _inFrame;

    public SkiaPainter(ModelPhotographer photographer)
    {
        _photographer = photographer;
        _context = GRContext.CreateGl(_interface) ?? throw new DisplayException("The graphics driver cannot draw the game's interface.");
    }

    /// <summary>A sprite new to the frame is rasterised on other threads and shown from the next frame on, rather than
    /// holding up this one: a panel's first appearance would otherwise cost a frame several times the usual. A model's
    /// picture, which needs the graphics context, is taken at the start of a later frame instead, one a frame.</summary>
    public bool RastersInBackground { get; set; }

    public int CachedObjects => _sprites.Count + _photos.Count + _texts.Count + _tints.Count;

    public void Attach(RenderTarget target)
    {
        _surface?.Dispose();
        _target?.Dispose();
        _sprites.Dispose();
        ForgetPhotos();
        var size = target.Size;
        _target = new GRBackendRenderTarget(
            size.Width, size.Height, 0, RenderTarget.StencilBits, new GRGlFramebufferInfo(target.Framebuffer, Rgba8));
        _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _canvas = _surface.Canvas;
        _clip = null;
        _scale = size.StageScale;
        _stageToPixels = new Matrix3x2(_scale, 0, 0, -_scale, size.StageLeft, size.Height);
    }

    public void Paint(Canvas canvas)
    {
        if (!_inFrame)
        {
            CollectRasters();
            TakeWantedPhoto();
        }
        _inFrame = true;
        if (!_ownsContext)
            _context.ResetContext();
        _ownsContext = true;
        Log.Guard((canvas, painter: this), static call => call.canvas.Paint(call.painter));
    }

    /// <summary>Finishes what was painted, before other code uses OpenGL.</summary>
    public void Flush()
    {
        _context.Flush();
        _ownsContext = false;
    }

    public void EndFrame()
    {
        _inFrame = false;
        _sprites.EndFrame();
        _texts.EndFrame();
        _tints.EndFrame();
    }

    public void Begin(in Matrix3x2 localToScreen, Rect? clip, float alpha)
    {
        if (clip != _clip)
        {
            _clip = clip;
            _canvas.RestoreToCount(1);
            _canvas.Save();
            _canvas.ResetMatrix();
            if (clip?.Transformed(_stageToPixels) is { } area)
                _canvas.ClipRect(new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y));
        }

        // Skia's y runs down, so local coordinates are flipped on their way in and flipped back here.
        _localToPixels = Matrix3x2.CreateScale(1, -1) * localToScreen * _stageToPixels;
        _alpha = alpha;
        SetMatrix(_localToPixels);
    }

    public void DrawSprite(Sprite sprite, Rect area, Color tint, Rect? shown = null)
    {
        if (sprite == Sprite.Solid)
        {
            _canvas.DrawRect(Flipped(shown ?? area), Flat(tint));
            return;
        }
        if (area.Width <= 0 || area.Height <= 0)
            return;
        var size = PixelsOf(area.Size);
        if (ImageOf(sprite, size) is not { } image)
            return;
        _canvas.Save();
        if (shown is { } part)
            _canvas.ClipRect(Flipped(part));
        DrawImage(image, Flipped(area), size, tint);
        _canvas.Restore();
    }

    public void DrawStamp(Sprite sprite, Vector2 center, Vector2 size, float degrees, Color tint)
    {
        if (ImageOf(sprite, PixelsOf(sprite.Size)) is not { } image)
            return;
        SetMatrix(Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees)) * Matrix3x2.CreateTranslation(center.X, -center.Y)
            * _localToPixels);
        _canvas.DrawImage(image, Flipped(Rect.Around(default, size)), Smooth, Tinted(tint));
        SetMatrix(_localToPixels);
    }

    public void FillWindow(Color color)
    {
        Begin(Matrix3x2.Identity, null, _alpha);
        _canvas.DrawPaint(Flat(color));
    }

    public void DrawText(string text, TextStyle style, Rect area, float alpha, int? caret = null)
    {
        // Cut first, so that not even the cache's key runs through a text far longer than the box shows.
        text = TextLayout.ShowablePart(text, area.Size);
        caret = caret is { } at ? Math.Min(at, text.Length) : null;
        var request = new TextRasterizer.Request(text, style, area.Size, _scale, Localization.Language, caret);
        var picture = _texts.TryGet(request, out var known) ? known : _texts.Add(request, _typesetter.Rasterize(request));
        var place = picture.Place;
        place.Offset(area.Min.X, -area.Max.Y);
        DrawImage(picture.Image, place, picture.Image.Info.Size, Color.White.WithAlpha(alpha));
    }

    public ITextRuler Ruler => _typesetter;

    public void DrawLine(ReadOnlySpan<Vector2> points, float width, Color color, float dash = 0, float dashOffset = 0)
    {
        if (points.Length < 2)
            return;
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0].X, -points[0].Y);
        foreach (var point in points[1..])
            builder.LineTo(point.X, -point.Y);
        using var path = builder.Detach();
        using var dashes = dash > 0 ? SKPathEffect.CreateDash([dash, dash + width], dashOffset) : null;
        _stroke.Color = color.WithAlpha(color.A * _alpha).ToSkia();
        _stroke.StrokeWidth = width;
        _stroke.PathEffect = dashes;
        _canvas.DrawPath(path, _stroke);
    }

    public void Dispose()
    {
        CollectRasters();
        ForgetPhotos();
        foreach (var resource in new IDisposable?[]
            { _sprites, _texts, _tints, _typesetter, _paint, _stroke, _surface, _target, _context, _interface })
            resource?.Dispose();
    }

    private static SKRect Flipped(Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    private void SetMatrix(in Matrix3x2 m) => _canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    private SKSizeI PixelsOf(Vector2 size) =>
        new(Math.Clamp((int)MathF.Round(size.X * _scale), 1, LargestSide), Math.Clamp((int)MathF.Round(size.Y * _scale), 1, LargestSide));

    /// <param name="core">The pixels of the image that fill the area; any beyond them are a margin on every side.</param>
    private void DrawImage(SKImage image, SKRect area, SKSizeI core, Color tint)
    {
        area.Inflate(
            (image.Width - core.Width) * area.Width / core.Width / 2, (image.Height - core.Height) * area.Height / core.Height / 2);

        // At its own size and upright, an image lands on whole pixels and stays sharp.
        var m = _localToPixels;
        if (m.M12 == 0 && MathF.Abs(m.M11 - _scale) < 1e-4f && MathF.Abs(m.M22 - _scale) < 1e-4f)
        {
            var corner = Vector2.Round(
                Vector2.Transform(new Vector2(area.MidX, area.MidY), m) - new Vector2(image.Width, image.Height) / 2);
            area = SKRect.Create((corner.X - m.M31) / _scale, (corner.Y - m.M32) / _scale, image.Width / _scale, image.Height / _scale);
        }
        _canvas.DrawImage(image, area, Smooth, Tinted(tint));
    }

    /// <summary>Null while a new sprite is being rasterised in the background.</summary>
    private SKImage? ImageOf(Sprite sprite, SKSizeI size)
    {
        if (sprite is ModelSprite model)
        {
            if (_photos.TryGetValue((model, size), out var photo))
                return photo;
            if (!RastersInBackground)
                return TakePhoto(model, size);
            if (!_photosWanted.Contains((model, size)))
                _photosWanted.Add((model, size));
            return null;
        }
        if (_sprites.TryGet((sprite, size), out var known))
            return known;
        if (!RastersInBackground)
            return _sprites.Add((sprite, size), Rasterize(sprite, size, _scale));
        if (!_rasterising.ContainsKey((sprite, size)))
            _rasterising[(sprite, size)] = RasterizeAside(sprite, size, _scale);
        return null;
    }

    // A method of its own, so that the lambda's captures are made only when a sprite is new.
    private static Task<SKImage> RasterizeAside(Sprite sprite, SKSizeI size, float scale) => Task.Run(() => Rasterize(sprite, size, scale));

    private static SKImage Rasterize(Sprite sprite, SKSizeI size, float scale) =>
        SpriteRasterizer.Rasterize(sprite, size.Width, size.Height, scale, SpriteRasterizer.MarginOf(sprite, scale));

    /// <summary>Waits for the sprites asked for in the frame before, which have had the time between frames to themselves.</summary>
    private void CollectRasters()
    {
        foreach (var (key, work) in _rasterising)
        {
            try
            {
                _sprites.Add(key, work.Result);
            }
            catch (AggregateException fault)
            {
                Log.Exception(fault.InnerException ?? fault);
            }
        }
        _rasterising.Clear();
    }

    private SKImage TakePhoto(ModelSprite model, SKSizeI size)
    {
        var photo = _photographer.Take(model, size.Width, size.Height);
        _photos[(model, size)] = photo;
        _context.ResetContext();
        return photo;
    }

    /// <summary>Takes the oldest picture asked for: each means building its model and drawing it, some 5 to 10 ms.</summary>
    private void TakeWantedPhoto()
    {
        if (_photosWanted.Count == 0)
            return;
        var (model, size) = _photosWanted[0];
        _photosWanted.RemoveAt(0);
        TakePhoto(model, size);
    }

    private void ForgetPhotos()
    {
        _photosWanted.Clear();
        foreach (var photo in _photos.Values)
            photo.Dispose();
        _photos.Clear();
    }

    private SKPaint Flat(Color color)
    {
        _paint.Color = color.WithAlpha(color.A * _alpha).ToSkia();
        _paint.ColorFilter = null;
        return _paint;
    }

    private SKPaint Tinted(Color tint)
    {
        var paint = Flat(Color.White.WithAlpha(tint.A));
        var hue = tint.WithAlpha(1);
        if (hue != Color.White)
            paint.ColorFilter = _tints.TryGet(hue, out var known)
                ? known
                : _tints.Add(hue, SKColorFilter.CreateBlendMode(hue.ToSkia(), SKBlendMode.Modulate));
        return paint;
    }
}
