namespace KeepersDay.Engine;

/// <summary>One mesh to draw. With bones, a run of <see cref="DrawView.Bones"/> places it and not the matrix.</summary>
public readonly record struct DrawItem(
    Mesh Mesh,
    Material Material,
    Matrix4x4 Matrix,
    Color Tint,
    bool CastsShadow = false,
    int FirstBone = 0,
    int BoneCount = 0);
