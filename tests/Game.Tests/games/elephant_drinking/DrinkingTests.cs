/*
 * Checks how the bucket fills, spills, drains and is carried to a drinking animal. The rule tests
 * build a TinyWaterhole inside TinyGame.Test, set the level through Fill or Water.Factor, move the
 * bucket, and let the game run before they read levels and counters. The others start real
 * drinking scenes inside Isolated.Run to check the hints, the framing of the tower and the
 * walkable ground. Moving the bucket is not enough by itself: time must pass afterwards for the
 * zone to notice it, which CarryTo sees to.
 */
using ElephantDrink.Scripts;
using KeepersDay.Playtest;

namespace KeepersDay.Game.Tests;

public sealed class DrinkingTests
{
    [Fact]
    public void TheBucketSaysItIsFullOnceForEachFilling() => TinyGame.Test(game =>
    {
        var hole = new TinyWaterhole(game);
        // From empty, 95 hits fall just short and the 96th fills the bucket.
        hole.Fill(95);
        Assert.Equal(0, hole.FullEvents);
        hole.Fill(1);
        Assert.Equal(1, hole.FullEvents);
        // Ten hits too many neither raise the level above 1 nor announce the full bucket again.
        hole.Fill(10);
        Assert.Equal((1, 1f), (hole.FullEvents, hole.Water.Factor));
        Assert.Equal(hole.Water.endPosition, hole.Water.Owner.LocalPosition);

        // Half a second of draining takes the bucket below full, which arms the event again, and
        // 96 hits are then sure to refill it.
        hole.Water.ToEmpty(1);
        game.Run(0.5f);
        hole.Fill(96);
        Assert.Equal(2, hole.FullEvents);
    });

    [Fact]
    public void ToEmptyTakesItsTimeForAFullBucket() => TinyGame.Test(game =>
    {
        var hole = new TinyWaterhole(game);
        hole.Water.Factor = 0.5f;
        // The time given is for a full bucket, so half a bucket takes half of it: 0.5 at a rate of
        // 1/2 per second is gone after 1 s. Hence some is left at 0.9 s and none at 1.1 s.
        hole.Water.ToEmpty(2);
        game.Run(0.9f);
        Assert.True(hole.Water.Factor > 0);
        game.Run(0.2f);
        Assert.Equal(0, hole.Water.Factor);

        hole.Water.Factor = 1;
        // A time of zero does not empty the bucket at once: the level falls by about 1 per second,
        // leaving half after half a second.
        hole.Water.ToEmpty(0);
        game.Run(0.5f);
        Assert.Equal(0.5f, hole.Water.Factor, 0.05f);
    });

    /// <summary>
    /// The rows are a level at the spilling limit, a full bucket at rest, and a full bucket moved a
    /// little. The last loses the step times the frame's length times 10; a frame of 0.02 s would
    /// cost 0.05 * 0.02 * 10 = 0.01.
    /// </summary>
    [Theory]
    [InlineData(0.85f, 0.5f, 0.85f)]
    [InlineData(1f, 0, 1f)]
    [InlineData(1f, 0.05f, 1 - 0.05f * Clock.FrameLength * 10)]
    public void AFullBucketSpillsByHowFarItMovesInAFrame(float level, float step, float after) => TinyGame.Test(game =>
    {
        var hole = new TinyWaterhole(game);
        hole.Water.Factor = level;
        // A frame at rest comes first, so that the step below is the one movement being measured.
        game.World.Step();
        hole.Bucket.Owner.Position += Vector3.Right * step;
        game.World.Step();
        Assert.Equal(after, hole.Water.Factor, 0.001f);
        // The drips go by the level and not by the movement: the full bucket that stands still is
        // expected to drip as well.
        Assert.Equal(level > 0.85f, hole.Spill.IsPlaying);
    });

    [Fact]
    public void AFastCarryNeverSpillsBelowItsFloor() => TinyGame.Test(game =>
    {
        var hole = new TinyWaterhole(game);
        hole.Water.Factor = 1;
        for (int frame = 0; frame < 120; frame++)
        {
            // Swings between x = 0 and x = 1, a whole metre per frame, far more than enough
            // spilling to pass 0.85 if nothing held the level there.
            hole.Bucket.Owner.Position = new Vector3(frame % 2, 0, 0);
            game.World.Step();
        }

        Assert.Equal(0.85f, hole.Water.Factor, 0.0001f);
    });

    [Fact]
    public void TooLittleWaterSadensTheAnimalUntilTheBucketLeaves() => TinyGame.Test(game =>
    {
        var hole = new TinyWaterhole(game);
        // Just under the 0.9 that the animal accepts further down, so the two values pin the
        // threshold from both sides.
        hole.Water.Factor = 0.89f;
        CarryTo(game, hole, TinyWaterhole.ZoneX);
        Assert.Equal((true, 0), (hole.Animal.GetBool("Sad-loop"), hole.Drinks));

        CarryTo(game, hole, 0);
        Assert.False(hole.Animal.GetBool("Sad-loop"));

        hole.Water.Factor = 0.9f;
        // Put down 0.4 m short of the centre yet still touching the zone, so the later check that
        // it stands exactly at ZoneX proves that the drink drew it in.
        CarryTo(game, hole, TinyWaterhole.ZoneX - 0.4f);
        Assert.Equal(1, hole.Drinks);
        // The drinking timeline switches input off as it starts and on again as it ends, so the
        // player cannot pull the bucket away in between.
        Assert.False(hole.Input.Owner.ActiveSelf);
        game.Run(1);
        Assert.Equal(new Vector3(TinyWaterhole.ZoneX, 0, 0), hole.Bucket.Owner.Position);
        Assert.Equal((0f, 1, true), (hole.Water.Factor, hole.Zone.currentStageIndex, hole.Input.Owner.ActiveSelf));
    });

    [Fact]
    public void TheLastStageOfTheLastZoneShowsTheFinish() => TinyGame.Test(game =>
    {
        var hole = new TinyWaterhole(game);
        var bar = Place(new EdProgressBarController());
        game.World.Step();
        foreach (int stage in new[] { 0, 1 })
        {
            Assert.False(hole.Finish.finishPanel!.ActiveSelf);
            // Each drink drains the bucket, so it is refilled before the next visit.
            hole.Water.Factor = 1;
            CarryTo(game, hole, TinyWaterhole.ZoneX);
            game.Run(TinyWaterhole.DrinkSeconds);
            // The bucket has to leave the zone, or the next carry would not enter it anew.
            CarryTo(game, hole, 0);
        }

        Assert.True(hole.Finish.finishPanel!.ActiveSelf);
        Assert.True(hole.Zone.AllStagesComplete);
        // Two drinks at one zone move the bar once, because the bar goes by zones that are done
        // while DrinkWaterCounter goes by drinks.
        Assert.Equal(1, bar.Shown);
        Assert.Equal(2, hole.Zone.DrinkWaterCounter);

        CarryTo(game, hole, TinyWaterhole.ZoneX);
        Assert.Equal(2, hole.Drinks);
    });

    [Fact]
    public void TheFillHintGoesWithTheFirstDropAndTheCarryHintComesWithAFullBucket() => Isolated.Run(() =>
    {
        using Playthrough run = Framing.Start("DrinkThreeDrinks", 9f / 16);
        run.Player.WaitFrame();
        // The carry hint is hidden at the start, so it is found only when inactive objects are
        // searched too.
        SceneObject fill = Scene.FindNamed("Fill hint")!, carry = Scene.FindNamed("Carry hint", includeInactive: true)!;
        Assert.Equal((true, false), (fill.IsActive, carry.IsActive));

        EdBucketWater water = Scene.Find<EdBucketWater>()!;
        // A single hit is enough to dismiss the fill hint, well before the bucket is full enough
        // for the carry hint.
        water.OnParticleHit(water.Owner);
        run.Player.WaitFrame();
        Assert.Equal((false, false), (fill.IsActive, carry.IsActive));

        water.Factor = 1;
        run.Player.WaitFrame();
        Assert.Equal((false, true), (fill.IsActive, carry.IsActive));
    });

    /// <summary>Puts the bucket down at a place along x, and lets the physics see it there.</summary>
    [Theory]
    [InlineData("DrinkThreeDrinks", 9f / 21)]
    [InlineData("DrinkThreeDrinks", 3f / 4)]
    [InlineData("DrinkThreeElephants", 9f / 21)]
    [InlineData("DrinkThreeElephants", 3f / 4)]
    [InlineData("DrinkRoundTheRocks", 9f / 21)]
    [InlineData("DrinkRoundTheRocks", 3f / 4)]
    public void TheWaterTowerIsWhollyInView(string scene, float aspect) => Isolated.Run(() =>
    {
        using Playthrough run = Framing.Start(scene, aspect);
        run.Player.WaitFrame();
        Framing.AssertWhollyInView(Scene.FindNamed("WaterTower")!);
    });

    /// <summary>
    /// The bar counts the elephants that have drunk, so each level gives each elephant one drink, and from anywhere a
    /// bucket can stand it can be carried back to where it started: no pocket between elephants holds it.
    /// </summary>
    [Theory]
    [InlineData("DrinkThreeDrinks")]
    [InlineData("DrinkThreeElephants")]
    [InlineData("DrinkRoundTheRocks")]
    public void EveryDrinkFillsTheBarAndEveryPlaceLeadsBack(string scene) => Isolated.Run(() =>
    {
        const float Step = 0.25f;
        using Playthrough run = Framing.Start(scene, 9f / 16);
        run.Player.WaitFrame();
        // Flattened to the ground, so the bucket's own height does not count in the distance from
        // the path's end.
        Vector3 home = Scene.Find<EdBucket>()!.Owner.Position with { Y = 0 };
        var corners = new List<Vector3>();
        for (float x = -5.5f; x <= 5.5f; x += Step)
        {
            for (float z = -4; z <= 4.8f; z += Step)
            {
                var point = new Vector3(x, 0, z);
                // Grid points with no walkable ground within 1 cm are skipped, as a bucket cannot
                // stand there.
                if (!Navigation.TryFindNearest(point, out Vector3 walkable, 0.01f))
                {
                    continue;
                }

                Navigation.FindPath(walkable, home, corners);
                // A path must exist and also arrive: one that ends at the edge of a closed pocket
                // has corners, but its last one lies away from home.
                Assert.True(corners.Count > 0 && Vector3.Distance(corners[^1], home) < 0.05f, $"a bucket at {point} cannot be carried back");
            }
        }

        Assert.All(Scene.FindAll<EdBucketTimeLineTriger>(), zone => Assert.Single(zone.stages));
    });

    /// <summary>
    /// Sets the position outright and then runs 0.1 s, so that the zone's trigger can see the
    /// bucket arrive or leave.
    /// </summary>
    private static void CarryTo(TinyGame game, TinyWaterhole hole, float x)
    {
        hole.Bucket.Owner.Position = new Vector3(x, 0, 0);
        game.Run(0.1f);
    }

    private static T Place<T>(T component)
        where T : Component => Scene.Add(new SceneObject(typeof(T).Name).Add(component));
}
