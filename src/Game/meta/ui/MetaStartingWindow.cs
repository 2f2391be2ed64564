using Shared;

namespace Meta.UI;

/// <summary>Shown after the last intro level: what the player can build in the zoo from the start.</summary>
public sealed class MetaStartingWindow : NewBuildingsList
{
    private const int FirstLevel = 1;

    public event Action? OnNext;

    public void OnClickNext()
    {
        OnNext?.Invoke();
        Owner.ActiveSelf = false;
    }

    protected override void OnEnabled()
    {
        ZooBuildingConfig[] buildings = UserProgress.GameConfig.BuildingsContainer?.Buildings ?? [];
        Show(FirstLevel, buildings.Where(each => !each.HasUnlockBuildingRequerments && !IsHandedOverBuilt(each)));
    }

    private static bool IsHandedOverBuilt(ZooBuildingConfig building)
    {
        return building.Get(building.StartLevel) is { BuildingType: ZooBuildingConfig.BuildingLevelType.Building };
    }
}
