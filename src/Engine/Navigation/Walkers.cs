namespace KeepersDay.Engine;

/// <summary>A world's walkable area and the agents on it.</summary>
internal sealed class Walkers
{
    public WalkableArea? Area { get; set; }

    public List<NavigationAgent> Agents { get; } = [];
}
