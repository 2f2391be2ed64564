namespace KeepersDay.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    /// <summary>The mesh to draw. Setting another one drops the <see cref="ShadowMesh"/>, which was made for the last.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            if (value != field)
            {
                ShadowMesh = null;
            }

            field = value;
        }
    }

    /// <summary>A cheaper mesh that casts the shadow in the mesh's place, with the same bones if it has any.</summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>The box around the mesh in world space.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Owner.Matrix);

    protected internal override void Draw(DrawView view)
    {
        if (Mesh is not null)
        {
            view.Items.Add(new DrawItem(Mesh, Material, Owner.DrawnMatrix, Tint, CastsShadow) { ShadowMesh = ShadowMesh });
        }
    }
}
