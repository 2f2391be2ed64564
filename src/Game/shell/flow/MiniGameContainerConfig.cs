namespace Shared.GamesPart;

/// <summary>The catalogue of mini-games.</summary>
public sealed class MiniGameContainerConfig : Asset
{
    public MiniGameGroupConfig[] MiniGameGroups = [];
}
