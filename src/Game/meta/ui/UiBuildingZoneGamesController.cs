/*
 * Keeps one button for each zone that asks for it and moves the buttons with their sites. Other
 * code calls the show and hide methods; two maps from zone to button make repeated calls harmless
 * and tell which object to destroy. Play buttons are ranked by the order of ActiveSortedZones and
 * only the first maxGamesCount are visible, while ready-to-build buttons have no such limit.
 */
using Shared.Helpers;

namespace Meta.UI;

/// <summary>The buttons that float over the zoo: a play button over each of the first few offering sites, and in
/// free build a ready-to-build button over each buildable site.</summary>
public sealed class UiBuildingZoneGamesController : Component
{
    public Canvas rootCanvas = null!;
    public int maxGamesCount = 3;
    public Button zoneGameButtonPrefab = null!;
    public UiZoneReadyToBuildingButton readyToBuildingButtonPrefab = null!;

    private readonly Dictionary<ZooBuildingZoneGamesController, SceneObject> activeGamesButtonsMap = [];
    private readonly Dictionary<ZooBuildingZone, SceneObject> activeReadyToBuildingButtonsMap = [];
    private UiZoneInfoPanel? uiZoneInfoPanel;
    private ZooGamesController? zooGamesController;

    public void ShowInGameButton(ZooBuildingZoneGamesController zone)
    {
        // One button a zone: a second one would overwrite the map entry and leave the first on the
        // canvas with nothing to remove it.
        if (activeGamesButtonsMap.ContainsKey(zone))
        {
            return;
        }

        Button button = Scene.Spawn(zoneGameButtonPrefab, rootCanvas.Owner);
        activeGamesButtonsMap[zone] = button.Owner;
        button.Clicked += () => zooGamesController?.StartGameFor(zone, false);
        // A new zone can rank ahead of older ones, so the visibility of every button is worked out
        // again, not just that of the new one.
        UpdateVisibility();
    }

    public void HideInGameButton(ZooBuildingZoneGamesController zone)
    {
        if (activeGamesButtonsMap.Remove(zone, out SceneObject? button))
        {
            Scene.Destroy(button);
            // A button hidden for its rank may now move up into the visible places.
            UpdateVisibility();
        }
    }

    public void ShowReadyToBuildingButton(ZooBuildingZone zooBuildingZone)
    {
        if (activeReadyToBuildingButtonsMap.ContainsKey(zooBuildingZone))
        {
            return;
        }

        UiZoneReadyToBuildingButton button = Scene.Spawn(readyToBuildingButtonPrefab, rootCanvas.Owner);
        activeReadyToBuildingButtonsMap[zooBuildingZone] = button.Owner;
        // The level is read once, when the button is made; to show another level, the button must
        // be hidden and shown again.
        button.SetBuildingConfig(zooBuildingZone.ZooBuildingConfig, zooBuildingZone.CurrentState.Level);
        button.Require<Button>().Clicked += () => uiZoneInfoPanel?.Show(zooBuildingZone);
    }

    public void HideReadyToBuildingButton(ZooBuildingZone zooBuildingZone)
    {
        if (activeReadyToBuildingButtonsMap.Remove(zooBuildingZone, out SceneObject? button))
        {
            Scene.Destroy(button);
        }
    }

    protected override void OnCreate()
    {
        uiZoneInfoPanel = Scene.Find<UiZoneInfoPanel>();
        zooGamesController = Scene.Find<ZooGamesController>();
    }

    protected override void OnLateFrame()
    {
        // Canvas positions change as the camera moves, so they are worked out every frame.
        // Inactive buttons are moved too and are already in place when they appear.
        foreach ((ZooBuildingZoneGamesController zone, SceneObject button) in activeGamesButtonsMap)
        {
            button.Require<UiRect>().AnchoredPosition = rootCanvas.WorldToAnchored(zone.StartGameButtonPosition.Position);
        }

        foreach ((ZooBuildingZone zone, SceneObject button) in activeReadyToBuildingButtonsMap)
        {
            button.Require<UiRect>().AnchoredPosition = rootCanvas.WorldToAnchored(zone.Owner.Position);
        }
    }

    private void UpdateVisibility()
    {
        if (zooGamesController is null)
        {
            return;
        }

        // With a limit of 3, ranks 0, 1 and 2 are visible and rank 3 is not. A zone that has no
        // button still uses up its rank. The surplus buttons are only deactivated and stay in the
        // map, ready to come back.
        foreach ((int index, ZooBuildingZoneGamesController zone) in zooGamesController.ActiveSortedZones.Index())
        {
            if (activeGamesButtonsMap.TryGetValue(zone, out SceneObject? button))
            {
                button.ActiveSelf = index < maxGamesCount;
            }
        }
    }
}
