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
    private readonly HashSet<StillCaster> kept = [];
    private readonly HashSet<StillCaster> present = [];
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
    /// Compares this picture's fit and casters with those kept. The layer serves while the fit holds and all that it
    /// holds still stands, whatever else has come or moves. Otherwise, once the fit has held for two pictures running,
    /// the casters that have settled are worth keeping, and the answer says to draw them now.
    /// </summary>
    /// <param name="settled">The casters that have stood where they are for a few pictures.</param>
    /// <param name="standing">All casters that no bones or wind move, whether settled or not.</param>
    public StillShadowState Check(Matrix4x4 fit, List<StillCaster> settled, List<StillCaster> standing)
    {
        bool isLastFit = fit == lastFit;
        lastFit = fit;
        if (isKept && fit == keptFit && HoldsAll(standing) && HoldsEach(settled))
        {
            return StillShadowState.Kept;
        }

        if (!isLastFit || settled.Count == 0)
        {
            isKept = false;
            return StillShadowState.Unsettled;
        }

        kept.Clear();
        kept.UnionWith(settled);
        keptFit = fit;
        isKept = true;
        return StillShadowState.ToKeep;
    }

    /// <summary>Whether the layer holds a caster's shadow.</summary>
    public bool Holds(StillCaster caster) => isKept && kept.Contains(caster);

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

    private bool HoldsEach(List<StillCaster> casters)
    {
        foreach (StillCaster caster in casters)
        {
            if (!kept.Contains(caster))
            {
                return false;
            }
        }

        return true;
    }

    // Whether every kept caster is still there, so that the layer shows no shadow of what has gone or moved.
    private bool HoldsAll(List<StillCaster> standing)
    {
        present.Clear();
        foreach (StillCaster caster in standing)
        {
            if (kept.Contains(caster))
            {
                present.Add(caster);
            }
        }

        return present.Count == kept.Count;
    }
}
