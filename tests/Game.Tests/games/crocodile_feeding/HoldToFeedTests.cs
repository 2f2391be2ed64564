/*
 * Plays the hold-to-feed level with a scripted finger: press to reach, hold until the meat is put,
 * let go to score. Start loads the level, HoldUntilPut brings a test to the put with the finger
 * still down, and the tests then differ in when they release. Stored hints and the keeper's losing
 * chance decide whether a long hold freezes the crocodile or costs the arm, so tests set them
 * before the press they are to affect.
 */
using CrocodileFeeding;
using KeepersDay.Playtest;

namespace KeepersDay.Game.Tests;

public sealed class HoldToFeedTests
{
    private const string Level = "CrocodileHoldFirst";

    /// <summary>
    /// A swipe of 6% of the screen to the right or down is heard as a release, to the left or up as
    /// a press.
    /// </summary>
    [Theory]
    [InlineData(0.06f, 0, false)]
    [InlineData(0, -0.06f, false)]
    [InlineData(-0.06f, 0, true)]
    [InlineData(0, 0.06f, true)]
    public void ASwipeOfAFewPercentActsAsAPressOrARelease(float right, float up, bool pressed) => Isolated.Run(() =>
    {
        using Playthrough run = Start();
        List<bool> heard = [];
        CrocodileEvents.OnPressed += heard.Add;

        Vector2 from = Player.At(0.5f, 0.5f);
        run.Player.Press(from);
        run.Player.MoveTo(from + new Vector2(right, up) * Screen.Size, 0.2f);
        run.Player.Release();

        // The first true is the touch and the last false the lift, which is heard even when the
        // swipe has already counted as a release: (0.06, 0) gives true, false, false.
        Assert.Equal([true, pressed, false], heard);
    });

    [Fact]
    public void AHoldPastThePutWithAHintLeftFreezesTheCrocodileUntilTheFingerLifts() => Isolated.Run(() =>
    {
        using Playthrough run = Start();
        CrocodileFinishUI score = Scene<CrocodileFinishUI>();
        CrocodileTutorial tutorial = Scene<CrocodileTutorial>();
        HoldUntilPut(run);

        run.Player.Wait(1.5f);
        Assert.True(tutorial.tutorReleaseHint.ActiveSelf);
        Assert.Equal(0, score.currentScore);

        run.Player.Release();
        run.Player.WaitUntil(() => score.currentScore == 1, patience: 5);
        // The fallback is 1, so reading 0 proves that the used-up hint was stored.
        Assert.Equal((0, 0), (StoredSettings.GetInt(CrocodileTutorial.REMAINING_HINTS_KEY, 1), run.Shell.Losses));
    });

    [Fact]
    public void AReleaseHintSoonAfterAPressIsHeardOnceAndStaysUntilTheFingerLifts() => Isolated.Run(() =>
    {
        using Playthrough run = Start();
        CrocodileController croc = Scene<CrocodileController>();
        CrocodileTutorial tutorial = Scene<CrocodileTutorial>();
        int seen = 0;
        CrocodileTutorial.HasSawHint += () => seen++;
        run.Player.WaitUntil(() => croc.checkInput && BodyController.Instance!.currentManMoveTime is null, patience: 5);
        Assert.True(tutorial.tutorStartHint.ActiveSelf);

        // Half a reach, a short pull back, and on again: the put comes well within a second of the second press.
        run.Player.Press(Player.At(0.5f, 0.5f));
        run.Player.Wait(0.9f);
        run.Player.Release();
        run.Player.Wait(0.05f);
        run.Player.Press(Player.At(0.5f, 0.5f));
        run.Player.WaitUntil(() => tutorial.tutorReleaseHint.ActiveSelf, patience: 5);
        // Holding on this long shows that the release hint stays and that the start hint does not
        // come back over it.
        run.Player.Wait(1.5f);
        Assert.Equal((true, false), (tutorial.tutorReleaseHint.ActiveSelf, tutorial.tutorStartHint.ActiveSelf));

        run.Player.Release();
        run.Player.WaitUntil(() => Scene<CrocodileFinishUI>().currentScore == 1, patience: 5);
        // The extra second gives a repeated hint event or a second point time to show up in the
        // counts.
        run.Player.Wait(1);
        Assert.Equal((1, 1, false), (seen, Scene<CrocodileFinishUI>().currentScore, tutorial.tutorReleaseHint.ActiveSelf));
    });

    [Fact]
    public void AHoldPastThePutWithNoHintLeftCostsTheArmAndBringsANewKeeper() => Isolated.Run(() =>
    {
        using Playthrough run = Start(_ => StoredSettings.SetInt(CrocodileTutorial.REMAINING_HINTS_KEY, 0));
        // Kept now because the keeper's man is replaced after the loss, and the end must check
        // this very arm.
        Arm first = BodyController.Instance!.man!;
        HoldUntilPut(run);

        run.Player.WaitUntil(() => run.Shell.Losses == 1, patience: 8);
        run.Player.Release();
        run.Player.WaitUntil(() => BodyController.Instance!.man.IsAlive(), patience: 3);

        Assert.False(first.IsAlive());
        Assert.Equal(0, Scene<CrocodileFinishUI>().currentScore);
        Assert.Equal(1, Scene<CrocodileTutorial>().failsAmount);
    });

    [Fact]
    public void HoldingThroughALosingBiteLeavesTheNextKeeperWaitingForAFreshPress() => Isolated.Run(() =>
    {
        using Playthrough run = Start(_ => StoredSettings.SetInt(CrocodileTutorial.REMAINING_HINTS_KEY, 0));
        BodyController keeper = BodyController.Instance!;
        CrocodileController croc = Scene<CrocodileController>();
        run.Player.WaitUntil(() => croc.checkInput && keeper.currentManMoveTime is null, patience: 5);
        // Set while the keeper stands ready and before the press, so that the coming reach is a
        // losing one.
        keeper.maxLosingChance = 1;
        Arm first = keeper.man!;

        // The finger stays down through the roar, the bite and the next keeper's walk in.
        run.Player.Press(Player.At(0.5f, 0.5f));
        run.Player.WaitUntil(() => run.Shell.Losses == 1, patience: 8);
        // Being alive is not enough, as it could still be the old arm; the comparison with first
        // waits for the new keeper.
        run.Player.WaitUntil(() => keeper.man.IsAlive() && keeper.man != first, patience: 5);
        // Time enough for the held finger to start another reach if it still counted as a press;
        // the losses must stay at 1.
        run.Player.Wait(4);
        Assert.Equal((1, false, false), (run.Shell.Losses, keeper.IsLosing, keeper.pullHandToCroc));

        // A fresh press on a safe reach feeds him.
        run.Player.Release();
        // With the chance at 0 the next reach cannot lose, so a further loss could only come from
        // the old press.
        keeper.maxLosingChance = 0;
        run.Player.WaitUntil(() => croc.checkInput && keeper.currentManMoveTime is null, patience: 5);
        run.Player.Press(Player.At(0.5f, 0.5f));
        run.Player.WaitUntil(() => croc.IsMeatPutted, patience: 5);
        run.Player.Release();
        run.Player.WaitUntil(() => Scene<CrocodileFinishUI>().currentScore == 1, patience: 5);
        Assert.Equal(1, run.Shell.Losses);
    });

    [Fact]
    public void LettingGoAtTheRoarSavesTheArmAndLowersTheChanceOnce() => Isolated.Run(() =>
    {
        using Playthrough run = Start();
        BodyController keeper = BodyController.Instance!;
        CrocodileController croc = Scene<CrocodileController>();
        run.Player.WaitUntil(() => croc.checkInput && keeper.currentManMoveTime is null, patience: 5);

        // A first play starts with no losing reaches at all; make this one lose to see the roar.
        keeper.maxLosingChance = 1;
        run.Player.Press(Player.At(0.5f, 0.5f));
        // eatTime being set marks the roar, and the finger must lift before the bite follows.
        run.Player.WaitUntil(() => croc.eatTime is not null, patience: 5);
        run.Player.Release();
        run.Player.Wait(2);

        Assert.True(keeper.man.IsAlive());
        Assert.Equal((0, false), (run.Shell.Losses, croc.IsEatArm));
        // The chance was set to 1, so one lowering leaves 1 - chanceDown; lowering it twice would
        // leave 1 - 2 * chanceDown.
        Assert.Equal(1 - keeper.chanceDown, keeper.maxLosingChance, 0.001f);
    });

    [Fact]
    public void ThePillGrowsTheFangsToTheirLengthAndTurnsTheEyesRedOnce() => Isolated.Run(() =>
    {
        using Playthrough run = Start();
        CrocodileTeethScaller fangs = Scene<CrocodileTeethScaller>();
        Material calm = fangs.crocodileHeadRenderer!.Material;
        // Without this, the material check at the end could pass with no change of eyes at all.
        Assert.NotSame(calm, fangs.readEye);

        fangs.OnClickPill();
        // The scaler switches itself off when the fangs are grown, which is the sign to measure
        // them.
        run.Player.WaitUntil(() => !fangs.Enabled, patience: 5);

        Assert.Same(fangs.readEye, fangs.crocodileHeadRenderer.Material);
        // A tooth may end up to 0.1 beyond the maximum but not short of it.
        Assert.All(fangs.teeth, tooth => Assert.InRange(tooth.LocalScale.Y, fangs.maxTethScaleY, fangs.maxTethScaleY + 0.1f));
        float grown = fangs.teeth[0].LocalScale.Y;
        run.Player.Wait(0.5f);
        Assert.Equal(grown, fangs.teeth[0].LocalScale.Y);
    });

    private static T Scene<T>()
        where T : Component => KeepersDay.Engine.Scene.Find<T>()!;

    private static void HoldUntilPut(Playthrough run)
    {
        CrocodileController croc = Scene<CrocodileController>();
        // Both conditions are needed: the crocodile must be taking input and the keeper's walk in
        // must be over, or the press would come too early to start a reach.
        run.Player.WaitUntil(() => croc.checkInput && BodyController.Instance!.currentManMoveTime is null, patience: 5);
        run.Player.Press(Player.At(0.5f, 0.5f));
        run.Player.WaitUntil(() => croc.IsMeatPutted, patience: 5);
    }

    /// <summary>
    /// Settings that the level has to find on loading go in through prepare, which is part of the
    /// setup before the Playthrough exists.
    /// </summary>
    private static Playthrough Start(Action<World>? prepare = null)
    {
        var run = new Playthrough(Setup.For(Level) with { Prepare = prepare });
        run.Shell.WaitForScene();
        return run;
    }
}
