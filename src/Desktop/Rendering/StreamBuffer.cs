using Silk.NET.OpenGL;

namespace KeepersDay.Desktop.Rendering;

/// <summary>A GPU buffer that is refilled whole. Each fill takes new storage, so it never waits for a draw.</summary>
internal sealed class StreamBuffer(GL gl, BufferTargetARB target) : IDisposable
{
    public uint Handle { get; } = gl.NewBuffer();

    public void Bind()
    {
        gl.BindBuffer(target, Handle);
    }

    public void Fill<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        Bind();
        gl.BufferData(target, items, BufferUsageARB.StreamDraw);
    }

    public void Dispose()
    {
        gl.FreeBuffer(Handle);
    }
}
