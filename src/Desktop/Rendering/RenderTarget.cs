/*
 * Owns a framebuffer with one colour and one depth renderbuffer, whose size and sample count are
 * fixed at construction. Bind directs drawing to it, and CopyTo blits the finished colour
 * elsewhere, because a renderbuffer cannot be sampled as a texture. Both change the context's
 * framebuffer bindings, so Bind must be called again before drawing after a copy.
 */
using Silk.NET.OpenGL;

namespace KeepersDay.Desktop.Rendering;

/// <summary>Colour and depth to draw into, multisampled or not, to be copied out afterwards.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint color;
    private readonly uint depth;
    private long stored;

    public RenderTarget(GL gl, int width, int height, int samples)
    {
        this.gl = gl;
        Width = width;
        Height = height;
        Framebuffer = gl.NewFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // Attach reads Width and Height and works on the framebuffer bound above, so both must be
        // in place first.
        color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        // Two buffers at four bytes a sample, the 24-bit depth counted as four: 1920 by 1080 with
        // 4 samples gives 66,355,200. The long literal comes first so that the product cannot
        // overflow an int.
        gl.Store(ref stored, 2L * 4 * width * height * Math.Max(samples, 1));
    }

    public uint Framebuffer { get; }

    public int Width { get; }

    public int Height { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the colour to another framebuffer, averaging the samples.</summary>
    public void CopyTo(uint destination, int x = 0, int y = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        // Source and destination have equal sizes, as a blit that resolves samples requires.
        gl.BlitFramebuffer(
            0, 0, Width, Height, x, y, x + Width, y + Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.FreeFramebuffer(Framebuffer);
        gl.FreeRenderbuffer(color);
        gl.FreeRenderbuffer(depth);
        gl.Store(ref stored, 0);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        uint buffer = gl.NewRenderbuffer();
        gl.BindRenderbuffer(Target, buffer);
        gl.RenderbufferStorageMultisample(Target, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
        return buffer;
    }
}
