using Silk.NET.OpenGL;
using Texture = KeepersDay.Engine.Texture;

namespace KeepersDay.Desktop.Rendering;

/// <summary>A texture on the GPU: a copy of its pixels, or what a camera last drew into it.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL gl;
    private readonly Texture texture;
    private readonly uint handle;
    private RenderTarget? target;
    private uint framebuffer;
    private int? version;
    private long stored;

    public GpuTexture(GL gl, Texture texture)
    {
        this.gl = gl;
        this.texture = texture;
        handle = gl.NewTexture();
        gl.BindTexture(Flat, handle);

        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
    }

    /// <summary>
    /// A driver may build its way of making smaller copies anew for each shape of texture, by whether each side is a
    /// power of two and by how large the copies are; built while a picture is drawn, it stops that picture. Making a
    /// small texture of each shape builds them all at once.
    /// </summary>
    public static void PrepareMipmaps(GL gl)
    {
        const uint PowerOfTwo = 64, Other = 96;
        (uint, uint)[] shapes = [(PowerOfTwo, PowerOfTwo), (Other, PowerOfTwo), (PowerOfTwo, Other), (Other, Other)];
        byte[] pixels = new byte[Other * Other * 4];
        uint handle = gl.NewTexture();
        gl.BindTexture(Flat, handle);
        foreach ((uint width, uint height) in shapes)
        {
            fixed (byte* start = pixels)
            {
                gl.TexImage2D(
                    Flat, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, start);
            }

            gl.GenerateMipmap(Flat);
        }

        gl.BindTexture(Flat, 0);
        gl.FreeTexture(handle);
    }

    public void Bind()
    {
        gl.BindTexture(Flat, handle);
        if (version == texture.Version)
        {
            return;
        }

        fixed (byte* pixels = texture.Pixels)
        {
            gl.TexImage2D(
                Flat, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        // What has changed once will change again, and its smaller copies would cost too much each time.
        long bytes = (long)texture.Width * texture.Height * 4;
        if (version is null)
        {
            gl.GenerateMipmap(Flat);
            bytes += bytes / 3;
        }
        else
        {
            UseFullSizeOnly();
        }

        gl.Store(ref stored, bytes);
        version = texture.Version;
    }

    /// <summary>Where a camera draws. <see cref="TakeDrawing"/> then brings the result into the texture.</summary>
    public RenderTarget Target(int samples)
    {
        if (target is null)
        {
            Bind();
            UseFullSizeOnly();
            framebuffer = gl.NewFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Flat, handle, 0);
            target = new RenderTarget(gl, texture.Width, texture.Height, samples);
        }

        return target;
    }

    public void TakeDrawing()
    {
        target?.CopyTo(framebuffer);
    }

    public void Dispose()
    {
        target?.Dispose();
        gl.FreeFramebuffer(framebuffer);
        gl.FreeTexture(handle);
        gl.Store(ref stored, 0);
    }

    private void UseFullSizeOnly()
    {
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
    }
}
