namespace KeepersDay.Engine;

/// <summary>Draws a mesh that is bent by bones.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>One object for each of the mesh's bind poses.</summary>
    public SceneObject[] Bones { get; set; } = [];

    protected internal override void Draw(DrawView view)
    {
        if (Mesh is null)
        {
            return;
        }

        int firstBone = view.Bones.Count;
        for (int i = 0; i < Bones.Length; i++)
        {
            view.Bones.Add(Mesh.BindPoses[i] * Bones[i].DrawnMatrix);
        }

        view.Items.Add(new DrawItem(Mesh, Material, Owner.DrawnMatrix, Tint, CastsShadow, firstBone, Bones.Length)
        {
            ShadowMesh = ShadowMesh,
        });
    }
}
