using Silk.NET.OpenGL;
using Texture = KeepersDay.Engine.Texture;

namespace KeepersDay.Desktop.Rendering;

/// <summary>Makes pictures of a world with OpenGL, for the window and the photographer alike.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private const int Samples = 4;
    private const float CoarseReach = 4;

    private readonly GL gl;
    private readonly DrawList list = new();
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly MeshPainter meshes;
    private readonly ViewPainter views;
    private readonly OverlayPainter overlay;
    private readonly int shadowMapSize;
    private RenderTarget scene;
    private bool isPrepared;
    private bool isAntialiased = true;

    public WorldRenderer(GL gl)
    {
        this.gl = gl;
        bool isSoftware = gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal);
        textures = new GpuCache<Texture, GpuTexture>(texture => new GpuTexture(gl, texture));
        meshes = new MeshPainter(gl, textures);
        shadowMapSize = isSoftware ? 1024 : 2048;
        views = new ViewPainter(gl, meshes, shadowMapSize);
        overlay = new OverlayPainter(gl, textures);
        scene = new RenderTarget(gl, 1, 1, Samples);
        Picture = new RenderTarget(gl, 1, 1, samples: 0);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Whether the picture's edges are smoothed; without it a picture takes about half the time in software.</summary>
    public bool IsAntialiased
    {
        get => isAntialiased;
        set
        {
            if (value != isAntialiased)
            {
                isAntialiased = value;
                scene.Dispose();
                scene = new RenderTarget(gl, Picture.Width, Picture.Height, SceneSamples);
                if (isPrepared)
                {
                    views.PrepareAhead(scene);
                }
            }
        }
    }

    /// <summary>
    /// Whether shadows come from a map of half the size, for a machine that falls behind even without antialiasing:
    /// their edges are softer, and small things' shadows fainter.
    /// </summary>
    public bool HasCheapShadows
    {
        get => views.ShadowMapSize < shadowMapSize;
        set => views.ShadowMapSize = value ? shadowMapSize / 2 : shadowMapSize;
    }

    /// <summary>
    /// Whether things are drawn with fewer vertices, for a machine that falls behind even with cheap shadows: each
    /// coarser mesh is chosen up to four times the size on the screen it is chosen below in full.
    /// </summary>
    public bool IsCoarse
    {
        get => list.CoarserReach > 1;
        set => list.CoarserReach = value ? CoarseReach : 1;
    }

    private int SceneSamples => isAntialiased ? Samples : 0;

    /// <summary>The last picture, finished.</summary>
    public RenderTarget Picture { get; private set; }

    /// <summary>
    /// Has the driver build, ahead of need, what it would otherwise build in the middle of a picture: the first time a
    /// texture of a new shape appears, still shadows are first kept, or text first floats in the world. It takes a
    /// moment once, so a window calls it after its first picture is shown.
    /// </summary>
    public void PrepareAhead()
    {
        if (!isPrepared)
        {
            GpuTexture.PrepareMipmaps(gl);
            views.PrepareAhead(scene);
            isPrepared = true;
        }
    }

    public PictureStats Render(World world, int width, int height)
    {
        Resize(width, height);
        list.PixelScale = height / Screen.Height;
        world.Draw(list);

        meshes.Triangles = 0;
        meshes.Draws = 0;
        PaintViews();
        scene.CopyTo(Picture.Framebuffer);
        overlay.Paint(list, Picture);

        views.EndPicture();
        meshes.Meshes.EndPicture();
        textures.EndPicture();
        return new PictureStats(
            meshes.Triangles, meshes.Draws, meshes.Meshes.Count + textures.Count, GlObjects.Live(gl), GlObjects.Bytes(gl));
    }

    public void Dispose()
    {
        scene.Dispose();
        Picture.Dispose();
        overlay.Dispose();
        views.Dispose();
        meshes.Dispose();
        textures.Dispose();
    }

    private void PaintViews()
    {
        bool isScreenEmpty = true;
        foreach (DrawView view in list.Views)
        {
            if (view.Camera.Target is Texture target)
            {
                GpuTexture texture = textures[target];
                views.Paint(list, view, texture.Target(Samples), withBackdrop: true);
                texture.TakeDrawing();
            }
            else
            {
                views.Paint(list, view, scene, withBackdrop: isScreenEmpty);
                isScreenEmpty = false;
            }
        }

        if (isScreenEmpty)
        {
            scene.Bind();
            gl.ClearTo(list.Lighting.Horizon);
        }
    }

    private void Resize(int width, int height)
    {
        if (Picture.Width != width || Picture.Height != height)
        {
            scene.Dispose();
            Picture.Dispose();
            scene = new RenderTarget(gl, width, height, SceneSamples);
            Picture = new RenderTarget(gl, width, height, samples: 0);
        }
    }
}
