namespace KeepersDay.Desktop.Rendering;

/// <summary>The switches of the surface shaders. Each combination in use is compiled once.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    DepthOnly = 1,
    Lit = 2,
    Water = 4,
    Skinned = 8,
    Swaying = 16,
    Textured = 32,
    TwoSided = 64,
    Translucent = 128,
    Additive = 256,
    PixelShadows = 512,
    Masked = 1024,
}
