/*
 * Keeps one building site listed with the scene's ZooGamesController while its building stands and
 * its next game names a scene. The zone's OnChange and the first frame both run that check, which
 * adds or removes this component. ZooGamesController later calls StartGame, which tests the same
 * conditions again, settles the reward and leaves the load to a routine that waits for the loader
 * to be idle.
 */
using Shared;
using Shared.UserPart;

namespace Meta;

/// <summary>Beside a site: offers the building's next mini-game, and starts it.</summary>
public sealed class ZooBuildingZoneGamesController : Component
{
    public SceneObject? startGameButtonPosition;

    private ZooGamesController zooGamesController = null!;

    public ZooBuildingZone ZooBuildingZone { get; private set; } = null!;

    public SceneObject StartGameButtonPosition => startGameButtonPosition ?? Owner;

    public void UpdateAvailability()
    {
        if (UserMeta.UserBuildings.Get(ZooBuildingZone.ZooBuildingConfig).CurrentLevel <= 0)
        {
            zooGamesController.Remove(this);
        }
        else if (UserMeta.UserBuildingGameProgress.GetNext(ZooBuildingZone.ZooBuildingConfig) is { InGameSceneInfo.SceneName.Length: > 0 })
        {
            zooGamesController.Add(this);
        }
        else
        {
            zooGamesController.Remove(this);
        }
    }

    public void StartGame()
    {
        ZooBuildingConfig building = ZooBuildingZone.ZooBuildingConfig;
        if (UserMeta.UserBuildings.Get(building).CurrentLevel <= 0)
        {
            Log.Error("Can't start game for not exist build");
            return;
        }

        // One pattern rejects a missing next game, a missing scene info and an empty scene name;
        // otherwise it binds the scene info as next.
        if (UserMeta.UserBuildingGameProgress.GetNext(building) is not { InGameSceneInfo: { SceneName.Length: > 0 } next })
        {
            Log.Error("Hasnt valid game scene!");
            return;
        }

        // The opening game of a just-built level pays zero money. The flag is tested first because
        // it is true only while the sorted list has a front zone, which makes index 0 valid.
        bool isFirstOfNewLevel = zooGamesController.FirstIsFromNewBuilding
            && zooGamesController.ActiveSortedZones[0].ZooBuildingZone == ZooBuildingZone;
        // Drops a load still waiting from an earlier call, so repeated presses leave one pending
        // load.
        StopAllRoutines();
        var level = new SceneLoader.SceneInfo(next.SceneName, building, isFirstOfNewLevel ? Currency.Money(0) : next.Reward);
        StartRoutine(LoadingWhenIdle(level));
    }

    protected override void OnCreate()
    {
        ZooBuildingZone = Require<ZooBuildingZone>();
        zooGamesController = Scene.Find<ZooGamesController>()!;
        ZooBuildingZone.OnChange += UpdateAvailability;
    }

    protected override void OnFirstFrame() => UpdateAvailability();

    protected override void OnDestroyed() => ZooBuildingZone.OnChange -= UpdateAvailability;

    private static IEnumerator<Wait> LoadingWhenIdle(SceneLoader.SceneInfo level)
    {
        while (UserProgress.SceneLoader.isLoadingAnyNow)
        {
            yield return Wait.NextFrame;
        }

        UserProgress.LoadScene(level, 0);
    }
}
