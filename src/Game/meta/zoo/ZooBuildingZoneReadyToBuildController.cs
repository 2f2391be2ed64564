/*
 * Mirrors the zone's state onto a button in the zone UI: Unlocked shows it, and any other state
 * hides it. The check runs on the first frame and again on each OnChange until destruction.
 */
using Meta.UI;

namespace Meta;

/// <summary>Beside a site: asks for its ready-to-build button while the site is buildable.</summary>
public sealed class ZooBuildingZoneReadyToBuildController : Component
{
    private ZooBuildingZone zooBuildingZone = null!;
    private UiBuildingZoneGamesController? uiBuildingZoneGamesController;

    protected override void OnCreate()
    {
        zooBuildingZone = Require<ZooBuildingZone>();
        zooBuildingZone.OnChange += UpdateAvailability;
        // May be null in a scene without this UI; the checks then do nothing.
        uiBuildingZoneGamesController = Scene.Find<UiBuildingZoneGamesController>();
    }

    /// <summary>
    /// Checks once without waiting for OnChange, so a zone that is already Unlocked gets its
    /// button.
    /// </summary>
    protected override void OnFirstFrame() => UpdateAvailability();

    protected override void OnDestroyed() => zooBuildingZone.OnChange -= UpdateAvailability;

    private void UpdateAvailability()
    {
        if (zooBuildingZone.CurrentState.State == ZooBuildingZone.ZoneState.Unlocked)
        {
            uiBuildingZoneGamesController?.ShowReadyToBuildingButton(zooBuildingZone);
        }
        else
        {
            uiBuildingZoneGamesController?.HideReadyToBuildingButton(zooBuildingZone);
        }
    }
}
