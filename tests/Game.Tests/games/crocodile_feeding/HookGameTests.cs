/*
 * Plays the levels where meat is dragged from a tray onto a hook and carried to a crocodile by a
 * rope, moved by a button (one-way or there and back) or by a stick. The usual path is Start,
 * LoadHook, then Press or Steer, then a wait for the score. LoadHook and Press wait until the game
 * is ready and return only when their action has taken hold, so they can be called in a row. Tests
 * listen to the game's static events and read component fields to see what happened between those
 * steps.
 */
using CrocodileFeeding;
using KeepersDay.Playtest;

namespace KeepersDay.Game.Tests;

public sealed class HookGameTests
{
    /// <summary>
    /// The cap shared by nearly all waits here; the beckoning pulse has a shorter one and the
    /// sleeper's return to sleep a longer one.
    /// </summary>
    private const float Patience = 10;

    [Fact]
    public void OneWayEachGrabCountsOnceAndTheNextHookWakesOnlyAfterIt() => Isolated.Run(() =>
    {
        using Playthrough run = Start("CrocodileHookButton");
        // The first hook hangs furthest out, the others a pressed run and a run after a feed behind each other.
        List<CHSHook> hooks = [.. Scene.FindAll<CHSHook>(includeInactive: true).OrderByDescending(hook => hook.Owner.Position.Z)];
        List<bool> nextHookActiveAtGrab = [];
        List<bool> hookEvents = [];
        int feeds = 0;
        // The second hook's state is sampled at the moment of the grab, because by the time the
        // test goes on it may already be awake.
        CHSJumpCrocodileController.CrocodileGrabMeat += () => nextHookActiveAtGrab.Add(hooks[1].Owner.IsActive);
        CHSHook.MeatOnHook += hookEvents.Add;
        CHSHook.OnSuccesFeeding += () => feeds++;

        LoadHook(run, hooks[0]);
        Press(run);
        run.Player.WaitUntil(() => Find<CrocodileFinishUI>().currentScore == 1, Patience);
        run.Player.WaitUntil(() => hooks[1].preparationPos && hooks[1].Owner.IsActive, Patience);
        // Leaves room for a second grab or feed to be counted before the totals are read.
        run.Player.Wait(1);

        // A list of one item checks two things: there was a single grab, and the next hook was
        // still inactive then.
        Assert.Equal([false], nextHookActiveAtGrab);
        // True comes when the meat goes on the hook, false when it leaves it.
        Assert.Equal([true, false], hookEvents);
        Assert.Equal((1, 1), (feeds, Find<CrocodileFinishUI>().currentScore));
        // Once awake and in place, the second hook hangs 6 units behind the first along Z.
        Assert.Equal(HookRopeAt(run, hooks[1]), HookRopeAt(run, hooks[0]) - 6, 2);
    });

    /// <summary>
    /// A negative across is a marker for letting go 40 below the meat's starting point on the
    /// screen; other values are the fraction of the screen's width, at 1% of its height.
    /// </summary>
    [Theory]
    [InlineData("CrocodileHookButton", -1)]
    [InlineData("CrocodileHookStick", 0.02f)]
    [InlineData("CrocodileHookButton", 0.98f)]
    public void MeatDroppedOffTheHookFailsTheTryAndTheTrayBringsOneMoreMeat(string level, float across) => Isolated.Run(() =>
    {
        using Playthrough run = Start(level);
        CHSFoodGiver tray = Find<CHSFoodGiver>();
        CHSDragedFood first = WaitForMeat(run);
        Vector2 from = Player.Sees(first.Owner.Position);

        // Let go just by the tray, or down at the bottom of the screen, below the bank.
        run.Player.Drag(from, across < 0 ? from + new Vector2(0, -40) : Player.At(across, 0.01f), 0.4f);
        run.Player.WaitUntil(() => run.Shell.Losses == 1, Patience);
        Assert.False(first.Owner.ActiveSelf);

        run.Shell.WaitForScene();
        // The new meat must differ from the dropped one, be active, and have finished its way in,
        // which tParam shows by reaching 1.
        run.Player.WaitUntil(() => tray.meat != first && tray.meat is { Owner.IsActive: true } && tray.tParam >= 1, Patience);
        Assert.Equal((0, 1), (Find<CrocodileFinishUI>().currentScore, run.Shell.Losses));
    });

    [Fact]
    public void TwoWayPressBringsTheEmptyHookBackToTakeTheNextMeatWithABriefRopeSound() => Isolated.Run(() =>
    {
        using Playthrough run = Start("CrocodileHookReturn");
        CHSHook hook = Find<CHSHook>();
        CHSMechanism button = Find<CHSMechanism>();
        // Read before any press, since both ends of the rope's travel are measured from here.
        float start = button.rope.Position.Z;
        int returns = 0;
        CHSMechanism.OnReturnHook += () => returns++;

        LoadHook(run, hook);
        Press(run);
        run.Player.WaitUntil(() => Find<CrocodileFinishUI>().currentScore == 1, Patience);
        // The first press carries the rope out by the full distance; the second must undo exactly
        // that.
        Assert.Equal(start + button.distance, button.rope.Position.Z, 3);

        Press(run);
        run.Player.WaitUntil(() => hook.preparationPos, Patience);
        Assert.Equal(1, returns);
        Assert.Equal(start, button.rope.Position.Z, 3);
        // Back where it took the first meat, give or take the hook's sway.
        Assert.InRange(Vector3.Distance(hook.startSpikePos, hook.spikeJoint.Owner.Position), 0, 0.02f);
        // No clip set may loop, so the rope's sound ends by itself.
        Assert.All(button.ropeMove!.ClipSets, set => Assert.NotEqual(Shared.SoundPart.ClipSetOrderType.Loop, set.OrderType));

        // The next meat comes by itself, once, for the hook that is back.
        run.Player.WaitUntil(() => Find<TrayLoader>().sent == 2 && Find<CHSFoodGiver>().tParam >= 1, Patience);
    });

    [Fact]
    public void TheViewPullsBackASecondAfterTheMeatGoesOnTheButtonBeckonsAndTheCableRunsWithTheRope() => Isolated.Run(() =>
    {
        using Playthrough run = Start("CrocodileHookReturn");
        CHSTimlineHandler views = Find<CHSTimlineHandler>();
        CHSMechanism button = Find<CHSMechanism>();
        LineRenderer cable = Find<LineRenderer>();
        float start = button.rope.Position.Z;
        Assert.Equal((true, false), ZoomedIn(views));

        LoadHook(run, Find<CHSHook>());
        // The waits of 0.8 and 0.4 bracket the one-second delay: the view is still close at 0.8
        // and has pulled back by 1.2.
        run.Player.Wait(0.8f);
        Assert.Equal((true, false), ZoomedIn(views));
        run.Player.Wait(0.4f);
        Assert.Equal((false, true), ZoomedIn(views));

        // The button beckons by swelling, so the tap is made while its scale is above 1.05; the
        // press must put it back to exactly 1.
        run.Player.WaitUntil(() => button.Owner.LocalScale.X > 1.05f, patience: 2);
        Press(run);
        Assert.Equal(1, button.Owner.LocalScale.X);
        // buttonPressed drops when the rope's run is over. The cable's offset counts in tiles and
        // runs negative, so it is negated and multiplied by the tile length to compare it with the
        // rope's distance.
        run.Player.WaitUntil(() => !button.buttonPressed, Patience);
        // The twist has moved exactly as far as the rope, whatever the time it took.
        Assert.Equal(button.distance, -cable.TextureOffset.X * cable.TileLength, 2);
        Assert.Equal(start + button.distance, button.rope.Position.Z, 2);

        run.Player.WaitUntil(() => Find<CrocodileFinishUI>().currentScore == 1, Patience);
        // The way back to the close view has the same delay of about a second, counted from the
        // score.
        run.Player.Wait(1.2f);
        Assert.Equal((true, false), ZoomedIn(views));
    });

    [Fact]
    public void AWinDuringTheWaitLeavesTheViewAsItWas() => Isolated.Run(() =>
    {
        using Playthrough run = Start("CrocodileHookStick");
        CHSTimlineHandler views = Find<CHSTimlineHandler>();

        // This asks for the delayed change of view, and the win at once falls inside the delay.
        // Waiting 1.5 is longer than the delay, so a change that was not cancelled would show.
        views.ChangeTimeline(true);
        views.OnWin();
        run.Player.Wait(1.5f);

        Assert.Equal((true, false), ZoomedIn(views));
    });

    [Fact]
    public void TheHandLeadsTheFirstLoadAndPressAndNeverComesBackOnceTheRopeHasMoved() => Isolated.Run(() =>
    {
        using Playthrough run = Start("CrocodileHookButton");
        Animator hint = Find<CHSTutorial>().tutorHandAnimator;
        SceneObject hand = hint.Owner;
        // The later hooks are still inactive, so they are found only with includeInactive.
        List<CHSHook> hooks = [.. Scene.FindAll<CHSHook>(includeInactive: true).OrderByDescending(hook => hook.Owner.Position.Z)];

        WaitForMeat(run);
        Assert.Equal((true, false), (hooks[0].Owner.ActiveSelf, hooks[1].Owner.ActiveSelf));
        Assert.True(hand.ActiveSelf);
        LoadHook(run, hooks[0]);
        Assert.False(hand.ActiveSelf);

        // The hand returns for the second lesson, now in its tap state to point out the button.
        run.Player.WaitUntil(() => hand.ActiveSelf, Patience);
        Assert.Equal(CHSTutorial.STATE_TAP, hint.CurrentState().Name);
        Press(run);
        Assert.False(hand.ActiveSelf);
        run.Player.WaitUntil(() => Find<CrocodileFinishUI>().currentScore == 1, Patience);
        WaitForMeat(run);
        LoadHook(run, hooks[1]);
        CHSMechanism button = Find<CHSMechanism>();
        // This is the same ready state in which the hand came back the first time, so its absence
        // now means that the lesson is over and not merely late.
        run.Player.WaitUntil(() => button.isActive && button.waitPrees, Patience);
        Assert.False(hand.ActiveSelf);
    });

    [Fact]
    public void SteeringStaysInsideTheBoxAndOnlyTheSleeperUnderTheHookWakes() => Isolated.Run(() =>
    {
        using Playthrough run = Start("CrocodileHookStick");
        CHSMechanismStick stick = Find<CHSMechanismStick>();
        LoadHook(run, Find<CHSHook>());
        run.Player.WaitUntil(() => stick.isActive, Patience);

        // Back and to the left, far past the limits.
        Vector2 middle = Player.At(0.5f, 0.5f);
        run.Player.Press(middle);
        run.Player.MoveTo(middle + new Vector2(-100, -100), 0.2f);
        run.Player.Wait(2.5f);
        run.Player.Release();
        // Leftward travel stops at MaxLeftDistance from the start, while backward travel is not
        // possible at all: Z stays at its starting value.
        Assert.Equal(stick.startRopePos.X - stick.MaxLeftDistance, stick.rope.Position.X, 3);
        Assert.Equal(stick.startRopePos.Z, stick.rope.Position.Z, 3);

        List<CHSUniversalCrocodile> sleepers = Scene.FindAll<CHSUniversalCrocodile>();
        CHSUniversalCrocodile target = sleepers[0];
        Steer(run, stick, () => target.Owner.Position, () => target.hookOverCrocodile);
        run.Player.WaitUntil(() => Find<CrocodileFinishUI>().currentScore == 1, Patience);

        Assert.True(target.successFeeding);
        // The target is the first in the list, so skipping one leaves the crocodiles that must
        // have slept through it.
        Assert.All(sleepers.Skip(1), other => Assert.True(other.isSleep && !other.successFeeding));
        // The position is compared exactly: the rope has to end on its starting point, not near
        // it, with the hook ready for more meat.
        run.Player.WaitUntil(() => stick.rope.Position == stick.startRopePos && Find<CHSHook>().preparationPos, Patience);
    });

    [Fact]
    public void ASleeperWhoseHookLeftBeforeTheLeapMissesAndFallsAsleepAgain() => Isolated.Run(() =>
    {
        using Playthrough run = Start("CrocodileHookStick");
        CHSMechanismStick stick = Find<CHSMechanismStick>();
        CHSUniversalCrocodile sleeper = Scene.FindAll<CHSUniversalCrocodile>()[0];
        LoadHook(run, Find<CHSHook>());
        run.Player.WaitUntil(() => stick.isActive, Patience);

        Steer(run, stick, () => sleeper.Owner.Position, () => sleeper.hookOverCrocodile);
        // Steering home begins as soon as the hook is noticed, so that it is gone again before the
        // leap.
        Steer(run, stick, () => stick.startRopePos, () => !sleeper.hookOverCrocodile);
        // Sleep alone is not the end: the collider must be on again too, or the sleeper could not
        // notice another hook.
        run.Player.WaitUntil(() => sleeper.isSleep && sleeper.agroCollider.Enabled, 15);

        Assert.False(sleeper.successFeeding);
        Assert.Equal(0, Find<CrocodileFinishUI>().currentScore);
        // A miss leaves the meat on the hook, ready for another go.
        Assert.True(Find<CHSHook>().meatOnSpike);
    });

    [Fact]
    public void TheChooserNeverSendsOneCrocodileThreeTimes() => Isolated.Run(() =>
    {
        using Playthrough run = Start("CrocodileHookButton");
        CHSCrocodileChooser chooser = Find<CHSCrocodileChooser>();
        List<int> leapers = [];
        foreach (float chance in new[] { 99f, -1f, 50f })
        {
            chooser.firstCrocChance = chance;
            // The counts start from zero for each chance, so one run of three does not carry over
            // into the next.
            chooser.firstCrocJumps = chooser.secondCrocJumps = 0;
            for (int attempt = 1; attempt <= 3; attempt++)
            {
                chooser.ChooseCrock(attempt);
                leapers.Add(chooser.croc1.Owner.ActiveSelf ? 1 : 2);
            }
        }

        // At 99 the second crocodile goes twice and the third turn is forced to the first; at -1
        // it is the other way round. At 50 the order is open, but out of three turns the first
        // crocodile must get one or two, not none or all.
        Assert.Equal([2, 2, 1, 1, 1, 2], leapers.Take(6));
        Assert.True(leapers.Skip(6).Count(croc => croc == 1) is 1 or 2);
    });

    /// <summary>Holds the stick toward a point until a condition holds, then lets go.</summary>
    private static void Steer(Playthrough run, CHSMechanismStick stick, Func<Vector3> toward, Func<bool> until)
    {
        Vector2 middle = Player.At(0.5f, 0.5f);
        run.Player.Press(middle);
        // The direction is worked out again as the finger is kept on, because the rope moves
        // meanwhile. World X and Z become right and up on the screen, and normalising holds the
        // finger 100 from the middle however near the goal is.
        run.Player.KeepOn(
            () =>
            {
                Vector3 way = toward() - stick.rope.Position;
                run.Player.MoveTo(middle + new Vector2(way.X, way.Z).Normalized * 100, 0.2f);
            },
            until,
            Patience);
        run.Player.Release();
    }

    private static (bool In, bool Out) ZoomedIn(CHSTimlineHandler views) =>
        (views.zoomInTimeline.ActiveSelf, views.zoomOutTimeline.ActiveSelf);

    private static float HookRopeAt(Playthrough run, CHSHook hook) => hook.Owner.Position.Z;

    private static CHSDragedFood WaitForMeat(Playthrough run)
    {
        CHSFoodGiver tray = Find<CHSFoodGiver>();
        // Meat already hung on a hook is ruled out, so after a feed this waits for the next one.
        // The pattern also excludes null, which makes the return below valid.
        run.Player.WaitUntil(() => tray.meat is { onHook: false, Owner.IsActive: true } && tray.tParam >= 1, Patience);
        return tray.meat!;
    }

    private static void LoadHook(Playthrough run, CHSHook hook)
    {
        CHSDragedFood meat = WaitForMeat(run);
        // The hook takes meat only with its collider on, so dragging sooner would count as a drop.
        run.Player.WaitUntil(() => hook.Get<BoxCollider>()!.Enabled, Patience);
        run.Player.Drag(Player.Sees(meat.Owner.Position), Player.Sees(hook.spikeJoint.Owner.Position), 0.5f);
        run.Player.WaitUntil(() => hook.meatOnSpike, Patience);
    }

    private static void Press(Playthrough run)
    {
        CHSMechanism button = Find<CHSMechanism>();
        // A one-way button must also be waiting for a press; a two-way one only has to be active
        // and not already running.
        run.Player.WaitUntil(() => button.isActive && !button.buttonPressed && (!button.oneWayMechanism || button.waitPrees), Patience);
        run.Player.Tap(Player.Sees(button.Owner.Position));
        // Returning only once the press has registered lets callers wait for buttonPressed to drop
        // without mistaking the state before the tap for the end of the run.
        run.Player.WaitUntil(() => button.buttonPressed, Patience);
    }

    private static T Find<T>()
        where T : Component => Scene.Find<T>()!;

    private static Playthrough Start(string level)
    {
        var run = new Playthrough(Setup.For(level));
        run.Shell.WaitForScene();
        return run;
    }
}
