namespace KeepersDay.Engine;

/// <summary>Something that cameras see.</summary>
public abstract class Renderer : Component
{
    [Transient]
    private Material? ownMaterial;

    /// <summary>The material, which other renderers may share.</summary>
    public Material Material { get; set; } = Bakery.Get("plain", () => new Material());

    /// <summary>A material of this renderer alone: the first use replaces the shared one with a copy.</summary>
    public Material OwnMaterial => Material == ownMaterial ? Material : Material = ownMaterial = Material.Copy();

    /// <summary>Multiplies the material's colour, and still lets equal objects be drawn in one go.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadow { get; set; } = true;

    /// <summary>Adds what this renderer shows to one camera's view. It must not change the game's state.</summary>
    protected internal abstract void Draw(DrawView view);

    protected override void OnEnabled() => World.Current.Visuals.Renderers.Add(this);

    protected override void OnDisabled() => World.Current.Visuals.Renderers.Remove(this);
}
