/*
 * Starts the first game of the ActiveSortedZones list, either from a tap that reaches OnClickPlay
 * or from OnFrame, which watches for a new building and then calls the same method. The games
 * controller is looked up on enable, and its OnChange redraws the picture and the counter through
 * Refresh until the component is disabled. The two panels that can hold back the automatic start
 * are found in OnCreate.
 */
using Shared;
using Shared.Helpers;

namespace Meta.UI;

/// <summary>The heads-up play button: it starts the first game of the launch order, and by itself the first game of a
/// newly built level once the claim card and the target choice are idle.</summary>
public sealed class UiSimpleGameStarter : Component
{
    public Image? buildingImage;
    public Label? counterText;

    private Vector2 originalBuildingSizeDelta;
    private ZooGamesController? zooGamesController;
    private UiSelectNextProgressTarget? selectNextProgressTarget;
    private UiClaimGameProgress? claimGameProgress;
    /// <summary>
    /// Not reset here, so GameStart is sent once per instance, whether the first start was a tap or
    /// automatic.
    /// </summary>
    private bool startEventSended;

    public void OnClickPlay()
    {
        if (zooGamesController is not { ActiveSortedZones: [var first, ..] } games)
        {
            return;
        }

        if (!startEventSended)
        {
            startEventSended = true;
            UserProgress.EventsController.TutorialEvents.GameStart();
        }

        games.StartGameFor(first, false);
    }

    protected override void OnCreate()
    {
        // Kept from creation so that Refresh fits each picture to this size, whatever picture was
        // there before.
        originalBuildingSizeDelta = buildingImage?.Rect.SizeDelta ?? default;
        claimGameProgress = Scene.Find<UiClaimGameProgress>();
        selectNextProgressTarget = Scene.Find<UiSelectNextProgressTarget>();
    }

    protected override void OnEnabled()
    {
        zooGamesController = Scene.Find<ZooGamesController>();
        if (zooGamesController is not null)
        {
            zooGamesController.OnChange += Refresh;
        }

        Refresh();
    }

    protected override void OnDisabled()
    {
        if (zooGamesController is not null)
        {
            zooGamesController.OnChange -= Refresh;
        }
    }

    protected override void OnFrame()
    {
        // A missing panel gives null, which is not true, so it does not block the start. This test
        // runs every frame; the ZoneForLoading check stops it from asking again once the
        // controller has a zone there.
        if (zooGamesController is { FirstIsFromNewBuilding: true, ZoneForLoading: null }
            && claimGameProgress?.IsPlaying != true && selectNextProgressTarget?.IsPlaying != true)
        {
            Log.Info("Auto start ingame for new building");
            OnClickPlay();
        }
    }

    private void Refresh()
    {
        if (zooGamesController is not { ActiveSortedZones: [var first, ..] })
        {
            return;
        }

        if (buildingImage is not null)
        {
            ZooBuildingConfig building = first.ZooBuildingZone.ZooBuildingConfig;
            Sprite? picture = building.GetSprite(first.ZooBuildingZone.CurrentState.Level);
            buildingImage.SetSpriteWithFit(picture, originalBuildingSizeDelta);
            buildingImage.Enabled = picture is not null;
        }

        // The counter names the level to play next: with 4 completed levels it shows 5.
        counterText?.Text = $"{UserProgress.CountOfCompletedLevels + 1}";
    }
}
