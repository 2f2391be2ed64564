namespace KeepersDay.Engine;

/// <summary>The two closed meshes that a cut leaves, each with its cut face capped.</summary>
/// <param name="Negative">What lay behind the plane, where the normal points away.</param>
/// <param name="Positive">What lay in front of the plane.</param>
public readonly record struct MeshHalves(Mesh Negative, Mesh Positive);
