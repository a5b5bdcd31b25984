using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Bralvent.Desktop;

/// <summary>The native window with its OpenGL context.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Bralvent";

    private const int IconSide = 128;

    /// <summary>Leaves room for the title bar.</summary>
    private const float ShareOfDisplay = 0.92f;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <exception cref="DisplayException">There is no display or no OpenGL 3.3.</exception>
    public Window(PixelSize? size, bool hidden = false)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Names the window's class, by which docks and task bars group it.
        SDL_SetAppMetadata(Title, null, Title);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new DisplayException($"{Title} needs a display, and none could be opened.");
        X11Faults.Handle();

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = size ?? TallestThatFits();
        _window = SDL_CreateWindow(Title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0));
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new DisplayException($"{Title} needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");
        SDL_SetWindowMinimumSize(_window, PixelSize.Smallest, PixelSize.Smallest);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>The first of the system's preferred languages that the game speaks.</summary>
    public static SupportedLanguages SystemLanguage
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            for (int i = 0; i < locales?.Count; i++)
            {
                var locale = locales[i];
                if (LanguageTags.FromLocale(PtrToStringUTF8(locale.language) ?? "", PtrToStringUTF8(locale.country)) is { } language)
                    return language;
            }
            return SupportedLanguages.English;
        }
    }

    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new PixelSize(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public bool IsMinimized => SDL_GetWindowFlags(_window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>The screen point at a position of the pointer, which the system gives in points rather than pixels.</summary>
    public Vector2 ToStage(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(_window);
        return Size.ToStage(x * density, y * density);
    }

    /// <summary>The picture for <see cref="SetIcon"/>, which can be made on any thread.</summary>
    public static SKImage IconOf(Sprite sprite) => SpriteRasterizer.Rasterize(sprite, IconSide, IconSide, 1);

    public void SetIcon(SKImage image)
    {
        using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var surface = SDL_CreateSurfaceFrom(
            image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Asks the system for typed text, input methods included, while a field has the focus.</summary>
    public void SetTextInput(bool wanted)
    {
        if (wanted != SDL_TextInputActive(_window))
            _ = wanted ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
    }

    public void Swap() => SDL_GL_SwapWindow(_window);

    /// <summary>Shows one colour while the game gets ready to draw its first picture.</summary>
    public void Fill(Color color)
    {
        var gl = Silk.NET.OpenGL.GL.GetApi(name => SDL_GL_GetProcAddress(name));
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(Silk.NET.OpenGL.ClearBufferMask.ColorBufferBit);
        Swap();
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static PixelSize TallestThatFits()
    {
        var usable = new SDL_Rect { h = 1040 };
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable);
        int ninths = Math.Max((int)(usable.h * ShareOfDisplay / 16), PixelSize.Smallest / 9);
        return new PixelSize(9 * ninths, 16 * ninths);
    }
}
