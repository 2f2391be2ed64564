namespace KeepersDay.Content.Art;

/// <summary>The materials that props and scenery share. They are shared, so never change one.</summary>
public static class Finishes
{
    public static Material Plain { get; } = new() { Gloss = 0.12f };

    public static Material Shiny { get; } = new() { Gloss = 0.55f };

    /// <summary>Trees, which the wind barely moves.</summary>
    public static Material Leafy { get; } = new() { Gloss = 0.08f, Sway = 0.014f };

    /// <summary>Grass, flowers and reeds, which it bends.</summary>
    public static Material Slender { get; } = new() { Gloss = 0, Sway = 0.08f };

    public static Material Unlit { get; } = new() { Shading = Shading.Unlit };

    public static Material Water { get; } = new() { Shading = Shading.Water, Gloss = 0 };
}
