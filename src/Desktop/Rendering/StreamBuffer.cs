using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace KeepersDay.Desktop.Rendering;

/// <summary>A GPU buffer that is refilled whole. Each fill takes new storage, so it never waits for a draw.</summary>
internal sealed class StreamBuffer(GL gl, BufferTargetARB target) : IDisposable
{
    private long stored;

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
        gl.Store(ref stored, (long)items.Length * Unsafe.SizeOf<T>());
    }

    public void Dispose()
    {
        gl.FreeBuffer(Handle);
        gl.Store(ref stored, 0);
    }
}
