/*
 * Runs the choice of the next target from the frame check to the end of the timeline. OnFrame
 * calls Show when no unfinished target is set and nothing else is playing; Show fills the cards
 * and starts variantsTimeLine. A click stores the target and moves the timeline on,
 * OnWindowIsHided then picks the marker to jump to, and OnTimeLineEnd clears IsPlaying. While that
 * flag is set, OnFrame opens nothing, so a timeline that does not report its end blocks the next
 * choice.
 */
using Shared;
using Shared.Helpers;
using Shared.OrboKitEvents;
using Shared.TimeLinePart;
using static Meta.SimpleGameProgressConfig;

namespace Meta.UI;

/// <summary>
/// With no current target, or a reached one, the next targets of the sequence come up as cards, and the one picked
/// becomes the current target. How often each building was offered is kept, so that one passed over comes alone.
/// </summary>
public sealed partial class UiSelectNextProgressTarget : Component, IPlaying
{
    private const int MostVariants = 2;

    public VariantInfo[] variants = [];
    public TimelineDirector variantsTimeLine = null!;
    public TimeMarkerAsset showPrepareMarker = null!;
    public TimeMarkerAsset endingMarker = null!;
    /// <summary>
    /// Number of earlier offers after which a target is shown without a rival.
    /// </summary>
    public int countForSolo = 2;
    public SceneObject? focusCamera;
    public SceneObject? mainCamera;

    private readonly List<ProgressTarget> activeVariants = [];
    private UiClaimGameProgress claimGameProgress = null!;
    private ZooGamesController zooGamesController = null!;
    private StartingMetaSceneController? startController;
    private UiSimpleGameProgress? simpleGameProgress;
    private ZooBuildingController? zooBuildingController;

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// This is the live list, not a copy: the next Show clears and refills it.
    /// </summary>
    public IReadOnlyList<ProgressTarget> ActiveVariants => activeVariants;

    public void Show()
    {
        // The cards are filled before the timeline starts, so it does not open on the previous
        // choice.
        SetupVariants();
        variantsTimeLine.Stop();
        variantsTimeLine.Play();
        IsPlaying = true;
    }

    public void OnClickVariant(int index)
    {
        // An index outside the list sets no target and sends no event, but the timeline still
        // moves on and the views are still counted.
        if (index >= 0 && index < activeVariants.Count)
        {
            ProgressTarget chosen = activeVariants[index];
            UserMeta.UserSimpleGameProgress.CurrentTarget = chosen;
            UserProgress.EventsController.Send(new MetaChoiceEvent
            {
                Variants = [.. activeVariants.Select(EventsNameOf)],
                Choice = EventsNameOf(chosen),
            });
            UserProgress.EventsController.TutorialEvents.PopupTargetChoice();
        }

        variantsTimeLine.GoToNextContinueMarker();
        SaveVariantsData views = SaveVariantsData.Load();
        // Every card on show is counted, the chosen one included, and at the click rather than in
        // Show. Cards that were closed without a click therefore add nothing.
        foreach (ProgressTarget variant in activeVariants)
        {
            views.AddView(variant.LastSubTarget?.BuildingConfig.UniqueId);
        }

        SaveVariantsData.Save(views);
    }

    /// <summary>Signal: the cards have closed.</summary>
    public void OnWindowIsHided()
    {
        SubTarget? step = UserMeta.UserSimpleGameProgress.CurrentTarget?.FirstUnReachedSubTarget;
        if (step is null)
        {
            variantsTimeLine.GoToTimeMarker(endingMarker);
            return;
        }

        ZooBuildingZone? zone = zooBuildingController?.Get(step.BuildingConfig);
        // With the step already payable there is nothing to prepare for, so the site is refreshed
        // here and the timeline jumps to its ending. Otherwise the focus camera is placed on the
        // site before the prepare part starts.
        if (step.ReadyToComplete)
        {
            variantsTimeLine.GoToTimeMarker(endingMarker);
            zone?.UpdateVisual();
            return;
        }

        if (zone is not null)
        {
            focusCamera?.ReposCamera(zone.Owner.Position);
        }

        variantsTimeLine.GoToTimeMarker(showPrepareMarker);
    }

    /// <summary>Signal: the chosen building's site shows its new state.</summary>
    public void UpdateZoneVisual()
    {
        // Does nothing without an unfinished step or a site for its building; the timeline is not
        // affected.
        if (UserMeta.UserSimpleGameProgress.CurrentTarget?.FirstUnReachedSubTarget is not { } step
            || zooBuildingController?.Get(step.BuildingConfig) is not { } zone)
        {
            return;
        }

        zone.UpdateVisual();
        mainCamera?.ReposCamera(zone.Owner.Position);
    }

    public void OnTimeLineEnd() => IsPlaying = false;

    // Its timeline ends with its object, so nothing is left for others to wait for.
    protected override void OnDisabled() => IsPlaying = false;

    protected override void OnFirstFrame()
    {
        // The first two are used without a null check in OnFrame, so the scene must hold them. The
        // other three may be absent and then hold nothing up.
        claimGameProgress = Scene.Find<UiClaimGameProgress>()!;
        zooGamesController = Scene.Find<ZooGamesController>()!;
        startController = Scene.Find<StartingMetaSceneController>();
        simpleGameProgress = Scene.Find<UiSimpleGameProgress>();
        zooBuildingController = Scene.Find<ZooBuildingController>();
        foreach (VariantInfo slot in variants)
        {
            // FillSlots fits each picture to this size, so it has to be read before the first
            // Show. A slot without an image gets a zero size.
            slot.BuildingImageOriginalSize = slot.BuildingImage?.Rect.SizeDelta ?? default;
        }
    }

    protected override void OnFrame()
    {
        // The cards wait for the new building flow, the claim, the scene's opening and coins in
        // flight, so they do not open over them. IsPlaying keeps a running choice from being
        // restarted each frame.
        if (zooGamesController.FirstIsFromNewBuilding || claimGameProgress.IsPlaying || IsPlaying
            || startController?.IsPlayStarting == true || simpleGameProgress?.IsPlayMoneyFly == true)
        {
            return;
        }

        if (UserMeta.UserSimpleGameProgress.CurrentTarget is null or { UserHasThis: true })
        {
            if (UserMeta.MetaRemoteConfigOverrides.ProgressSequence.UserHasAll())
            {
                Log.Info("User complete all targets!");
            }
            else
            {
                Show();
            }
        }
    }

    /// <summary>
    /// Gives an empty name for a target without sub targets, so the event can still be sent.
    /// </summary>
    private static string EventsNameOf(ProgressTarget target) =>
        target.LastSubTarget is { } last ? last.BuildingConfig.GetEventsName(last.Level) : "";
}
