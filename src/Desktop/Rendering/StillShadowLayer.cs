using Silk.NET.OpenGL;

namespace KeepersDay.Desktop.Rendering;

/// <summary>
/// The depth of one view's still casters as the sun sees them, kept while the fit holds and mended where casters come
/// or go, so that a picture draws only the shadows of what moves.
/// </summary>
internal sealed class StillShadowLayer : IDisposable
{
    // A texel more round a caster's shadow than its box covers, for the rounding of its edges.
    private const int PatchMargin = 1;

    private readonly GL gl;
    private readonly int size;
    private readonly uint depth;
    private readonly uint framebuffer;
    private readonly Dictionary<StillCaster, Bounds> kept = [];
    private readonly HashSet<StillCaster> present = [];
    private readonly List<StillCaster> gone = [];
    private readonly (int X, int Y, int Width, int Height)[] bare = new (int, int, int, int)[3];
    private Matrix4x4 keptFit;
    private Matrix4x4 lastFit;
    private bool isKept;
    private (int X, int Y) slide;
    private (int X0, int Y0, int X1, int Y1)? patch;
    private long stored;

    public StillShadowLayer(GL gl, int size)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        this.gl = gl;
        this.size = size;
        depth = gl.NewRenderbuffer();
        gl.BindRenderbuffer(Target, depth);
        gl.RenderbufferStorage(Target, InternalFormat.DepthComponent32f, (uint)size, (uint)size);
        gl.Store(ref stored, 4L * size * size);
        framebuffer = gl.NewFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Target, depth);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>The picture in which the layer was last used.</summary>
    public long LastUsed { get; set; }

    /// <summary>
    /// Compares this picture's fit and casters with those kept. The layer serves while the fit holds, whatever else
    /// has come or moves: it lets go of the casters that it holds and that have gone, takes in those that have settled,
    /// and is drawn anew where their shadows lie. Otherwise, once the fit has held for two pictures running, the casters
    /// that have settled are worth keeping, and the answer says to draw them now.
    /// </summary>
    /// <param name="fit">The map's projection in this picture.</param>
    /// <param name="settled">
    /// The casters that have stood where they are for a few pictures, with their boxes. A caster that is named twice,
    /// being two items alike, is held once.
    /// </param>
    /// <param name="standing">All casters that no bones or wind move, whether settled or not.</param>
    public StillShadowState Check(Matrix4x4 fit, List<(StillCaster Caster, Bounds Box)> settled, List<StillCaster> standing)
    {
        bool isLastFit = SlidesTo(lastFit, fit, out _);
        lastFit = fit;
        patch = null;
        if (isKept && SlidesTo(keptFit, fit, out slide))
        {
            keptFit = fit;
            Mend(settled, standing);
            return slide == (0, 0) && patch is null ? StillShadowState.Kept : StillShadowState.Slid;
        }

        if (!isLastFit || settled.Count == 0)
        {
            isKept = false;
            return StillShadowState.Unsettled;
        }

        kept.Clear();
        foreach ((StillCaster caster, Bounds box) in settled)
        {
            kept.TryAdd(caster, box);
        }

        keptFit = fit;
        isKept = true;
        return StillShadowState.ToKeep;
    }

    /// <summary>
    /// The parts of the map, in its pixels, that the layer must have drawn anew: the strips that a slide leaves bare,
    /// and the place of the shadows of the casters that have come or gone.
    /// </summary>
    public ReadOnlySpan<(int X, int Y, int Width, int Height)> Bare
    {
        get
        {
            int inner = size - 2, count = 0;
            if (slide.X != 0)
            {
                bare[count++] = (slide.X > 0 ? 1 : size - 1 + slide.X, 1, Math.Abs(slide.X), inner);
            }

            if (slide.Y != 0)
            {
                bare[count++] = (1, slide.Y > 0 ? 1 : size - 1 + slide.Y, inner, Math.Abs(slide.Y));
            }

            if (patch is (int x0, int y0, int x1, int y1))
            {
                bare[count++] = (x0, y0, x1 - x0, y1 - y0);
            }

            return bare.AsSpan(0, count);
        }
    }

    /// <summary>Whether the layer holds a caster's shadow.</summary>
    public bool Holds(StillCaster caster) => isKept && kept.ContainsKey(caster);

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

    /// <summary>Copies the layer into a map's framebuffer, slid as far as the fit has, within the map's viewport.</summary>
    public void SlideInto(uint destination)
    {
        (int dx, int dy) = slide;
        (int x0, int y0) = (Math.Max(1, 1 + dx), Math.Max(1, 1 + dy));
        (int x1, int y1) = (Math.Min(size - 1, size - 1 + dx), Math.Min(size - 1, size - 1 + dy));
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        gl.BlitFramebuffer(
            x0 - dx, y0 - dy, x1 - dx, y1 - dy, x0, y0, x1, y1, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
    }

    /// <summary>Keeps what a map's framebuffer holds, which stays bound.</summary>
    public void TakeFrom(uint source)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, size, size, 0, 0, size, size, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, source);
    }

    public void Dispose()
    {
        gl.FreeFramebuffer(framebuffer);
        gl.FreeRenderbuffer(depth);
        gl.Store(ref stored, 0);
    }

    // Whether one fit is another slid sideways by whole texels of the map, and by no more than half of it.
    private bool SlidesTo(Matrix4x4 from, Matrix4x4 to, out (int X, int Y) texels)
    {
        float perClip = (size - 2) / 2f;
        Vector2 moved = new Vector2(to.M41 - from.M41, to.M42 - from.M42) * perClip;
        Vector2 whole = Vector2.Round(moved);
        texels = ((int)whole.X, (int)whole.Y);
        (from.M41, from.M42, to.M41, to.M42) = (0, 0, 0, 0);
        return IsAlike(from, to) && Vector2.Distance(moved, whole) < 0.01f
            && Math.Abs(texels.X) <= perClip && Math.Abs(texels.Y) <= perClip;
    }

    // The sides of a slid fit are worked out anew, and may differ from the last in the last bit.
    private static bool IsAlike(Matrix4x4 one, Matrix4x4 other)
    {
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                float a = one[row, column], b = other[row, column];
                if (MathF.Abs(a - b) > 1e-5f * (MathF.Abs(a) + MathF.Abs(b)))
                {
                    return false;
                }
            }
        }

        return true;
    }

    // Lets go of the kept casters that no longer stand, takes in those that have settled, and notes where their
    // shadows lie in the map, which must be drawn anew.
    private void Mend(List<(StillCaster Caster, Bounds Box)> settled, List<StillCaster> standing)
    {
        present.Clear();
        foreach (StillCaster caster in standing)
        {
            present.Add(caster);
        }

        gone.Clear();
        foreach ((StillCaster caster, Bounds box) in kept)
        {
            if (!present.Contains(caster))
            {
                gone.Add(caster);
                Cover(box);
            }
        }

        foreach (StillCaster caster in gone)
        {
            kept.Remove(caster);
        }

        foreach ((StillCaster caster, Bounds box) in settled)
        {
            if (kept.TryAdd(caster, box))
            {
                Cover(box);
            }
        }
    }

    // Widens the patch to take in the texels that a caster in a box can shade, as far as they lie in the map.
    private void Cover(in Bounds box)
    {
        Bounds inMap = box.Transformed(keptFit);
        float perClip = (size - 2) / 2f;
        int x0 = Math.Max(1, (int)MathF.Floor(1 + (inMap.Min.X + 1) * perClip) - PatchMargin);
        int y0 = Math.Max(1, (int)MathF.Floor(1 + (inMap.Min.Y + 1) * perClip) - PatchMargin);
        int x1 = Math.Min(size - 1, (int)MathF.Ceiling(1 + (inMap.Max.X + 1) * perClip) + PatchMargin);
        int y1 = Math.Min(size - 1, (int)MathF.Ceiling(1 + (inMap.Max.Y + 1) * perClip) + PatchMargin);
        if (x0 >= x1 || y0 >= y1)
        {
            return;
        }

        patch = patch is (int px0, int py0, int px1, int py1)
            ? (Math.Min(px0, x0), Math.Min(py0, y0), Math.Max(px1, x1), Math.Max(py1, y1))
            : (x0, y0, x1, y1);
    }
}
