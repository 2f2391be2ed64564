namespace KeepersDay.Desktop.Rendering;

/// <summary>The numbers on which the shaders and the renderer agree.</summary>
internal static class Slots
{
    // Uniform blocks.
    public const uint ViewBlock = 0;
    public const uint SkeletonBlock = 1;

    // Texture units.
    public const int Picture = 0;
    public const int ShadowMap = 1;
    public const int Mask = 2;

    // Vertex attributes.
    public const uint Position = 0;
    public const uint Normal = 1;
    public const uint Color = 2;
    public const uint Uv = 3;
    public const uint Bones = 4;
    public const uint Weights = 5;
    public const uint FirstOfInstance = 6;
}
