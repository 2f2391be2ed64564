using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace KeepersDay.Desktop.Rendering;

/// <summary>
/// The depth of one view's still casters as the sun sees them, kept while the same casters stand under the same fit,
/// so that a picture draws only the shadows of what moves.
/// </summary>
internal sealed class StillShadowLayer : IDisposable
{
    private readonly GL gl;
    private readonly int size;
    private readonly uint depth;
    private readonly uint framebuffer;
    private readonly List<StillCaster> kept = [];
    private readonly List<StillCaster> last = [];
    private Matrix4x4 keptFit;
    private Matrix4x4 lastFit;
    private bool isKept;

    public StillShadowLayer(GL gl, int size)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        this.gl = gl;
        this.size = size;
        depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(Target, depth);
        gl.RenderbufferStorage(Target, InternalFormat.DepthComponent32f, (uint)size, (uint)size);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Target, depth);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>The picture in which the layer was last used.</summary>
    public long LastUsed { get; set; }

    /// <summary>
    /// Compares this picture's still casters and fit with those kept. A set that has held for two pictures running is
    /// worth keeping, and the answer says that it must be drawn into the layer now.
    /// </summary>
    public StillShadowState Check(Matrix4x4 fit, List<StillCaster> casters)
    {
        StillShadowState state = isKept && fit == keptFit && Same(casters, kept) ? StillShadowState.Kept
            : fit == lastFit && Same(casters, last) ? StillShadowState.ToKeep
            : StillShadowState.Unsettled;
        if (state == StillShadowState.ToKeep)
        {
            Remember(kept, casters);
            keptFit = fit;
            isKept = true;
        }

        Remember(last, casters);
        lastFit = fit;
        return state;
    }

    /// <summary>Starts drawing the still casters into the layer, with the map's viewport.</summary>
    public void Begin()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Viewport(1, 1, (uint)size - 2, (uint)size - 2);
    }

    /// <summary>Copies the layer into a map's framebuffer, which stays bound for the moving casters.</summary>
    public void CopyTo(uint destination)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        gl.BlitFramebuffer(0, 0, size, size, 0, 0, size, size, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(depth);
    }

    private static bool Same(List<StillCaster> casters, List<StillCaster> other) =>
        CollectionsMarshal.AsSpan(casters).SequenceEqual(CollectionsMarshal.AsSpan(other));

    private static void Remember(List<StillCaster> into, List<StillCaster> casters)
    {
        into.Clear();
        into.AddRange(casters);
    }
}
