namespace KeepersDay.Desktop.Rendering;

/// <summary>What one picture took.</summary>
/// <param name="Triangles">Those that cameras drew, without the shadows'.</param>
/// <param name="Draws">Draw calls for meshes, with the shadows'.</param>
/// <param name="GpuObjects">The meshes and textures that the GPU holds afterwards.</param>
/// <param name="GlObjects">All the objects that the renderer's context holds afterwards: buffers, textures, targets,
/// shaders and the rest.</param>
/// <param name="GlBytes">What the pixels, depths and vertices given to those objects take.</param>
public readonly record struct PictureStats(int Triangles, int Draws, int GpuObjects, int GlObjects, long GlBytes);
