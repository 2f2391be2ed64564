/*
 * Turns stored data into what stands on the site. The public UpdateVisual derives a
 * CurrentZoneState from the stored level, the requirements and the current target; the private one
 * compares it with the state shown and replaces only what differs, then raises OnChange. Nothing
 * here stores a level, so callers change the data first and refresh afterwards. Observer points
 * are spawned once, on creation.
 */
using Meta.VisitorsPart;

using Shared;

namespace Meta;

/// <summary>
/// The site of one building. It shows what the stored data holds: a locked or a buildable placeholder, or the building
/// at its level, and a marker while the building is the current target.
/// </summary>
public sealed partial class ZooBuildingZone : Component
{
    public ZooBuildingConfig zooBuildingConfig = null!;

    private SceneObject? currentVisual;
    private SceneObject? currentAditionalVisual;

    /// <summary>
    /// Raised after CurrentState is set, so listeners read the new state; a refresh that changes
    /// nothing does not raise it.
    /// </summary>
    public event Action? OnChange;

    public ZooBuildingConfig ZooBuildingConfig => zooBuildingConfig;

    public CurrentZoneState CurrentState { get; private set; }

    /// <summary>Where visitors stand to watch a construction.</summary>
    public VisitorObserverPoint[] ObserverPoints { get; private set; } = [];

    /// <summary>The main visual of the state shown, if any.</summary>
    public SceneObject? CurrentVisual => currentVisual;

    public void UpdateVisual()
    {
        int level = UserMeta.UserBuildings.Get(zooBuildingConfig).CurrentLevel;
        SimpleGameProgressConfig.SubTarget? last = UserMeta.UserSimpleGameProgress.CurrentTarget?.LastSubTarget;
        // The marker lasts only until the wanted level is reached: with a target of level 3, a
        // building at 2 is the target and one at 3 is not.
        bool isTarget = last is not null && last.BuildingConfig == zooBuildingConfig && level < last.Level;
        // A built level wins over the requirements, which are asked only while nothing is built.
        ZoneState state = level > 0 ? ZoneState.Builded
            : zooBuildingConfig.UserHasUnlockBuildingRequerments() ? ZoneState.Unlocked
            : ZoneState.Locked;
        UpdateVisual(new CurrentZoneState(state, level > 0 ? level : 0, isTarget));
    }

    public void SpawnFireworks()
    {
        int level = UserMeta.UserBuildings.Get(zooBuildingConfig).CurrentLevel;
        if (zooBuildingConfig.GetBuildingFx(level) is { } fireworks)
        {
            ObjectsPool.Pop(fireworks.Owner, Owner.Position, Owner.Rotation).AutoPushToPoolParticle();
        }
    }

    /// <summary>
    /// Does nothing if no visual is shown or the visual has no such controller, as a placeholder
    /// may not.
    /// </summary>
    public void SetHappyAnimals() => currentVisual?.Get<IZooBuildingVisualController>()?.StartHappyAnimals();

    protected override void OnCreate() => CreateObserverPoints();

    private void CreateObserverPoints()
    {
        if (zooBuildingConfig.ObserverPoints is not { } template)
        {
            ObserverPoints = [];
            return;
        }

        SceneObject points = Scene.Spawn(template, Owner.Position, Owner.Rotation);
        // Points that are switched off in the template count as well.
        ObserverPoints = [.. points.GetAllInChildren<VisitorObserverPoint>(includeInactive: true)];
    }

    private void UpdateVisual(CurrentZoneState newState)
    {
        CurrentZoneState shown = CurrentState;
        // NAN means nothing has been shown yet, so the first refresh always goes through.
        if (shown.State != ZoneState.NAN && shown == newState)
        {
            return;
        }

        if (shown.State != newState.State || shown.Level != newState.Level)
        {
            // Skipped when only the target flag changed, so the building is not spawned anew for a
            // marker. The first visual after loading appears without its upgrade animation, since
            // nothing was changed before the player's eyes.
            ReplaceVisual(newState, playsItsOwnAnimation: shown.State != ZoneState.NAN);
        }

        ReplaceMarker(newState);
        CurrentState = newState;
        OnChange?.Invoke();
    }

    private void ReplaceVisual(CurrentZoneState state, bool playsItsOwnAnimation)
    {
        Scene.Destroy(currentVisual);
        // Cleared before the template is checked, so a state without a template leaves the site
        // empty and not pointing at a destroyed object.
        currentVisual = null;
        SceneObject? template = state.State switch
        {
            ZoneState.Builded => zooBuildingConfig.Get(state.Level)?.Prefab,
            ZoneState.Unlocked => zooBuildingConfig.UnlockedVisual,
            ZoneState.Locked => zooBuildingConfig.LockedVisual,
            _ => WrongState(),
        };
        if (template is null)
        {
            return;
        }

        currentVisual = Scene.Spawn(template, Owner.Position, Owner.Rotation);
        if (playsItsOwnAnimation)
        {
            currentVisual.Get<IZooBuildingVisualController>()?.UpgradeBuildingVisual();
        }
    }

    private void ReplaceMarker(CurrentZoneState state)
    {
        Scene.Destroy(currentAditionalVisual);
        currentAditionalVisual = null;
        // Order matters, as the target cases come first. An unbuilt target takes the config's
        // marker, and a built one takes that of its present level: at level 2 with target 3, the
        // entry for 2. An unlocked site that is not the target gets its own marker; other sites
        // get none.
        SceneObject? template = state switch
        {
            { IsTarget: true, Level: 0 } => zooBuildingConfig.TargetAditionalVisual,
            { IsTarget: true } => zooBuildingConfig.Get(state.Level)?.TargetAditionalVisual,
            { State: ZoneState.Unlocked, Level: 0 } => zooBuildingConfig.UnlockedAditionalVisual,
            _ => null,
        };
        if (template is not null)
        {
            currentAditionalVisual = Scene.Spawn(template, Owner.Position, Owner.Rotation);
        }
    }

    private static SceneObject? WrongState()
    {
        Log.Error("WRONG ZooBuildingZone VISUAL");
        return null;
    }
}
