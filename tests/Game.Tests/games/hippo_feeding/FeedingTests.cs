/*
 * Follows food from the hand to the hippo's mouth, and balls and misses to their own ends, in the
 * bare level that TinyHippo builds. A test takes an object from one of the level's templates, runs
 * the game for a chosen time, and reads the head's state, the seat and the score. The run lengths
 * matter: they stop the game within a certain phase, such as 1.85 s for a melon being chewed, so a
 * change to those timings moves what the assertions see. Drag supplies touches where steering or
 * throwing is tested.
 */
using HippoFeeding;
using static KeepersDay.Game.Tests.TinyKit;

namespace KeepersDay.Game.Tests;

public sealed class FeedingTests
{
    [Fact]
    public void FoodIsSwallowedSquashedInTimeAndBurstsForItsPoints() => TinyGame.Test(game =>
    {
        var level = new TinyHippo(game);
        SceneObject melon = Take(level.Melon);
        // While the food is on its way the hand hangs from it; once the food is in the mouth the
        // hand has let go and has no parent.
        Assert.Same(melon, InPlay("Hand")[0].Parent);

        game.Run(1.85f);
        Assert.Null(InPlay("Hand")[0].Parent);
        Assert.Equal((HippoHeadState.Chewing, level.Seat), (level.State, melon.Parent));
        // The seat is what gets squashed, and the melon goes with it as its child.
        Assert.Equal(0.6f, level.Seat.LocalScale.Y, 0.1f);
        // The mouth's opening turns solid while it chews, so nothing more can pass into it.
        Assert.False(level.Heads[0].openColl.IsTrigger);

        game.Run(1.3f);
        Assert.Equal((false, 3), (melon.IsActive, InPlay("Chunk").Length));
        Assert.Equal((HippoHeadState.AFK, Vector3.One), (level.State, level.Seat.LocalScale));
        Assert.Equal(TinyHippo.Points, level.Finish.currentScore);

        game.Run(1);
        // The chunks are short-lived and are gone again within a second.
        Assert.Empty(InPlay("Chunk"));
    });

    [Fact]
    public void EachPieceOfAHandfulEarnsTheSquareOfTheirNumber() => TinyGame.Test(game =>
    {
        var level = new TinyHippo(game);
        HippoComboUi combo = Place(new HippoComboUi { countText = new Label() });
        for (int piece = 0; piece < 3; piece++)
        {
            Take(level.Apple, Vector3.Right * 0.3f * piece);
            game.Run(0.1f);
        }

        game.Run(5);

        // Three pieces earn 3 * 3 = 9 each, 27 together, where a single apple earns 1.
        Assert.Equal((27, "x3"), (level.Finish.currentScore, combo.countText!.Text));
    });

    [Fact]
    public void APieceThatSlipsOutOfTheWaitingMouthAndBackIsEatenOnce() => TinyGame.Test(game =>
    {
        var level = new TinyHippo(game);
        SceneObject piece = Take(level.Apple);
        game.Run(1.3f);
        // Still AFK, so the piece is caught while the mouth waits and before chewing begins.
        Assert.Equal(HippoHeadState.AFK, level.State);

        // Lifting it out and putting it back makes it enter the mouth a second time; a score of 1
        // shows that it was counted once.
        piece.Position += Vector3.Up * 3;
        game.Run(0.1f);
        piece.Position -= Vector3.Up * 3;
        game.Run(5);

        Assert.Equal(1, level.Finish.currentScore);
    });

    [Fact]
    public void AHandfulGoesUpFromOnePairOfHandsAndTheNextFoodBringsItsOwn() => TinyGame.Test(game =>
    {
        var level = new TinyHippo(game);
        for (int piece = 0; piece < 3; piece++)
        {
            Take(level.Apple, Vector3.Right * 0.3f * piece);
            game.Run(0.05f);
        }

        Assert.Single(InPlay("Hand"));

        // The pause ends the handful: pieces 0.05 s apart share a pair of hands, but food taken
        // after half a second brings a second pair.
        game.Run(0.5f);
        Take(level.Melon);
        Assert.Equal(2, InPlay("Hand").Length);
    });

    [Fact]
    public void APieceThatLeavesTheStackAfterTheResetDoesNotSpoilTheNextFood() => TinyGame.Test(game =>
    {
        var level = new TinyHippo(game);
        // Built by hand and not taken from a template, so it stays in the mouth when the melon is
        // eaten and can leave after the stack has been reset.
        SceneObject stray = Place(new RigidBody { IsKinematic = true }).Owner;
        (stray.Tag, stray.Position) = (nameof(SpawnObjectTag.SomeEdibleSmall), new Vector3(0.8f, 0, 5.2f));
        stray.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
        Take(level.Melon);
        game.Run(4);
        int before = level.Finish.currentScore;

        stray.Position = Vector3.Up * 50;
        Take(level.Melon);
        game.Run(4);

        // The difference is compared, because the first melon has scored already. A stray still
        // counted on its way out would change what the second one earns.
        Assert.Equal(TinyHippo.Points, level.Finish.currentScore - before);
    });

    [Fact]
    public void APieceThatGoesBackToThePoolFromTheStackDoesNotSpoilTheNextFood() => TinyGame.Test(game =>
    {
        var level = new TinyHippo(game);
        SceneObject stray = Take(level.Apple, new Vector3(0.8f, 0, 5));
        game.Run(0.1f);
        // Here the piece leaves by being returned to the pool, not by moving away, and it must
        // drop out of the count all the same.
        ObjectPool.Instance!.DestroyObject(stray);

        Take(level.Melon);
        game.Run(4);

        Assert.Equal(TinyHippo.Points, level.Finish.currentScore);
    });

    [Fact]
    public void FoodReturnedInMidChewDoesNotBurstAndCanBeEatenInItsNextLife() => TinyGame.Test(game =>
    {
        var level = new TinyHippo(game);
        SceneObject melon = Take(level.Melon);
        game.Run(1.85f);

        // Returned at the moment when the first test finds the melon being chewed, so the bite has
        // to be called off: no chunks, and the seat back at full size.
        ObjectPool.Instance!.DestroyObject(melon);
        game.Run(1.2f);
        Assert.Empty(InPlay("Chunk"));
        Assert.Equal(Vector3.One, level.Seat.LocalScale);

        // The pool hands out the very same object again, so anything left over from its first life
        // would show in the second.
        Assert.Same(melon, Take(level.Melon));
        game.Run(1.85f);
        Assert.Equal(0.6f, level.Seat.LocalScale.Y, 0.1f);
    });

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ASwallowedBallIsSpatOutAndFailsUnlessTheLevelIsWon(bool wins, int failures) => TinyGame.Test(game =>
    {
        // With the target at one melon's points the melon below wins the level; with 1000 it
        // cannot, and the ball's failure stands.
        var level = new TinyHippo(game, target: wins ? TinyHippo.Points : 1000);
        SceneObject ball = Take(level.Ball);
        game.Run(1.7f);
        Assert.Equal((HippoHeadState.Bowling, false), (level.State, ball.IsActive));

        game.Run(0.75f);
        Assert.True(ball.Require<RigidBody>().Velocity.Y > 2);
        // Moved well aside so that the ball cannot fall back into the mouth or meet the melon.
        ball.Position += Vector3.Right * 20;
        Take(level.Melon);
        game.Run(6);

        Assert.Equal((wins, failures), (level.Finish.finishPanel!.IsActive, game.Log.Count("LevelFailed")));
    });

    [Theory]
    [InlineData(HippoTags.Plane)]
    [InlineData(HippoTags.Water)]
    [InlineData(HippoTags.HippoNose)]
    public void AMissSmashesSinksOrBouncesOff(string surface) => TinyGame.Test(game =>
    {
        var level = new TinyHippo(game);
        // Water is a trigger and lets the melon sink through, while the plane and the nose are
        // solid.
        SceneObject obstacle = Place(new BoxCollider { IsTrigger = surface == HippoTags.Water }).Owner;
        (obstacle.Tag, obstacle.Position) = (surface, new Vector3(5, 0, 2));
        SceneObject melon = Take(level.Melon, Vector3.Right * 5);
        game.Run(1.2f);

        // Reads the outcome from what became of the melon: gone with one chunk is a smash, behind
        // z = 0 a bounce, below y = -1 a sinking. Otherwise the text gives its position, so a
        // failed comparison says where it went.
        string outcome = melon switch
        {
            { IsActive: false } when InPlay("Chunk").Length == 1 => HippoTags.Plane,
            { Position: { Z: < 0 } } => HippoTags.HippoNose,
            { Position: { Y: < -1 } } => HippoTags.Water,
            _ => $"it is at {melon.Position}",
        };
        Assert.Equal(surface, outcome);
        // However it missed, the melon must be gone in the end without having scored.
        game.Run(15);
        Assert.Equal((false, 0), (melon.IsActive, level.Finish.currentScore));
    });

    [Fact]
    public void AHippoThatHasHadItsShareShutsItsMouthWhileTheOtherWinsTheLevel() => TinyGame.Test(game =>
    {
        // The target is two melons for two hippos, so one melon is a full share for the first and
        // half of the level.
        var level = new TinyHippo(game, target: 2 * TinyHippo.Points, hippos: 2);
        Take(level.Melon);
        game.Run(4);
        Assert.False(level.Finish.isFinished);

        level.Input.OnSwipe!(0.5f, Vector3.Right);
        // The fed hippo ignores the swipe and keeps 0, while the other turns its head to 0.5.
        Assert.Equal([0, 0.5f], level.Heads.Select(head => head.hippoAnimator.headDirectionValue));

        Take(level.Melon, Vector3.Right * 10);
        game.Run(4);
        Assert.True(level.Finish.isFinished);
        Assert.False(SpawnerController.Instance!.isGenerate);
    });

    [Fact]
    public void ADragSteersTheHeadAndDismissesTheHint() => TinyGame.Test(game =>
    {
        var level = new TinyHippo(game);
        CanvasGroup text = Place(new CanvasGroup());
        Place(new HippoTapTutorial { tutorText = text.Owner, textCanvasGroup = text });

        // A press without movement must leave the hint standing.
        Drag(game, Vector2.Zero);
        Assert.True(text.Owner.IsActive);
        // A quarter of the screen's width to the left turns the head by -0.5, so half the width
        // would stand for 1.
        Drag(game, new Vector2(-Screen.Width / 4, 0));

        Assert.Equal(-0.5f, level.Heads[0].hippoAnimator.headDirectionValue, 0.01f);
        Assert.False(text.Owner.IsActive);
    });

    [Fact]
    public void AWaitingObjectOutlivesItsLimitAndIsThrownByOneSwipeOnly() => TinyGame.Test(game =>
    {
        var level = new TinyHippo(game, throwing: true, hippos: 2);
        // Without gravity the velocity read later is still the one that the swipe gave.
        Physics.Gravity = Vector3.Zero;
        RigidBody melon = Take(level.Melon).Require<RigidBody>();
        game.Run(20);
        Assert.Equal((true, true), (melon.Owner.IsActive, SpawnerController.Instance!.isStopTime));

        Drag(game, new Vector2(0, 400));
        // A second swipe after the throw must neither change the melon's velocity nor turn a head.
        Drag(game, new Vector2(400, 0));

        Assert.InRange(Vector3.Distance(new Vector3(0, 1, 1) * 4 / 0.19f, melon.Velocity), 0, 0.01f);
        Assert.False(SpawnerController.Instance.isStopTime);
        Assert.Equal(0, level.Heads[0].hippoAnimator.headDirectionValue);
        game.Run(2.5f);
        Assert.Empty(InPlay("Hand"));
    });

    /// <summary>
    /// Presses at the middle of the screen, moves by the given pixels and releases there. The short
    /// runs between let the game see each phase as its own event, and the last one gives it time to
    /// respond.
    /// </summary>
    private static void Drag(TinyGame game, Vector2 by)
    {
        Vector2 from = Screen.Size / 2;
        game.World.TouchScreen.Press(0, from);
        game.Run(0.05f);
        game.World.TouchScreen.Move(0, from + by);
        game.Run(0.05f);
        game.World.TouchScreen.Release(0, from + by);
        game.Run(0.3f);
    }
}
