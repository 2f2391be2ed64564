namespace KeepersDay.Engine;

/// <summary>Draws a mesh at its object's pose, or a coarser one of it where the object is small on the screen.</summary>
public class MeshRenderer : Renderer
{
    /// <summary>
    /// The mesh to draw. Setting another one drops the <see cref="ShadowMesh"/> and the <see cref="Coarser"/> meshes,
    /// which were made for the last.
    /// </summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            if (value != field)
            {
                ShadowMesh = null;
                Coarser = [];
            }

            field = value;
        }
    }

    /// <summary>A cheaper mesh that casts the shadow in the mesh's place, with the same bones if it has any.</summary>
    public Mesh? ShadowMesh { get; set; }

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
            view.Items.Add(new DrawItem(MeshFor(view, matrix), Material, matrix, Tint, CastsShadow)
            {
                ShadowMesh = ShadowMesh,
            });
        }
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
        foreach (CoarserMesh coarser in Coarser)
        {
            mesh = coarser.For(share, view.CoarserReach) ?? mesh;
        }

        return mesh;
    }
}
