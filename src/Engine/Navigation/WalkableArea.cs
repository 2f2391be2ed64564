namespace KeepersDay.Engine;

/// <summary>Gives a scene its walkable map, at the height of its object. A scene has one.</summary>
public sealed class WalkableArea : Component
{
    [Transient]
    private PathFinder? finder;

    // Before all others, whose creation may already place a walker.
    public WalkableArea() => RunOrder = int.MinValue;

    public WalkableMap Map { get; init; } = null!;

    internal PathFinder Finder => finder ??= new PathFinder(Map.Mesh);

    protected override void OnEnabled() => World.Current.Walkers.Area = this;

    protected override void OnDisabled()
    {
        if (World.Current.Walkers.Area == this)
        {
            World.Current.Walkers.Area = null;
        }
    }
}
