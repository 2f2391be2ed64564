/*
 * Tests the value of cuts, the limit on cutting and the finish in a bare TinyGame, with no fingers
 * or throws. AddSaw puts a trigger at the origin and Orange drops a food towards it at a steady 2
 * m/s, so the heights decide when the cuts happen and how long the game must run. The score
 * component has to be in place before the first orange arrives.
 */
using FoodSlicer;
using KeepersDay.Content.Art;
using static KeepersDay.Game.Tests.TinyKit;
using Food = FoodSlicer.FoodSlicer;

namespace KeepersDay.Game.Tests;

/// <summary>Oranges of chosen depths glide through a saw, and the score counts what it cuts.</summary>
public sealed class ScoreTests
{
    [Fact]
    public void DeeperCutsCountLessAndTheFifthIsTheLast() => TinyGame.Test(game =>
    {
        FoodProgressController score = Place(new FoodProgressController { targetPoints = 100, trimFactor = 0.5f });
        AddSaw();
        game.Run(0.1f);
        // Heights of 2, 5, 8 and 11 m reach the saw after about 1, 2.5, 4 and 5.5 s, so the cuts
        // come one by one within the 7 s.
        var food = new[] { 0, 1, 2, 5 }.Select((depth, i) => Orange(depth, height: 2 + i * 3)).ToList();
        game.Run(7);

        // Each earlier cut halves the worth: depths 0, 1 and 2 earn 1, 0.5 and 0.25, and the
        // orange already cut five times earns nothing.
        Assert.Equal(1 + 0.5f + 0.25f, score.CurrentPoints, 1e-4f);
        Assert.Equal([1, 2, 3], Scene.FindAll<Food>().Where(each => each.SlicesCount < 5).Select(each => each.SlicesCount).Distinct().Order());
        // Three oranges become two pieces each and the fourth stays whole: 6 + 1 = 7.
        Assert.Equal(8 - 1, Scene.FindAll<Food>().Count);
        Assert.Equal(5, food[^1].SlicesCount);
    });

    [Fact]
    public void ReachingTheTargetStopsTheThrowsAndShowsTheFinishWhileLaterCutsStillCount() => TinyGame.Test(game =>
    {
        SceneObject finish = Scene.Add(new SceneObject("Finish") { ActiveSelf = false });
        TimelineDirector timeline = finish.Add(new TimelineDirector { Timeline = new Timeline(), PlayOnActivation = true });
        FoodSlicerSpawner spawner = Place(new FoodSlicerSpawner());
        // A target of 1 is reached by the first cut, leaving the second to show what happens
        // beyond it.
        FoodProgressController score = Place(new FoodProgressController { targetPoints = 1, finishTimeline = timeline });
        int finishes = 0;
        score.OnFinish += () => finishes++;
        AddSaw();
        game.Run(0.1f);
        Orange(0, height: 2);
        Orange(0, height: 5);
        game.Run(4);

        // OnFinish is raised by the second cut as well, so its listeners must bear being called
        // more than once.
        Assert.Equal((2f, 2), (score.CurrentPoints, finishes));
        Assert.True(finish.IsActive);
        // The spawner's own object is switched off, which is how the throws stop.
        Assert.False(spawner.Owner.ActiveSelf);
    });

    private static void AddSaw()
    {
        var saw = new SceneObject("Saw");
        saw.Add(new BoxCollider { Size = new Vector3(1, 0.2f, 1), IsTrigger = true });
        saw.Add(new FoodSliceSaw());
        Scene.Add(saw);
    }

    /// <summary>An orange that has been cut so many times, dropping into the saw at the origin.</summary>
    private static Food Orange(int depth, float height)
    {
        var orange = new SceneObject("Orange") { Tag = FoodCatcher.FoodTag, Position = new Vector3(0.05f, height, 0) };
        orange.Add(new MeshRenderer { Mesh = Fruit.Orange.Mesh });
        orange.Add(new HullCollider { Mesh = Fruit.Orange.Mesh });
        // Without gravity the speed stays constant, and the arrival time is simply the height
        // divided by 2.
        RigidBody body = orange.Add(new RigidBody { UseGravity = false });
        // No delay, so the saw may cut at first touch; the age a food must otherwise reach is not
        // under test here.
        Food food = orange.Add(new Food { SlicesCount = depth, InnerColor = Fruit.Orange.Flesh, delayBetweenSlices = 0 });
        Scene.Add(orange);
        body.Velocity = new Vector3(0, -2, 0);
        return food;
    }
}
