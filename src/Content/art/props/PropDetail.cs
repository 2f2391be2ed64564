namespace KeepersDay.Content.Art;

/// <summary>Which of a prop's two meshes is being built.</summary>
public enum PropDetail
{
    Fine,
    Coarse,
}
