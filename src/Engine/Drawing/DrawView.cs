namespace KeepersDay.Engine;

/// <summary>What one camera sees.</summary>
public sealed class DrawView
{
    public Camera Camera { get; internal set; } = null!;

    /// <summary>How many times its usual share of the view each coarser mesh is chosen below.</summary>
    public float CoarserReach { get; internal set; } = 1;

    public List<DrawItem> Items { get; } = [];

    /// <summary>Skinning matrices, from mesh space into world space.</summary>
    public List<Matrix4x4> Bones { get; } = [];
}
