namespace KeepersDay.Engine;

/// <summary>Draws a mesh at its object's pose, or a coarser one of it where the object is small on the screen.</summary>
public class MeshRenderer : Renderer
{
    /// <summary>
    /// The mesh to draw. Setting another one drops the <see cref="ShadowMesh"/>, the <see cref="LeanShadowMesh"/> and
    /// the <see cref="Coarser"/> meshes, which were made for the last.
    /// </summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            if (value != field)
            {
                ShadowMesh = null;
                LeanShadowMesh = null;
                Coarser = [];
            }

            field = value;
        }
    }

    /// <summary>A cheaper mesh that casts the shadow in the mesh's place, with the same bones if it has any.</summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>
    /// A cheaper mesh still, with the same bones if any, that casts the shadow where a host asks for less detail and a
    /// coarser mesh is drawn: the smaller map of that step shows none of its fewer sides. One drawn in full, large on
    /// the screen, keeps the shadow that falls on itself, unless it has no coarser meshes: its own is then a coarse one.
    /// </summary>
    public Mesh? LeanShadowMesh { get; set; }

    /// <summary>
    /// Cheaper meshes of the same thing, finest first, each with a smaller share of the view than the one before. A
    /// material with a mask, which colours the vertices of one mesh, always gets the mesh itself.
    /// </summary>
    public CoarserMesh[] Coarser { get; set; } = [];

    /// <summary>The box around the mesh in world space.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Owner.Matrix);

    protected internal override void Draw(DrawView view)
    {
        if (Mesh is not null)
        {
            Matrix4x4 matrix = Owner.DrawnMatrix;
            Mesh drawn = MeshFor(view, matrix);
            view.Items.Add(new DrawItem(drawn, Material, matrix, Tint, CastsShadow) { ShadowMesh = ShadowFor(drawn, view) });
        }
    }

    /// <summary>
    /// The mesh that casts the shadow of a drawn one in a view, or none for the drawn one itself: whichever is the
    /// cheapest of those that the view may take.
    /// </summary>
    private protected Mesh? ShadowFor(Mesh drawn, DrawView view)
    {
        Mesh? shadow = ShadowMesh is { } usual && usual.IndexCount <= drawn.IndexCount ? usual : null;
        return view.CoarserReach > 1 && (drawn != Mesh || Coarser.Length == 0) && LeanShadowMesh is { } lean
            && lean.IndexCount < (shadow ?? drawn).IndexCount
            ? lean
            : shadow;
    }

    /// <summary>The mesh to draw in a view, with the mesh placed in the world by a matrix.</summary>
    private protected Mesh MeshFor(DrawView view, in Matrix4x4 meshToWorld)
    {
        Mesh mesh = Mesh!;
        if (Coarser.Length == 0 || Material.Mask is not null)
        {
            return mesh;
        }

        Camera camera = view.Camera;
        Bounds box = mesh.Bounds.Transformed(meshToWorld);
        float longest = MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z));
        float share = longest / camera.ViewSizeAt(Vector3.Distance(camera.Owner.Position, box.Center)).Y;
        return CoarserMesh.Pick(mesh, Coarser, share, view.CoarserReach);
    }
}
