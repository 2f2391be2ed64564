namespace KeepersDay.Engine;

/// <summary>
/// A cheaper mesh that a renderer draws in place of its own while the object is small on the screen: while its
/// longest side takes less than <paramref name="Below"/> of the view's height.
/// </summary>
public readonly record struct CoarserMesh(Mesh Mesh, float Below);
