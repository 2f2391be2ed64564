namespace KeepersDay.Content.Art;

/// <summary>
/// A still model, built when first used, and again only where no scene has used it for a while. Its name must tell it
/// from every other.
/// </summary>
public class Prop(string name, Func<PropDetail, Surface> build) : Asset
{
    private readonly bool hasCoarseMesh = true;

    // Asked for on each use and not held here, so that the bakery can let go of a prop that the scene no longer shows.
    private readonly string fineKey = $"Prop/{name}/{PropDetail.Fine}";
    private readonly string coarseKey = $"Prop/{name}/{PropDetail.Coarse}";
    private readonly string middleKey = $"Prop/{name}/{PropDetail.Middle}";
    private readonly Func<Mesh> fine = () => build(PropDetail.Fine).ToMesh();
    private readonly Func<Mesh> coarse = () => build(PropDetail.Coarse).ToMesh();
    private readonly Func<Mesh> middle = () => build(PropDetail.Middle).ToMesh();

    /// <summary>A prop that looks the same from near and far.</summary>
    public Prop(string name, Func<Surface> build)
        : this(name, _ => build())
    {
        hasCoarseMesh = false;
    }

    public Mesh Mesh => Bakery.Get(fineKey, fine);

    /// <summary>The mesh for when the prop is small on the screen.</summary>
    public Mesh CoarseMesh => hasCoarseMesh ? Bakery.Get(coarseKey, coarse) : Mesh;

    /// <summary>Whether the build makes a <see cref="PropDetail.Middle"/> mesh of its own.</summary>
    public bool HasMiddleMesh { get; init; }

    /// <summary>
    /// The mesh for when the prop is small on the screen but, with less detail asked for, nearer than the coarse mesh
    /// is drawn in full: the coarse one, unless the prop has a middle one.
    /// </summary>
    public Mesh MiddleMesh => HasMiddleMesh ? Bakery.Get(middleKey, middle) : CoarseMesh;

    /// <summary>The coarser mesh as renderers take it, or none.</summary>
    public CoarserMesh? Coarser => hasCoarseMesh
        ? new CoarserMesh(CoarseMesh, CoarseBelow) { Nearer = HasMiddleMesh ? MiddleMesh : null }
        : null;

    public Material Material { get; init; } = Finishes.Plain;

    /// <summary>The share of the view's height below which the coarse mesh is drawn.</summary>
    public float CoarseBelow { get; init; } = 0.11f;

    public bool CastsShadow { get; init; } = true;

    /// <summary>Metres from the origin to the top.</summary>
    public float Height => Mesh.Bounds.Max.Y;

    /// <summary>Half the larger side of the footprint, in metres.</summary>
    public float Radius => MathF.Max(Mesh.Bounds.Size.X, Mesh.Bounds.Size.Z) / 2;

    /// <summary>Adds an object that shows the prop. For many copies that never move, use a <see cref="Scatter"/>.</summary>
    public SceneObject AddTo(SceneObject parent, Vector3 position = default, float yaw = 0, float scale = 1)
    {
        SceneObject home = parent.AddChild(name, position);
        home.LocalRotation = Rotations.Yaw(yaw);
        home.LocalScale = new Vector3(scale);
        home.Add(NewRenderer());
        return home;
    }

    // The sun's map is too coarse to show the fine mesh's detail in a shadow.
    public MeshRenderer NewRenderer() => new()
    {
        Mesh = Mesh,
        ShadowMesh = hasCoarseMesh && CastsShadow ? CoarseMesh : null,
        Coarser = Coarser is { } coarser ? [coarser] : [],
        Material = Material,
        CastsShadow = CastsShadow,
    };

    public override string ToString() => name;
}
