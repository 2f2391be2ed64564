namespace Meta;

/// <summary>What a building's visual object can do when it is shown after a change.</summary>
public interface IZooBuildingVisualController
{
    void StartHappyAnimals();

    void UpgradeBuildingVisual();
}
