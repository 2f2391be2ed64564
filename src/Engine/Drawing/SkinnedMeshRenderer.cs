namespace KeepersDay.Engine;

/// <summary>Draws a mesh that is bent by bones. Its coarser meshes have the same bones.</summary>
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

        // The first bone carries the whole body, so its matrix tells where the body is and how large.
        Matrix4x4 body = Bones.Length > 0 ? view.Bones[firstBone] : Owner.DrawnMatrix;
        Mesh drawn = MeshFor(view, body);
        view.Items.Add(new DrawItem(drawn, Material, Owner.DrawnMatrix, Tint, CastsShadow, firstBone, Bones.Length)
        {
            ShadowMesh = ShadowFor(drawn, view),
        });
    }
}
