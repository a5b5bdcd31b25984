using Silk.NET.OpenGL;
using SkiaSharp;

namespace Bralvent.Desktop;

/// <summary>Draws a world's views into one picture: cameras multisampled, canvases straight over the result.</summary>
/// <remarks>Needs a current OpenGL context, which a <see cref="Window"/> provides.</remarks>
public sealed class FrameRenderer : IDisposable
{
    private readonly GL _gl = GL.GetApi(name => SDL.SDL3.SDL_GL_GetProcAddress(name));
    private readonly SceneDrawer _scene;
    private readonly SkiaPainter _painter;
    private readonly ModelPhotographer _photographer;
    private RenderTarget? _multisampled;
    private RenderTarget? _picture;

    public FrameRenderer()
    {
        _scene = new SceneDrawer(_gl);
        _photographer = new ModelPhotographer(_gl, _scene);
        _painter = new SkiaPainter(_photographer);
    }

    /// <summary>Shows a sprite from the frame after the one that first needs it, rasterised meanwhile on other threads.</summary>
    public bool RastersInBackground { set => _painter.RastersInBackground = value; }

    /// <summary>The meshes, textures and pictures that are being kept.</summary>
    public int GraphicsObjects => _scene.CachedObjects + _painter.CachedObjects;

    public void Draw(World world, PixelSize size)
    {
        var (multisampled, picture) = TargetsOf(size);
        var views = world.Views;
        if (views is not [Camera, ..])
            picture.Clear();
        for (int i = 0; i < views.Count; i++)
        {
            if (views[i] is Camera camera)
            {
                if (camera.Backdrop is null && i > 0 && views[i - 1] is Canvas)
                    picture.CopyTo(multisampled.Framebuffer);
                multisampled.Bind();
                _scene.Draw(camera, world.Renderers, size);
                if (i + 1 == views.Count || views[i + 1] is Canvas)
                    multisampled.CopyTo(picture.Framebuffer);
            }
            else
            {
                _painter.Paint((Canvas)views[i]);
                if (i + 1 == views.Count || views[i + 1] is Camera)
                    _painter.Flush();
            }
        }
        _scene.EndFrame();
        _painter.EndFrame();
    }

    /// <summary>Has the graphics driver prepare, now, what the first frames to cut, fade or picture something would wait for.</summary>
    public void WarmUp(PixelSize size)
    {
        TargetsOf(size).Multisampled.Bind();
        _scene.WarmUp();
    }

    private (RenderTarget Multisampled, RenderTarget Picture) TargetsOf(PixelSize size)
    {
        if (_picture is null || _multisampled is null || _picture.Size != size)
        {
            _multisampled?.Dispose();
            _picture?.Dispose();
            _multisampled = new RenderTarget(_gl, size, multisampled: true);
            _picture = new RenderTarget(_gl, size, multisampled: false);
            _painter.Attach(_picture);
        }
        return (_multisampled, _picture);
    }

    public ITextRuler Ruler => _painter.Ruler;

    /// <summary>Copies the last picture into the window.</summary>
    public void Present() => _picture?.CopyTo(0);

    /// <summary>Waits until everything asked for has been drawn, for timing a frame.</summary>
    public void Finish() => _gl.Finish();

    /// <summary>The last picture.</summary>
    public SKImage Capture() => (_picture ?? throw new InvalidOperationException("Nothing has been drawn yet.")).Read();

    public void Dispose()
    {
        _painter.Dispose();
        _photographer.Dispose();
        _scene.Dispose();
        _multisampled?.Dispose();
        _picture?.Dispose();
    }
}
