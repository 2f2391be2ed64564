/*
 * Plays levels of the animal sorting game with taps and the level bot, and checks the gates, the
 * referee's announcements, failures, the object pool and the tuning panel. Each test opens its
 * scene through Start inside Isolated.Run, which matters because the gates' direction, the
 * referee's events, the pool and the emoji flag are static. Where a situation is hard to reach by
 * play, the test calls the component directly and then lets time pass.
 */
using AnimalsSort;
using AnimalsSorteeding;
using HippoFeeding;
using KeepersDay.Playtest;
using Shared;

namespace KeepersDay.Game.Tests;

public sealed class AnimalSortTests
{
    /// <summary>
    /// A point in shares of the screen; the gates answer to a tap as such, not to what lies under
    /// it.
    /// </summary>
    private static Vector2 Anywhere => Player.At(0.5f, 0.42f);

    /// <summary>
    /// Taps three times: with the way free, with an animal between the gates, and when it has
    /// passed.
    /// </summary>
    [Fact]
    public void ATapSwingsTheGatesButNotWhileAnAnimalIsBetweenThem() => Isolated.Run(() =>
    {
        using Playthrough run = Start("AnimalSortFirstGate");
        FenceController gates = Scene.Find<FenceController>()!;
        Assert.Equal(FenceDirection.Left, FenceController.Direction);

        run.Player.Tap(Anywhere);
        Assert.Equal(FenceDirection.Right, FenceController.Direction);
        // The first tap also stores that the tutorial has been seen, as the text "True" and not as
        // a number.
        Assert.Equal("True", StoredSettings.GetString(AnimalsSortConstants.PREFS_TUTOR_SHOWED_KEY_ANIMALS_SORT));

        run.Player.WaitUntil(() => gates.IsBlocked, what: "an animal between the gates");
        run.Player.Tap(Anywhere);
        Assert.Equal(FenceDirection.Right, FenceController.Direction);

        run.Player.WaitUntil(() => !gates.IsBlocked, what: "the animal to pass");
        run.Player.Tap(Anywhere);
        // Shows that the refused tap was dropped and not saved up: carried out late, it would have
        // swung the gates to Left, and this tap would have brought them back to Right.
        Assert.Equal(FenceDirection.Left, FenceController.Direction);
    });

    /// <summary>The tutorial hand shows what a tap does, and then the level waits for the player's own taps.</summary>
    [Fact]
    public void TheTutorialHandSwingsTheGatesAFewTimesAndThenLeavesThemToThePlayer() => Isolated.Run(() =>
    {
        using Playthrough run = Start("AnimalSortFirstGate");
        int swings = 0;
        // Only swings made by the tutorial hand are counted, so the number says nothing about a
        // player's taps.
        FenceInputController.OnSwipe += (_, isTutor) => swings += isTutor ? 1 : 0;
        run.Player.Wait(6);
        Assert.InRange(swings, 2, 4);
        Assert.True(Scene.FindNamed("Tutorial", includeInactive: true)!.IsActive);

        run.Player.Wait(20);
        // The same range after 20 more seconds shows that the hand has stopped; had it gone on at
        // its first pace, it would have passed 4.
        Assert.InRange(swings, 2, 4);
        Assert.Equal(FenceDirection.Left, FenceController.Direction);
    });

    /// <summary>
    /// Records the referee's events as text in the order they come, so one pattern can check order
    /// and count together.
    /// </summary>
    [Fact]
    public void TheRefereeAnnouncesTheLastAnimalAndThenTheWinOnce() => Isolated.Run(() =>
    {
        using Playthrough run = Start("AnimalSortFirstGate");
        // A passing run may read "lions True, last Alpaka, alpacas False, won": the flag is True
        // for the species completed first and False for the second.
        var heard = new List<string>();
        AnimalsSortFinishUI.LionFinish += done => heard.Add($"lions {done}");
        AnimalsSortFinishUI.AlpakaFinish += done => heard.Add($"alpacas {done}");
        AnimalsSortFinishUI.FinalAnimals += (_, species) => heard.Add($"last {species}");
        AnimalsSortFinishUI.Finish += _ => heard.Add("won");

        run.Shell.BotForLevel().Win();
        AnimalsSortFinishUI referee = AnimalsSortFinishUI.Instance!;

        // The species that is complete first, and the last animal of the other, in either order; then the win.
        Assert.Matches(@"^(lions True, last Alpaka|last Alpaka, lions True|alpacas True, last Lion|last Lion, alpacas True), (lions|alpacas) False, won$", string.Join(", ", heard));
        int target = referee.targetCount;
        Assert.Equal((target, target), (referee.CurrentScoreLion, referee.CurrentScoreAlpaka));
        Assert.All(referee.Collision, entry => Assert.Equal($"{target}/{target}", entry.CountLabel.Text));
    });

    /// <summary>
    /// After the bot's mistake the same scene must still be running, with the camera back from its
    /// turn, and the level must still be winnable.
    /// </summary>
    [Fact]
    public void AWrongPenFailsOnceAndPlayGoesOn() => Isolated.Run(() =>
    {
        using Playthrough run = Start("AnimalSortFirstGate");
        run.Shell.BotForLevel().Lose();
        // The wait gives a second report of the same mistake time to show up before the count is
        // checked.
        run.Player.Wait(3);

        Assert.Equal(1, run.Shell.Losses);
        Assert.Equal("AnimalSortFirstGate", Scene.Name);
        Assert.False(Scene.Find<MovingCamera>()!.IsRotate);
        run.Shell.BotForLevel().Win();
    });

    /// <summary>
    /// Forces an animal into a wrong pen after the win and expects the number of failures to stay
    /// as it was.
    /// </summary>
    [Fact]
    public void NoFailureIsReportedOnceTheLevelIsWon() => Isolated.Run(() =>
    {
        using Playthrough run = Start("AnimalSortFirstGate");
        run.Shell.BotForLevel().Win();
        run.Player.Wait(5);
        // Read after the win, so the check compares against whatever the bot's play had already
        // caused.
        int losses = run.Shell.Losses;

        // Inactive objects are searched as well, since the level may keep the object it copies
        // from switched off. The collider is required because the camera call below needs one.
        SceneObject template = Scene.Objects(includeInactive: true).First(each => each.Tag == MoveStateSortAnimals.AlpakaTag && each.Get<Collider>() is not null);
        SceneObject alpaca = ObjectPool.Instance!.SpawnFromPool(MoveStateSortAnimals.AlpakaTag, template, new Vector3(0, 0, -6), Quaternion.Identity)!;
        CollisionController lionsDoor = Scene.FindNamed("Lion pen 1")!.Find("Camera trigger")!.Require<CollisionController>();
        // Tells the camera directly that an alpaca has met the door of a lion pen, so the test
        // need not steer one there.
        Scene.Find<MovingCamera>()!.ToRight(alpaca.Require<Collider>(), null, lionsDoor.Collider);
        run.Player.Wait(4);

        Assert.Equal(losses, run.Shell.Losses);
    });

    /// <summary>
    /// Freezes an animal, returns it to the pool and takes it out again; the stop must not outlive
    /// the trip.
    /// </summary>
    [Fact]
    public void AnAnimalFrozenByTheCameraWalksAgainWhenItComesBackFromThePool() => Isolated.Run(() =>
    {
        using Playthrough run = Start("AnimalSortFirstGate");
        run.Player.WaitUntil(() => Walkers().Count > 0, what: "the first animal");
        SceneObject animal = Walkers()[0];
        // With null as the second argument no animal is spared, so this one stops too.
        Scene.Find<MovingCamera>()!.Move(false, null);
        Assert.True(animal.Require<MovementSpawnObject>().IsStop);

        // The pool hands out the longest waiting first, so it takes a few spawns to get this one back.
        ObjectPool.Instance!.DestroyObject(animal);
        while (ObjectPool.Instance.SpawnFromPool(animal.Require<PoolName>().Name, animal, new Vector3(0, 0, -6.5f), Quaternion.Identity) != animal)
        {
        }

        run.Player.Wait(1);

        // It was put down at z = -6.5, so after a second it must have walked more than one unit
        // forward.
        Assert.True(animal.Position.Z > -5.5f, $"it stands at {animal.Position}");
    });

    /// <summary>
    /// Lets an alpaca touch a carrot and removes the carrot at once, so the rest of the meal has to
    /// work without it.
    /// </summary>
    [Fact]
    public void AnAlpacaThatFindsACarrotEatsItAndTheTryIsLostEvenIfTheCarrotGoes() => Isolated.Run(() =>
    {
        using Playthrough run = Start("AnimalSortCarrots");
        MovingCamera camera = Scene.Find<MovingCamera>()!;
        run.Player.WaitUntil(() => Scene.FindTagged(MoveStateSortAnimals.FoodTag) is not null && !camera.IsRotate, what: "a carrot");
        SceneObject carrot = Scene.FindTagged(MoveStateSortAnimals.FoodTag)!;
        SceneObject alpaca = Walkers().Find(each => each.Tag == MoveStateSortAnimals.AlpakaTag)!;
        // Kept now because the carrot is gone by the time the jump is checked.
        Vector3 where = carrot.Position;
        int losses = run.Shell.Losses;

        // The others stand still, so that none of them strays into a wrong pen meanwhile.
        camera.Move(false, alpaca.Require<Collider>());
        // Calls the trigger by hand, so the meeting does not depend on where the two happen to be.
        alpaca.Require<MoveStateSortAnimals>().OnTriggerEnter(carrot.Require<Collider>());
        Scene.Destroy(carrot);
        run.Player.Wait(1.4f + 0.9f);
        // Heights are left out of the distance, so the arc of the jump does not matter.
        Assert.True(Vector3.Distance(alpaca.Position.Flat, where.Flat) < 1.5f, $"it jumped to {alpaca.Position}, not {where}");
        run.Player.Wait(1.5f);

        // Exactly one more failure than before, though the carrot no longer exists.
        Assert.Equal(losses + 1, run.Shell.Losses);
        Assert.False(alpaca.ActiveSelf);
    });

    /// <summary>
    /// The flag is static and so outlasts the panel's scene; the toggle has to change both the flag
    /// and the camera's particle groups.
    /// </summary>
    [Fact]
    public void TheTuningPanelTurnsOnTheSecondSadStyleForOtherScenes() => Isolated.Run(() =>
    {
        // Cleared before the scene opens, so a True afterwards can only come from opening it.
        ConfigurationUISortAnimals.IsEmoji = false;
        using Playthrough run = Start("AnimalSortTuning");
        Assert.True(ConfigurationUISortAnimals.IsEmoji);

        ConfigurationUISortAnimals panel = Scene.Find<ConfigurationUISortAnimals>()!;
        panel.showEmojiToggle.IsOn = false;
        EmojiParticle[] groups = Scene.Find<MovingCamera>()!.EmojiParticle;

        Assert.False(ConfigurationUISortAnimals.IsEmoji);
        // With the toggle off the alpaca's first sad group is on and the second off. Happy is
        // filtered out, as the toggle chooses between the sad ones.
        Assert.Equal(
            [(Emoji.Sad, true), (Emoji.Sad1, false)],
            groups.Where(group => group.Animals == MoveStateSortAnimals.AlpakaTag && group.Emoji != Emoji.Happy).Select(group => (group.Emoji, group.Enable)));
    });

    /// <summary>
    /// The animals now walking in the level; IsSpawn leaves out objects that carry the component
    /// but were not spawned.
    /// </summary>
    private static List<SceneObject> Walkers() =>
        [.. Scene.Objects().Where(each => each.Get<MoveStateSortAnimals>() is { IsSpawn: true })];

    /// <summary>
    /// Returns as soon as the scene is there, with no animal promised yet, so tests that need one
    /// wait for it themselves. The caller disposes the run.
    /// </summary>
    private static Playthrough Start(string scene)
    {
        var run = new Playthrough(Setup.For(scene));
        run.Shell.WaitForScene();
        return run;
    }
}
