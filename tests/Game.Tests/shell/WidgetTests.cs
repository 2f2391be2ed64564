/*
 * Checks interface parts one at a time: hiding panels, timeline jumps, a staged progress bar, safe
 * areas, text keys, the debug menu and pinch zoom. Each test builds just the objects its widget
 * needs, adds them to the scene, and reads the result from the widget's own state. Input and
 * screen changes take effect as frames pass, so a short run stands between an action and its
 * check. Touches are given in screen pixels through the world's touch screen.
 */
using Project.CameraGroup;
using Project.UI;
using RizidaDezuvadOre;
using Shared;
using Shared.Helpers;
using Shared.LocalizationPart;
using Shared.TimeLinePart;
using Shared.UI;

namespace KeepersDay.Game.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void APanelStaysHiddenUntilItsLastHolderLetsGo() => TinyGame.Test(game =>
    {
        var panel = new SceneObject("Panel");
        CanvasGroup group = panel.Add(new CanvasGroup());
        PanelHider hider = Scene.Add(panel.Add(new PanelHider { startFromHiden = false }));
        // The second holder: the timeline keeps the panel hidden from 0 to 1 s.
        Timeline timeline = new Storyboard().Track(new PanelHiderTrack(hider).Hide(0, 1));
        Scene.Add(new SceneObject("Director").Add(new TimelineDirector { Timeline = timeline, PlayOnActivation = true }));

        hider.Hide(game, instant: true);
        game.Run(0.1f);
        // The game lets go at 0.1 s, but the timeline still holds the panel, so at 0.9 s it must
        // not have begun to show.
        hider.Show(game);
        game.Run(0.8f);
        Assert.Equal((0f, false), (group.Alpha, group.Interactable));

        // At 1.25 s the fade that began at 1 s is about half done. The panel takes no input until
        // it is fully shown.
        game.Run(0.35f);
        Assert.InRange(group.Alpha, 0.4f, 0.6f);
        Assert.False(group.Interactable);
        game.Run(0.3f);
        Assert.True(hider.IsFullShowed && group.Interactable);
    });

    [Fact]
    public void JumpsGoToTheNextMarkerOfTheAskedKind() => TinyGame.Test(_ =>
    {
        var ending = new TimeMarkerAsset();
        // The time marker at 2 carries a different asset, so a jump to the ending must pass it by
        // and stop at 3, the earlier of the two that match.
        Timeline timeline = new Storyboard()
            .At(1).Mark(new ContinueMarker())
            .At(2).Mark(new ContinueMarker()).Mark(new TimeMarker { MarkerAsset = new() })
            .At(3).Mark(new TimeMarker { MarkerAsset = ending })
            .At(4).Mark(new TimeMarker { MarkerAsset = ending });
        var director = Scene.Add(new SceneObject("Director").Add(new TimelineDirector { Timeline = timeline }));
        director.Play();
        // Standing exactly on the marker at 1, the jump must go on to 2 rather than find the same
        // marker again. It also sets the paused director playing.
        director.Time = 1;
        director.Pause();

        director.GoToNextContinueMarker();
        Assert.Equal((2f, true), (director.Time, director.IsPlaying));
        director.Time = 0;
        director.GoToTimeMarker(ending);
        // No continue marker lies beyond 3, so the time stays where it is.
        director.GoToNextContinueMarker();
        Assert.Equal(3, director.Time);
    });

    [Theory]
    [InlineData(5, 0.75f, "earned earned current ahead")]
    [InlineData(10, 1, "earned earned earned earned")]
    public void AStagedBarShowsOneMarkerForEachStage(float progress, float backFill, string markers) => TinyGame.Test(_ =>
    {
        SceneObject back = new SceneObject("Bar").Add(new UiRect { SizeDelta = new Vector2(400, 20) }).Owner;
        ProgressBarWithStages bar = Scene.Add(back.Add(new ProgressBarWithStages
        {
            currentStageBack = back.Add(new Image()),
            currentStagePrefab = new SceneObject("current"),
            earnedStagePrefab = new SceneObject("earned"),
            notEarnedStagePrefab = new SceneObject("ahead"),
        }));

        // A first call with other progress leaves markers behind, so the second shows that old
        // ones do not stay visible beside the new.
        bar.SetProgress(0, 10, 4);
        bar.SetProgress(progress, 10, 4);

        SceneObject[] shown = [.. back.Children.Where(marker => marker.ActiveSelf)];
        // Progress 5 of 10 over 4 stages is 2.5 stages: two earned, the third current, one ahead.
        // The back fills to the end of the current stage, 3 / 4 = 0.75.
        Assert.Equal(markers, string.Join(' ', shown.Select(marker => marker.Name)));
        // The bar is 400 wide, so each of the 4 markers stands at the end of its stage, 100 apart.
        Assert.Equal([100, 200, 300, 400], shown.Select(marker => marker.LocalPosition.X));
        Assert.Equal(backFill, bar.currentStageBack!.Fill);
    });

    [Fact]
    public void TheSafeAreaFollowsTheBannerAndAReverterUndoesIt() => TinyGame.Test(game =>
    {
        Canvas canvas = Canvas.Create("Canvas");
        UiRect safe = Stretched(canvas.Owner);
        UiRect whole = Stretched(safe.Owner);
        canvas.Owner.Add(new CanvasSafeAreaController { safeAreas = [safe] });
        whole.Owner.Add(new CanvasSafeAreaReverter());
        Scene.Add(canvas);
        game.Run(0.1f);

        // An inset of 80 on a screen 1920 high leaves 1840 for the safe area. The inner rectangle
        // is a child of the safe one and must still cover the full 1920.
        Screen.SafeInsets = new Insets(0, 80, 0, 0);
        game.World.Resize(3f / 4);
        game.Run(0.1f);

        Assert.Equal(new Rect(0, 80, 1440, 1840), safe.ScreenRect);
        Assert.Equal(new Rect(0, 0, 1440, 1920), whole.ScreenRect);
    });

    [Fact]
    public void AnUnknownTextKeyFailsWhenItsSceneIsBuilt() => TinyGame.Test(game =>
    {
        // The key is misspelled on purpose. The error has to come from loading the scene and name
        // the key, so that a typo is found without the text being looked at.
        game.World.Library.AddScene("Typo", stage => stage.AddChild("Caption").Add(new LocalizeText { key = "levle" }));

        Assert.Contains("levle", Assert.Throws<ContentException>(() => Scene.Load("Typo")).Message);
    });

    [Theory]
    [InlineData(true, 3, 0.5f, true)]
    [InlineData(true, 3, 1f, false)]
    [InlineData(true, 2, 0.2f, false)]
    [InlineData(false, 3, 0.2f, false)]
    public void OnlyAQuickThreeFingerTapOpensTheDebugMenu(bool isEnabled, int fingers, float seconds, bool opens) =>
        TinyGame.Test(game =>
        {
            game.Config.EnableDebugMenu = isEnabled;
            SceneObject content = Scene.Add(new SceneObject("Content") { ActiveSelf = false });
            Scene.Add(new SceneObject("Menu").Add(new HidenMenu { content = content }));
            game.Run(0.1f);

            for (int finger = 0; finger < fingers; finger++)
            {
                game.World.TouchScreen.Press(finger, Vector2.One);
            }

            // How long the fingers stay down decides the outcome: 0.5 s still counts as a tap, 1 s
            // does not.
            game.Run(seconds);
            game.World.TouchScreen.CancelAll();
            game.Run(0.1f);

            // Opening the menu stops the clock, and leaving the scene must set it going again, or
            // the next scene would stand still.
            Assert.Equal((opens, opens), (content.ActiveSelf, Clock.Scale == 0));
            Scene.Load("A");
            Assert.Equal(1, Clock.Scale);
        });

    [Fact]
    public void APinchZoomsBothWaysAndStopsExactlyAtTheLimits() => TinyGame.Test(game =>
    {
        SceneObject surface = Stretched(Scene.Add(Canvas.Create("Canvas")).Owner).Owner;
        // The graphic and the trigger on a stretched rectangle give the zoom a surface that covers
        // the whole screen for touches to land on.
        surface.Add(new EmptyGraphic());
        surface.Add(new BackEventTrigger());
        var rig = new SceneObject("Rig") { Position = new Vector3(0, 15, 0), Euler = new Vector3(45, 0, 0) };
        VirtualCamera lens = rig.Add(new VirtualCamera { OrthographicSize = 15 });
        Scene.Add(rig.Add(new CameraZoomFromUI { moveZoom = true, ortoZoom = true }));
        game.World.TouchScreen.Press(0, new Vector2(500, 100));
        game.World.TouchScreen.Press(1, new Vector2(500, 200));
        game.Run(0.1f);

        // The fingers go from 100 to 1800 pixels apart, far more than the zoom allows, so both
        // values must stop at exactly 10.
        game.World.TouchScreen.Move(1, new Vector2(500, 1900));
        game.Run(0.1f);
        Assert.Equal((10f, 10f), (rig.Position.Y, lens.OrthographicSize));
        // The rig looks down at 45 degrees and moves along its view, so sinking 5 from 15 to 10
        // also carries it 5 forward.
        Assert.Equal(5, rig.Position.Z, 1e-3f);

        // Back at 100 pixels apart, the pinch runs the other way and stops at the upper limit, 20,
        // rather than at the 15 it began with.
        game.World.TouchScreen.Move(1, new Vector2(500, 200));
        game.Run(0.1f);
        Assert.Equal((20f, 20f), (rig.Position.Y, lens.OrthographicSize));
    });

    /// <summary>
    /// Anchors on opposite corners with no size of its own make the rectangle follow its parent's
    /// size, also after a resize.
    /// </summary>
    private static UiRect Stretched(SceneObject parent) => parent.AddChild("Stretched").Add(
        new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero });
}
