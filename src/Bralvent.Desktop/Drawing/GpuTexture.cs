/*
 * Turns square RGBA pixels into a texture with its full mipmap chain. Relief tiles repeat at their
 * edges, while sprites are first rasterised to a fixed square and clamp, so that opposite edges do
 * not bleed into each other.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Bralvent.Desktop;

/// <summary>A mipmapped texture of a relief tile or a sprite.</summary>
internal sealed class GpuTexture : IDisposable
{
    private const int PictureSide = 256;

    private readonly GL _gl;
    private readonly uint _texture;

    public GpuTexture(GL gl, ReliefTile tile) : this(gl, ReliefTile.Size, tile.ToPixels(), TextureWrapMode.Repeat) { }

    public GpuTexture(GL gl, Sprite sprite) : this(gl, PictureSide, PixelsOf(sprite), TextureWrapMode.ClampToEdge) { }

    /// <summary>One clear pixel.</summary>
    public static GpuTexture Blank(GL gl, TextureWrapMode wrap) => new(gl, 1, new byte[4], wrap);

    private GpuTexture(GL gl, int side, byte[] pixels, TextureWrapMode wrap)
    {
        _gl = gl;
        _texture = gl.GenTexture();
        Bind();
        // Zero means tightly packed rows; the setting belongs to the context, which Skia shares
        // and may have changed.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)side, (uint)side, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        // The bias favours the sharper level: a computed level of 1.7 becomes 1.2 and samples
        // level 1 rather than 2.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.5f);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, _texture);

    public void Dispose() => _gl.DeleteTexture(_texture);

    private static byte[] PixelsOf(Sprite sprite)
    {
        // The scale comes from the width alone: a sprite 64 wide is drawn at 4.
        using var image = SpriteRasterizer.Rasterize(sprite, PictureSide, PictureSide, PictureSide / sprite.Size.X);
        // Premultiplied colour is what the see-through pass blends with.
        using var bitmap = new SKBitmap(PictureSide, PictureSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return bitmap.Bytes;
    }
}
