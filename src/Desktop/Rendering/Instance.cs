namespace KeepersDay.Desktop.Rendering;

/// <summary>What differs among the copies of a mesh that are drawn in one go.</summary>
internal readonly record struct Instance(Matrix4x4 MeshToWorld, Color Tint);
