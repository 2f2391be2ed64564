namespace KeepersDay.Content.Art;

/// <summary>
/// A still model, built when first used, and again only where no scene has used it for a while. Its name must tell it
/// from every other.
/// </summary>
public class Prop(string name, Func<PropDetail, Surface> build) : Asset
{
    // Asked for on each use and not held here, so that the bakery can let go of a prop that the scene no longer shows.
    private readonly string fineKey = $"Prop/{name}/{PropDetail.Fine}";
    private readonly string coarseKey = $"Prop/{name}/{PropDetail.Coarse}";
    private readonly string middleKey = $"Prop/{name}/{PropDetail.Middle}";
    private readonly string farKey = $"Prop/{name}/{PropDetail.Far}";
    private readonly Func<Mesh> fine = () => build(PropDetail.Fine).ToMesh();
    private readonly Func<Mesh> coarse = () => build(PropDetail.Coarse).ToMesh();
    private readonly Func<Mesh> middle = () => build(PropDetail.Middle).ToMesh();
    private readonly Func<Mesh> far = () => build(PropDetail.Far).Welded().ToMesh();

    /// <summary>A prop that looks the same from near and far.</summary>
    public Prop(string name, Func<Surface> build)
        : this(name, _ => build())
    {
        HasCoarseMesh = false;
    }

    public Mesh Mesh => Bakery.Get(fineKey, fine);

    /// <summary>The mesh for when the prop is small on the screen.</summary>
    public Mesh CoarseMesh => HasCoarseMesh ? Bakery.Get(coarseKey, coarse) : Mesh;

    /// <summary>
    /// Whether the build makes a <see cref="PropDetail.Coarse"/> mesh of its own. A build that tells the details apart
    /// only for a far mesh says it has none.
    /// </summary>
    public bool HasCoarseMesh { get; init; } = true;

    /// <summary>Whether the build makes a <see cref="PropDetail.Middle"/> mesh of its own.</summary>
    public bool HasMiddleMesh { get; init; }

    /// <summary>
    /// The mesh for when the prop is small on the screen but, with less detail asked for, nearer than the coarse mesh
    /// is drawn in full: the coarse one, unless the prop has a middle one.
    /// </summary>
    public Mesh MiddleMesh => HasMiddleMesh ? Bakery.Get(middleKey, middle) : CoarseMesh;

    /// <summary>
    /// Whether the build makes a <see cref="PropDetail.Far"/> mesh, drawn only where a host asks for less detail, while
    /// the prop takes less of the view than <see cref="CoarseBelow"/>.
    /// </summary>
    public bool HasFarMesh { get; init; }

    /// <summary>The mesh for a prop small on the screen of a host that asks for less detail: the coarse one, if it has none.</summary>
    public Mesh FarMesh => HasFarMesh ? Bakery.Get(farKey, far) : CoarseMesh;

    /// <summary>The coarser mesh as renderers take it, or none.</summary>
    public CoarserMesh? Coarser => HasCoarseMesh
        ? new CoarserMesh(CoarseMesh, CoarseBelow) { Nearer = HasMiddleMesh ? MiddleMesh : null }
        : null;

    /// <summary>The coarser meshes as renderers take them, finest first: the coarse one and the far one, where there are.</summary>
    public CoarserMesh[] Coarsers => (Coarser, HasFarMesh) switch
    {
        (null, false) => [],
        ({ } coarser, false) => [coarser],
        (null, true) => [Far],
        ({ } coarser, true) => [coarser, Far],
    };

    private CoarserMesh Far => new(FarMesh, 0) { BelowWithLessDetail = CoarseBelow };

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

    // The sun's map is too coarse to show the fine mesh's detail in a shadow, and the smaller one of less detail the
    // coarse mesh's.
    public MeshRenderer NewRenderer() => new()
    {
        Mesh = Mesh,
        ShadowMesh = HasCoarseMesh && CastsShadow ? CoarseMesh : null,
        LeanShadowMesh = HasFarMesh && CastsShadow ? FarMesh : null,
        Coarser = Coarsers,
        Material = Material,
        CastsShadow = CastsShadow,
    };

    public override string ToString() => name;
}
