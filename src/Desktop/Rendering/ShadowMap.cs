/*
 * Holds a square depth texture and the framebuffer that renders into it. The texture is bound to
 * its own unit at construction, for shaders to sample with depth comparison. Casters are drawn
 * between Begin, which clears the map and sets up clamping and bias, and End, which undoes those
 * two settings. End leaves the framebuffer and viewport as they are, so the next stage must bind
 * its own.
 */
using Silk.NET.OpenGL;

namespace KeepersDay.Desktop.Rendering;

/// <summary>The depth of the scene as the sun sees it.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>
    /// The first bias scales with a triangle's depth slope, the second with the smallest depth
    /// step. Both push casters away from the sun, so that lit surfaces do not shade themselves.
    /// </summary>
    private const float SlopeBias = 2.5f;
    private const float FlatBias = 8;

    private readonly GL gl;
    private readonly uint texture;
    private long stored;

    public ShadowMap(GL gl, int size)
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        this.gl = gl;
        Size = size;
        texture = gl.NewTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + Slots.ShadowMap);
        gl.BindTexture(Flat, texture);
        // StillShadowLayer stores the same depth format, which a depth blit between the two
        // requires.
        gl.TexImage2D(
            Flat, 0, InternalFormat.DepthComponent32f, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        gl.Store(ref stored, 4L * size * size);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        // With comparison on, linear filtering blends the results of neighbouring depth tests,
        // which softens shadow edges.
        gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        // Back to the picture unit, so that later texture binds do not displace the map.
        gl.ActiveTexture(TextureUnit.Texture0 + Slots.Picture);

        Framebuffer = gl.NewFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Flat, texture, 0);
        // There is no colour attachment, so colour drawing and reading are switched off to keep
        // the framebuffer complete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Size { get; }

    public uint Framebuffer { get; }

    public void Begin()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // The depth mask also governs clearing: with it off, the clear below would do nothing.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // The outermost texels stay clear, so that whatever lies beyond the map is in the sun.
        gl.Viewport(1, 1, (uint)Size - 2, (uint)Size - 2);

        // Clamping keeps the casters that are nearer to the sun than anything in view.
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, FlatBias);
    }

    public void End()
    {
        gl.Disable(EnableCap.DepthClamp);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        gl.FreeFramebuffer(Framebuffer);
        gl.FreeTexture(texture);
        gl.Store(ref stored, 0);
    }
}
