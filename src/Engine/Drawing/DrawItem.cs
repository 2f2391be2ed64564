namespace KeepersDay.Engine;

/// <summary>One mesh to draw. With bones, a run of <see cref="DrawView.Bones"/> places it and not the matrix.</summary>
public readonly record struct DrawItem(
    Mesh Mesh,
    Material Material,
    Matrix4x4 Matrix,
    Color Tint,
    bool CastsShadow = false,
    int FirstBone = 0,
    int BoneCount = 0)
{
    /// <summary>A cheaper mesh that casts the shadow in this one's place.</summary>
    public Mesh? ShadowMesh { get; init; }
}
