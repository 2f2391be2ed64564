/*
 * Plays levels of the monkey runner through simulated touches and checks speed, steering,
 * stacking, the pill, the advice after a loss and the camera. Each test runs isolated with a
 * Playthrough of its own, which Start or StartWithPills creates and hands over once the scene is
 * ready; the test disposes it. A tap or drag sets the tower running, waits let play go on, and the
 * outcome is read from the scene's components. Reloading the level replaces the tower, so a test
 * that needs it afterwards has to look it up again.
 */
using KeepersDay.Playtest;
using MonkeyRun;
using Shared;
using Shared.UI;

namespace KeepersDay.Game.Tests;

public sealed class MonkeyRunnerTests
{
    private const string FirstRun = "MonkeyRunFirst";

    /// <summary>A level that runs at the usual speed.</summary>
    private const string Piles = "MonkeyRunPiles";

    [Fact]
    public void EachLostTryRunsSlowerDownToTheFloorAndSteersTheNewTower() => Isolated.Run(() =>
    {
        using Playthrough run = Start(Piles);
        // The handler is looked up once and reloads the level four times, so it has to outlive the
        // levels it loads.
        SceneHandler handler = Scene.Find<SceneHandler>()!;
        var speeds = new List<float>();
        for (int loss = 0; loss < 4; loss++)
        {
            handler.ReloadLevel();
            run.Player.WaitFrame();
            // A tower kept from the round before would belong to the level just removed. The two
            // checks below tie the new one to the current level and to the input that steers it.
            MonkeyTower tower = Scene.Find<MonkeyTower>()!;
            Assert.Same(handler.Level, tower.Owner.Root);
            Assert.Same(tower, Scene.Find<InputController>()!.monkeyTower);
            speeds.Add(tower.movmentController.normalSpeed);
        }

        // The first loss leaves 5.72, a tenth above 5.2; the next would go lower but for the
        // floor, so the last three are equal.
        Assert.Equal([5.72f, 5.2f, 5.2f, 5.2f], speeds, (a, b) => MathF.Abs(a - b) < 1e-3f);
    });

    [Fact]
    public void APillThatTakesEffectPastTheFinishLineBringsNoApe() => Isolated.Run(() =>
    {
        using Playthrough run = Start(FirstRun);
        MonkeyTower tower = Scene.Find<MonkeyTower>()!;

        // Deactivating first and clicking second plays a pill that was already on its way when the
        // line was crossed.
        tower.DeactivatePill();
        tower.OnClickPill();

        Assert.Equal((true, false), (tower.SmallMonkeys.ActiveSelf, tower.GiantApe.ActiveSelf));
    });

    [Fact]
    public void ThePillButtonGoesShortOfTheLineAndAPillOnItsWayStillBringsTheApe() => Isolated.Run(() =>
    {
        using Playthrough run = StartWithPills(Piles);
        MonkeyTower tower = Scene.Find<MonkeyTower>()!;
        PillController pill = tower.pillController!;
        // The touch starts the race, and the button is expected only once it is under way.
        run.Player.Tap(Player.At(0.5f, 0.6f));
        run.Player.Wait(0.5f);
        Assert.True(pill.pillObj.ActiveSelf);

        // The line laid just ahead of the stack (its trigger off, so that only the distance counts): the button goes,
        // and a pill swallowed now still counts.
        tower.finishLine!.Require<BoxCollider>().Enabled = false;
        // The extra 0.5 keeps the button for a moment: using it up within the first 0.05 s would
        // take 10 units a second, while 0.35 s in all covers 1.8 units even at the slowest speed
        // of 5.2.
        tower.finishLine.Position = tower.Pivot.Position + tower.Owner.Forward * (tower.pillClosesBefore + 0.5f);
        run.Player.Wait(0.05f);
        Assert.True(pill.pillObj.ActiveSelf);
        run.Player.Wait(0.3f);
        // Hiding the button must not clear pillIsActive, or the pill swallowed next would do
        // nothing.
        Assert.Equal((false, true), (pill.pillObj.ActiveSelf, tower.pillIsActive));
        tower.OnClickPill();
        Assert.Equal((false, true), (tower.SmallMonkeys.ActiveSelf, tower.GiantApe.ActiveSelf));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePillButtonComesBackWithTheRaceAfterALostTry(bool pillTaken) => Isolated.Run(() =>
    {
        using Playthrough run = StartWithPills(Piles);
        // This controller is used again after the reload, so unlike the tower it must survive a
        // lost try.
        PillController pill = Scene.Find<PillController>()!;
        run.Player.Tap(Player.At(0.5f, 0.6f));
        run.Player.Wait(0.5f);
        if (pillTaken)
        {
            pill.OnClickPillButton();
            run.Player.Wait(1);
        }

        Scene.Find<SceneHandler>()!.ReloadLevel();
        run.Player.Wait(1.5f);
        run.Player.Tap(Player.At(0.5f, 0.6f));
        run.Player.Wait(0.5f);
        // Counted here instead of assumed to be 3, because in one of the two cases a pill has
        // already been spent.
        int left = Pills.Count;
        Assert.True(pill.pillObj.ActiveSelf);

        // The click shows that the button works again and is not merely visible.
        pill.OnClickPillButton();
        Assert.Equal(left - 1, Pills.Count);
    });

    [Fact]
    public void TheApeTakesTheCratesItShovedAwayAtTheLineAndTheStackComesBackWhole() => Isolated.Run(() =>
    {
        using Playthrough run = StartWithPills(Piles);
        MonkeyTower tower = Scene.Find<MonkeyTower>()!;
        run.Player.Tap(Player.At(0.5f, 0.6f));
        run.Player.Wait(0.5f);
        tower.pillController!.OnClickPillButton();
        // Without waiting for the ape to appear first, the next wait would be met at once, before
        // the pill had worked.
        run.Player.WaitUntil(() => tower.GiantApe.ActiveSelf, patience: 2);
        run.Player.WaitUntil(() => !tower.GiantApe.ActiveSelf, patience: 60);
        int back = tower.monkeyCount;

        // A crate whose detector stayed off would be one the ape had shoved aside but not taken.
        Assert.DoesNotContain(Scene.FindAll<BoxCollisionDetector>(), crate => !crate.Enabled);
        run.Player.Wait(0.4f);
        // An unchanged count after 0.4 s shows that no crate left around the line took monkeys
        // from the stack that came back.
        Assert.Equal(back, tower.monkeyCount);
    });

    [Theory]
    [InlineData(FirstRun, 0, "steps")]
    [InlineData(Piles, -0.19f, "crates")]
    public void TheLostTrySaysWhetherTheWayOrTheStepsTookTheLastMonkey(string level, float drag, string said) => Isolated.Run(() =>
    {
        using Playthrough run = Start(level);
        // A quarter of the screen moves the stack one unit, so -0.19 steers it about 0.76 to the
        // left, while 0 only starts the run.
        Vector2 start = Player.At(0.5f, 0.4f);
        run.Player.Press(start);
        run.Player.MoveTo(start + new Vector2(drag * Screen.Width, 0), 0.3f);
        run.Player.Release();
        // The label is found by its opening words and only while its object is active; null means
        // that no advice is shown yet.
        static Label? Advice() => Scene.FindAll<Label>().FirstOrDefault(label =>
            label.Owner.IsActive && (label.Text.StartsWith("Steer to", StringComparison.Ordinal) || label.Text.StartsWith("Too few", StringComparison.Ordinal)));
        run.Player.WaitUntil(() => Advice() is not null, patience: 60);

        Label advice = Advice()!;
        Assert.Contains(said, advice.Text, StringComparison.Ordinal);
    });

    [Fact]
    public void AViewLeftBehindOnTheStepsGoesWithItsTrack() => Isolated.Run(() =>
    {
        using Playthrough run = Start(FirstRun);
        AdaptiveCamera camera = Scene.Find<AdaptiveCamera>()!;
        SceneObject view = camera.mainVirtualCam;

        // Fixing the view before the reload is the case at risk: a camera that no longer follows
        // the tower could be left over when its track goes.
        camera.FixAtCurrentPoint();
        Scene.Find<SceneHandler>()!.ReloadLevel();
        run.Player.WaitFrame();

        Assert.False(view.IsAlive());
        // Exactly one camera of that name may remain, the new level's own.
        Assert.Single(Scene.FindAll<VirtualCamera>(), each => each.Owner.Name == view.Name);
    });

    [Fact]
    public void AQuarterOfTheScreenShiftsTheStackOneUnitAndAStepPastTheEdgeIsRefusedWhole() => Isolated.Run(() =>
    {
        using Playthrough run = Start(FirstRun);
        SceneObject pivot = Scene.Find<MonkeyTower>()!.Pivot;
        Vector2 middle = Player.At(0.5f, 0.3f);

        run.Player.Press(middle);
        // An eighth of the width is half of the quarter that makes one unit, hence 0.5 below.
        run.Player.MoveTo(middle + new Vector2(Screen.Width / 8, 0), 0.2f);
        float halfway = pivot.LocalPosition.X;
        // In one frame's drag, 0.6 units would take it to 1.1, past the edge at 1.05.
        run.Player.MoveTo(run.Player.Position + new Vector2(Screen.Width * 0.15f, 0));
        float refused = pivot.LocalPosition.X;
        run.Player.Release();

        Assert.Equal(0.5f, halfway, 0.01f);
        // The position must not move at all; clamping the step to the edge would give 1.05
        // instead.
        Assert.Equal(halfway, refused);
    });

    [Fact]
    public void MonkeysOnTheTrackClimbOnTopOfTheStack() => Isolated.Run(() =>
    {
        using Playthrough run = Start(FirstRun);
        MonkeyTower tower = Scene.Find<MonkeyTower>()!;

        // The first one waits in the middle; the next three stand to the left, where a fifth of the screen takes the stack.
        Vector2 middle = Player.At(0.5f, 0.3f);
        run.Player.Tap(middle);
        run.Player.WaitUntil(() => tower.monkeyCount == 2, patience: 5);
        // A fifth of the width is 0.8 units, which brings the stack in line with the three on the
        // left.
        run.Player.Drag(middle, middle - new Vector2(Screen.Width / 5, 0));
        run.Player.WaitUntil(() => tower.monkeyCount == 5, patience: 5);
        run.Player.Wait(0.3f);

        SceneObject top = tower.SmallMonkeys.Children[^1];
        Assert.Equal((5, 5), (tower.SmallMonkeys.ChildCount, top.Require<Monkey>().PosInTower));
        // Four monkeys of 0.5 each stand below the top one, which puts it at 2.
        Assert.Equal(2, top.Position.Y, 0.05f);
    });

    /// <summary>
    /// The first run teaches the drag: the monkeys that a tap alone meets are too few for the steps, and one drag to the
    /// left at the start, as the real-window check makes, gathers enough to win.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(-120f / 540, true)]
    public void TheFirstRunIsWonOnlyByADrag(float drag, bool wins) => Isolated.Run(() =>
    {
        using Playthrough run = Start(FirstRun);
        // The winning drag is 120 / 540 of the width, about 0.89 units and so still inside the
        // edge at 1.05.
        Vector2 from = Player.At(0.5f, 0.375f);

        run.Player.Drag(from, from + new Vector2(drag * Screen.Width, 0), 0.4f);
        // Waiting for either ending lets a wrong one fail at the comparison below instead of
        // running out of patience.
        run.Player.WaitUntil(() => run.Shell.IsFinishShown || run.Shell.Losses > 0, patience: 40);

        Assert.Equal((wins, wins ? 0 : 1), (run.Shell.IsFinishShown, run.Shell.Losses));
    });

    [Fact]
    public void TheHintFadesAtTheFirstTouchAndOnLaterTriesVanishesAtOnce() => Isolated.Run(() =>
    {
        using Playthrough run = Start(FirstRun);
        // The hint is held across the reload, so it has to be the same object on every try.
        SceneObject hint = Scene.Find<MonkeyTutorial>()!.tutorHint;
        bool shownAtStart = hint.ActiveSelf;

        run.Player.Press(Player.At(0.5f, 0.3f));
        bool shownJustAfter = hint.ActiveSelf;
        run.Player.Wait(0.3f);
        bool shownAfterTheFade = hint.ActiveSelf;
        run.Player.Release();

        Scene.Find<SceneHandler>()!.ReloadLevel();
        run.Player.Wait(0.2f);
        bool shownOnTheNextTry = hint.ActiveSelf;
        run.Player.Press(Player.At(0.5f, 0.3f));
        run.Player.WaitFrame();

        // The second value tells a fade from a cut: on the first try the hint is still there just
        // after the touch, on the next it is gone within a frame.
        Assert.Equal((true, true, false, true, false), (shownAtStart, shownJustAfter, shownAfterTheFade, shownOnTheNextTry, hint.ActiveSelf));
    });

    [Theory]
    [InlineData(9f / 21)]
    [InlineData(9f / 16)]
    [InlineData(3f / 4)]
    public void ATowerOfFifteenStaysWhollyInView(float aspect) => Isolated.Run(() =>
    {
        const int Tall = 15;
        const float MonkeyHeight = 0.5f;
        using Playthrough run = Framing.Start(FirstRun, aspect);
        MonkeyTower tower = Scene.Find<MonkeyTower>()!;

        // As the first touch does, which would also set the tower running.
        Scene.FindNamed("Start view")!.ActiveSelf = false;
        // Monkeys are added directly, as gathering fifteen on the track would depend on the
        // level's layout.
        while (tower.monkeyCount < Tall)
        {
            tower.AddMonkey();
        }

        // The camera gets time to draw back before the view is judged. The top checked is 15 * 0.5
        // = 7.5 units above the foot.
        run.Player.Wait(6);
        Vector3 foot = tower.Pivot.Position;
        Framing.AssertInView(foot, "the bottom monkey");
        Framing.AssertInView(foot + Vector3.Up * (Tall * MonkeyHeight), "the top of the tower");
    });

    private static Playthrough StartWithPills(string scene)
    {
        // This replaces any Prepare that the setup already has, and puts three pills in the stored
        // settings.
        var run = new Playthrough(Setup.For(scene) with { Prepare = _ => StoredSettings.SetInt(GlobalConstants.Prefs.PILL_COUNT, 3) });
        run.Shell.WaitForScene();
        return run;
    }

    private static Playthrough Start(string scene)
    {
        var run = new Playthrough(Setup.For(scene));
        run.Shell.WaitForScene();
        return run;
    }
}
