namespace KeepersDay.Engine;

/// <summary>A flat band through points, with round ends: what lines and trails share. Widths are world units.</summary>
public abstract class RibbonRenderer : Renderer
{
    [Transient]
    private readonly RibbonMesh ribbon = new();

    protected RibbonRenderer()
    {
        CastsShadow = false;
        Material = Bakery.Get(
            "ribbon", () => new Material { Shading = Shading.Unlit, Blending = Blending.Alpha, IsTwoSided = true });
    }

    public float StartWidth { get; set; } = 0.2f;

    public float EndWidth { get; set; } = 0.2f;

    /// <summary>Sets both widths.</summary>
    public float Width
    {
        get => StartWidth;
        set => StartWidth = EndWidth = value;
    }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>The way that the band faces in the world, such as up for one on the ground. Null faces the camera.</summary>
    public Vector3? Facing { get; set; }

    /// <summary>The length in units over which the texture repeats; 0 stretches it over the whole band.</summary>
    public float TileLength { get; set; }

    /// <summary>Slides the texture of this band alone; x runs along it.</summary>
    public Vector2 TextureOffset
    {
        get => Material.TextureOffset;
        set => OwnMaterial.TextureOffset = value;
    }

    protected internal override void Draw(DrawView view)
    {
        ribbon.Path.Clear();
        Trace(ribbon);
        if (ribbon.Build(this, Facing ?? -view.Camera.Owner.Forward) is { } mesh)
        {
            view.Items.Add(new DrawItem(mesh, Material, Matrix4x4.Identity, Tint, CastsShadow));
        }
    }

    /// <summary>Gives the band its points in world space, from its start to its end.</summary>
    private protected abstract void Trace(RibbonMesh band);
}
