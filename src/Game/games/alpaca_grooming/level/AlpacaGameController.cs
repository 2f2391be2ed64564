/*
 * Finds the stage controllers at creation, switches them off, and on enabling starts one routine
 * that plays the whole level. Level waits in turn for the timelines, the stage routines and the
 * closing scenes of AfterStage, so a stage begins only once the one before it is over. The part
 * flags decide which stages are played, which of them count towards the progress and which is the
 * last; the win is reported after that last stage, before its closing scene.
 */
using Alpaca_haircut_objects;
using Shared.UI;

namespace RizidaDezuvadOre;

/// <summary>
/// Runs a level's stages in their fixed order: trash, dirty wool, shave, floor. After each of the first three the
/// camera swings back and the alpaca cheers; after the last the finish panel shows.
/// </summary>
public sealed partial class AlpacaGameController : Component
{
    private const float HappyPatience = 5;
    private const float StrokePatience = 4;

    public bool trashObjectsPart;
    public TimelineDirector? trashObjectsPartStartingTimeLine;
    public bool dirtyWoolsPart;
    public bool woolFallPart;
    public bool clearFloorPart;
    public TimelineDirector? clearFloorStartingTimeLine;
    public TimelineDirector? clearFloorEndingTimeLine;

    private TrashObjectController? trashObjectController;
    private DirtyWoolController? dirtyWoolController;
    private WoolFallController? woolFallController;
    private FloorCleanController? floorCleanController;
    private AlpacaAnimationController? alpaca;
    private RotationCamera camera = null!;
    private PillController? pill;

    public ProgressWithStages GetTottalProgressFactorWithStages()
    {
        var progress = new ProgressWithStages(0, 0);
        // A stage that is switched off or has no controller gives null and is left out, rather
        // than counted as 0: trash at 1 and shave at 0.5, with the others off, give a sum of 1.5
        // over 2 stages.
        foreach (float? factor in (ReadOnlySpan<float?>)[
            trashObjectsPart ? trashObjectController?.ProgressFactor : null,
            dirtyWoolsPart ? dirtyWoolController?.ProgressFactor : null,
            woolFallPart ? woolFallController?.ProgressFactor : null,
            clearFloorPart ? floorCleanController?.ProgressFactor : null])
        {
            if (factor is { } each)
            {
                progress = new ProgressWithStages(progress.Progress + each, progress.StagesCount + 1);
            }
        }

        return progress;
    }

    public float GetTottalProgressFactor()
    {
        ProgressWithStages progress = GetTottalProgressFactorWithStages();
        return progress.StagesCount < 1 ? 0 : progress.Progress / progress.StagesCount;
    }

    protected override void OnCreate()
    {
        trashObjectController = Scene.Find<TrashObjectController>(includeInactive: true);
        dirtyWoolController = Scene.Find<DirtyWoolController>(includeInactive: true);
        woolFallController = Scene.Find<WoolFallController>(includeInactive: true);
        floorCleanController = Scene.Find<FloorCleanController>(includeInactive: true);
        foreach (Component? stage in (ReadOnlySpan<Component?>)[trashObjectController, dirtyWoolController, woolFallController, floorCleanController])
        {
            // Stages stay off until their routine enables them. The floor depends on it: it counts
            // its tufts on enabling, which has to come after the shave has dropped them.
            stage?.Enabled = false;
        }

        if (dirtyWoolsPart)
        {
            dirtyWoolController?.Init();
        }
    }

    protected override void OnEnabled() => StartRoutine(Level());

    private IEnumerator<Wait> Level()
    {
        alpaca = Scene.Find<AlpacaAnimationController>();
        // The orbit camera is required, as it is used below without a null test; the alpaca and
        // the pill may be absent.
        camera = Scene.Find<RotationCamera>()!;
        pill = Scene.Find<PillController>();

        yield return Wait.For(Play(trashObjectsPartStartingTimeLine));
        yield return Wait.For(TrashStage());
        if (trashObjectsPart)
        {
            // A stage is last when no later part is on. With only trash and shave on, trash closes
            // as an ordinary stage and shave reports the win.
            yield return Wait.For(AfterStage(isLast: !dirtyWoolsPart && !woolFallPart && !clearFloorPart));
            // AfterStage takes the rotation away from the player for the swing back, so it has to
            // be returned before the next stage.
            camera.AllowUserRotation = true;
        }

        yield return Wait.For(DirtyWoolStage());
        if (dirtyWoolsPart)
        {
            yield return Wait.For(AfterStage(isLast: !woolFallPart && !clearFloorPart));
            camera.AllowUserRotation = true;
        }

        yield return Wait.For(ShaveStage());
        if (woolFallPart)
        {
            // The rotation is not returned after this closing, so the floor stage begins with it
            // still off.
            yield return Wait.For(AfterStage(isLast: !clearFloorPart));
        }

        yield return Wait.For(Play(clearFloorStartingTimeLine));
        yield return Wait.For(FloorStage());
        if (clearFloorPart)
        {
            camera.AllowUserRotation = false;
            // The floor is the last stage whenever it is played, so the win needs no test here,
            // and the ending timeline takes the place of AfterStage.
            Shared.LevelOutcome.Won();
            pill?.DisablePill();
            yield return Wait.For(Play(clearFloorEndingTimeLine));
        }

        camera.AllowUserRotation = false;
        if (Scene.Find<AlpacaFinishUI>() is { } finish)
        {
            finish.ShowFinishPanel();
        }
    }

    private static IEnumerator<Wait> Play(TimelineDirector? timeline)
    {
        if (timeline is null)
        {
            yield break;
        }

        timeline.Owner.ActiveSelf = true;
        timeline.Play();
        // The wait is the timeline's length, counted from the call to Play; a timeline that is not
        // set takes no time at all.
        yield return Wait.Seconds(timeline.Duration);
    }

    private IEnumerator<Wait> AfterStage(bool isLast)
    {
        if (isLast)
        {
            Shared.LevelOutcome.Won();
            pill?.DisablePill();
        }

        camera.AllowUserRotation = false;
        // The swing itself is not waited for: only the cheer below holds the routine, and without
        // an alpaca the closing ends right here.
        camera.RotateToStartPosition();
        if (alpaca is not null)
        {
            alpaca.DoHappy();
            float end = Clock.Now + HappyPatience;
            // The time limit keeps the level going even if the cheer never reports its end.
            yield return Wait.Until(() => alpaca.HappyAnimEnded || Clock.Now >= end);
        }
    }

    /// <summary>The counts a stage's flow and progress read.</summary>
    public readonly record struct ProgressWithStages(float Progress, int StagesCount);
}
