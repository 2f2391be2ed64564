using Shared.Helpers;

namespace Meta.UI;

/// <summary>A header over a list of the buildings that have become available.</summary>
public abstract class NewBuildingsList : Component, IChecked
{
    public Label? header2Text;

    /// <summary>Its text takes a level number.</summary>
    public string header2LocalizeKey = "";

    public SceneObject? newBuildingsRoot;
    public UiMainBuildingNewBuilding? newBuildingPrefab;

    private readonly List<SceneObject> createdBuildings = [];

    public void Check(ContentCheck check) => check.HasText(header2LocalizeKey);

    /// <summary>Replaces the header and the entries. Does nothing while the list is inactive.</summary>
    protected void Show(int level, IEnumerable<ZooBuildingConfig> buildings)
    {
        if (!Owner.IsActive)
        {
            return;
        }

        createdBuildings.DestroyAll();
        header2Text?.Text = OrboKit.getLocalizedString(header2LocalizeKey, $"{level}");
        if (newBuildingsRoot is null || newBuildingPrefab is null)
        {
            return;
        }

        foreach (ZooBuildingConfig building in buildings)
        {
            UiMainBuildingNewBuilding entry = Scene.Spawn(newBuildingPrefab, newBuildingsRoot);
            entry.Init(building);
            createdBuildings.Add(entry.Owner);
        }
    }
}
