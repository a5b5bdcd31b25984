/*
 * Owns one OpenGL buffer tied to one target; Fill binds it, replaces its whole contents and
 * returns it for chaining after construction.
 */
using Silk.NET.OpenGL;

namespace Bralvent.Desktop;

internal sealed class GpuBuffer(GL gl, BufferTargetARB target) : IDisposable
{
    private readonly uint _buffer = gl.GenBuffer();

    public void Bind() => gl.BindBuffer(target, _buffer);

    public GpuBuffer Fill<T>(T[] data) where T : unmanaged
    {
        Bind();
        gl.BufferData<T>(target, data, BufferUsageARB.StaticDraw);
        return this;
    }

    public void Dispose() => gl.DeleteBuffer(_buffer);
}
