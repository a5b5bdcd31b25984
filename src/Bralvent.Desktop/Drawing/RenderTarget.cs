/*
 * Wraps a framebuffer with a colour and a depth-stencil renderbuffer, either multisampled for
 * smooth edges or plain. A multisampled target cannot be read directly, so its picture goes
 * through CopyTo into a plain one of the same size, which Read then turns into an image.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Bralvent.Desktop;

/// <summary>An off-screen picture with depth and stencil.</summary>
internal sealed class RenderTarget : IDisposable
{
    public const int StencilBits = 8;

    private const uint Samples = 4;

    private readonly GL _gl;
    private readonly uint[] _buffers;

    public RenderTarget(GL gl, PixelSize size, bool multisampled)
    {
        _gl = gl;
        Size = size;
        Framebuffer = gl.GenFramebuffer();
        // The attachments below go to whichever framebuffer is bound.
        Bind();
        _buffers =
        [
            Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
            Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment)
        ];

        uint Attach(InternalFormat format, FramebufferAttachment attachment)
        {
            uint buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            // Zero samples makes an ordinary renderbuffer.
            gl.RenderbufferStorageMultisample(
                RenderbufferTarget.Renderbuffer, multisampled ? Samples : 0, format, (uint)size.Width, (uint)size.Height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
            return buffer;
        }
    }

    public PixelSize Size { get; }

    public uint Framebuffer { get; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
        // Other users of the context may leave a scissor or colour mask on, which would cut off
        // clears and drawing.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ColorMask(true, true, true, true);
    }

    public void Clear()
    {
        Bind();
        _gl.ClearColor(0, 0, 0, 0);
        // Only colour is cleared here; SceneDrawer clears depth and stencil before its solid pass.
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void CopyTo(uint framebuffer)
    {
        Bind();
        // Bind set this target for both reading and drawing, so only the drawing side is
        // redirected, and it stays so afterwards. Framebuffer 0 is the window.
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(
            0, 0, Size.Width, Size.Height, 0, 0, Size.Width, Size.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public SKImage Read()
    {
        int rowBytes = Size.Width * 4;
        byte[] upsideDown = new byte[rowBytes * Size.Height], upright = new byte[upsideDown.Length];
        Bind();
        _gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        _gl.ReadPixels(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, upsideDown.AsSpan());
        // OpenGL returns the bottom row first and Skia expects the top one: with a height of 3,
        // row 0 goes to row 2.
        for (int row = 0; row < Size.Height; row++)
            Array.Copy(upsideDown, row * rowBytes, upright, (Size.Height - 1 - row) * rowBytes, rowBytes);
        return SKImage.FromPixelCopy(new SKImageInfo(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul), upright);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteRenderbuffers(_buffers);
    }
}
