namespace KeepersDay.Content.Art;

/// <summary>Most particles are solid and shrink away, which suits the toy look and draws in one go.</summary>
internal static class EffectMaterials
{
    public static readonly Material Glossy = new() { Gloss = 0.8f };

    public static readonly Material Bright = new() { Shading = Shading.Unlit, IsTwoSided = true };

    public static readonly Material Sheer = new() { Shading = Shading.Unlit, Blending = Blending.Alpha, IsTwoSided = true };
}
