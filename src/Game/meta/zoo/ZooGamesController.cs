/*
 * Keeps the zones that can start a game in launch order and runs the start of a chosen one. Zones
 * enter and leave through Add and Remove; each change, and each change of the user's buildings,
 * sorts the list again and then raises OnChange. StartGameFor remembers the zone and either starts
 * it at once or plays a timeline, whose signal calls StartLoading to finish the job.
 */
using Meta.UI;
using Shared.Helpers;

namespace Meta;

/// <summary>
/// The order in which built buildings offer their games: least recently played first, and a just-built level whose
/// first game starts by itself in front.
/// </summary>
public sealed class ZooGamesController : Component
{
    public TimelineDirector? startInGameTimeLine;
    public SceneObject? startingCamera;
    public SceneObject? startingCameraZoomed;

    /// <summary>
    /// Holds the same zones as ActiveSortedZones. Its add and remove results let repeated calls
    /// pass without a duplicate entry, a new sort or an event.
    /// </summary>
    private readonly HashSet<ZooBuildingZoneGamesController> activeZones = [];
    private UiBuildingZoneGamesController? uiBuildingZoneGamesController;

    public event Action? OnChange;

    /// <summary>The first is the one that the heads-up play button starts.</summary>
    public List<ZooBuildingZoneGamesController> ActiveSortedZones { get; } = [];

    public bool FirstIsFromNewBuilding { get; private set; }

    /// <summary>
    /// Set by StartGameFor and kept for StartLoading, which receives no zone of its own. While it
    /// is null, StartLoading does nothing.
    /// </summary>
    public ZooBuildingZoneGamesController? ZoneForLoading { get; private set; }

    public void Add(ZooBuildingZoneGamesController zone)
    {
        if (activeZones.Add(zone))
        {
            ActiveSortedZones.Add(zone);
            UpdateActiveSortedZones();
            uiBuildingZoneGamesController?.ShowInGameButton(zone);
            OnChange.SafeInvoke();
        }
    }

    public void Remove(ZooBuildingZoneGamesController zone)
    {
        if (activeZones.Remove(zone))
        {
            ActiveSortedZones.Remove(zone);
            UpdateActiveSortedZones();
            uiBuildingZoneGamesController?.HideInGameButton(zone);
            OnChange.SafeInvoke();
        }
    }

    /// <summary>
    /// Aims both cameras at the zone's button before anything plays. With instant set, or with no
    /// timeline assigned, the game starts directly.
    /// </summary>
    public void StartGameFor(ZooBuildingZoneGamesController zone, bool instant)
    {
        ZoneForLoading = zone;
        Vector3 aim = zone.StartGameButtonPosition.Position;
        startingCamera?.ReposCamera(aim);
        startingCameraZoomed?.ReposCamera(aim);
        if (!instant && startInGameTimeLine is not null)
        {
            startInGameTimeLine.Owner.ActiveSelf = true;
            startInGameTimeLine.Stop();
            startInGameTimeLine.Play();
        }
        else
        {
            ZoneForLoading.StartGame();
        }
    }

    /// <summary>The signal of the into-game timeline.</summary>
    public void StartLoading() => ZoneForLoading?.StartGame();

    protected override void OnCreate() => uiBuildingZoneGamesController = Scene.Find<UiBuildingZoneGamesController>();

    protected override void OnEnabled() => UserMeta.UserBuildings.OnChange += OnBuildingsChange;

    protected override void OnDisabled() => UserMeta.UserBuildings.OnChange -= OnBuildingsChange;

    /// <summary>
    /// A building change can alter update times and levels, and so the order and the flag, without
    /// any zone being added or removed.
    /// </summary>
    private void OnBuildingsChange()
    {
        UpdateActiveSortedZones();
        OnChange.SafeInvoke();
    }

    /// <summary>
    /// Sorts first, then looks for the zone with the latest build that has not been played since.
    /// The flag and the front place depend on that zone alone.
    /// </summary>
    private void UpdateActiveSortedZones()
    {
        ActiveSortedZones.Sort(LaunchOrder);
        FirstIsFromNewBuilding = false;
        ZooBuildingZoneGamesController? newest = null;
        DateTime newestBuilt = DateTime.MinValue;
        foreach (ZooBuildingZoneGamesController zone in ActiveSortedZones)
        {
            DateTime built = UserMeta.UserBuildings.Get(zone.ZooBuildingZone.ZooBuildingConfig).LastUpdateTime;
            // For example, a zone built at 12:00 and played at 12:30 is out; one built at 12:10
            // and last played at 11:00 qualifies, until another unplayed one built at 12:20
            // replaces it.
            if (built != DateTime.MinValue && built > LastPlayed(zone) && built > newestBuilt)
            {
                (newest, newestBuilt) = (zone, built);
            }
        }

        if (newest is null)
        {
            return;
        }

        ZooBuildingConfig building = newest.ZooBuildingZone.ZooBuildingConfig;
        // Only the newest zone's current level is asked. If it does not auto-start, the flag stays
        // false and the plain launch order stands, even if an older unplayed zone would
        // auto-start.
        FirstIsFromNewBuilding = building.Get(UserMeta.UserBuildings.Get(building).CurrentLevel) is { AutoStartFirstGame: true };
        // Moves the newest zone to the front and leaves the others in their sorted order.
        if (FirstIsFromNewBuilding && ActiveSortedZones[0] != newest)
        {
            ActiveSortedZones.Remove(newest);
            ActiveSortedZones.Insert(0, newest);
        }
    }

    private static DateTime LastPlayed(ZooBuildingZoneGamesController zone) =>
        UserMeta.UserBuildingGameProgress.GetTime(zone.ZooBuildingZone.ZooBuildingConfig);

    private static int LaunchOrder(ZooBuildingZoneGamesController a, ZooBuildingZoneGamesController b)
    {
        // The earlier play time goes first. On a tie the operands are swapped so that the higher
        // priority leads: 5 comes before 2.
        int byTime = LastPlayed(a).CompareTo(LastPlayed(b));
        return byTime != 0 ? byTime
            : b.ZooBuildingZone.ZooBuildingConfig.DefautGamesPriority.CompareTo(a.ZooBuildingZone.ZooBuildingConfig.DefautGamesPriority);
    }
}
