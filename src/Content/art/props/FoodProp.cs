namespace KeepersDay.Content.Art;

/// <summary>Something to eat, centred on its origin. Its mesh is closed, so it can be cut.</summary>
public sealed class FoodProp : Prop
{
    public FoodProp(string name, uint flesh, Func<Surface> build)
        : base(name, build)
    {
        Flesh = Color.Hex(flesh);
        Material = Finishes.Shiny;
    }

    /// <summary>The colour inside, for cut faces, chunks and juice.</summary>
    public Color Flesh { get; }
}
