namespace KeepersDay.Content.Art;

/// <summary>Most particles are solid and shrink away, which suits the toy look and draws in one go.</summary>
internal static class EffectMaterials
{
    public static readonly Material Glossy = new() { Gloss = 0.8f };

    public static readonly Material Bright = new() { Shading = Shading.Unlit, IsTwoSided = true };

    /// <summary>
    /// The same for closed shapes, a cloud, a drop or a crumb, whose backs never show: a software renderer spends as
    /// long on each back as on a front, and a burst of clouds is thousands of them.
    /// </summary>
    public static readonly Material Solid = new() { Shading = Shading.Unlit };

    public static readonly Material Sheer = new() { Shading = Shading.Unlit, Blending = Blending.Alpha, IsTwoSided = true };
}
