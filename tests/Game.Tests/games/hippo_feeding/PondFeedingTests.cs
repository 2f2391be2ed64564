using HippoFeeding;
using KeepersDay.Playtest;

namespace KeepersDay.Game.Tests;

/// <summary>The real hippo of the pond, fed by hand with its spawner stopped.</summary>
public sealed class PondFeedingTests
{
    private const string Piece = "Tangerine";

    /// <summary>Where the keeper's hands hold the food, right before the hippo's mouth.</summary>
    private static readonly Vector3 Hands = new(0, 1.25f, -5.6f);

    [Fact]
    public void AHandfulEatenTogetherScoresMoreThanItsPiecesOneByOne() => Isolated.Run(() =>
    {
        using Playthrough run = Start("HippoHandfuls");
        HippoFinishUI finish = Scene.Find<HippoFinishUI>()!;

        TossHandful(run, apart: 3);
        int oneByOne = finish.currentScore;
        TossHandful(run, apart: 0.06f);
        int together = finish.currentScore - oneByOne;

        Assert.Equal(3 * PointsFor(SpawnObjectTag.SomeEdibleSmall), oneByOne);
        Assert.True(together > oneByOne, $"a handful together scored {together}, its pieces one by one {oneByOne}");
    });

    /// <summary>
    /// In a steering level the keeper tosses from either side and never from before the mouth, handfuls included, so
    /// that a head left looking ahead goes hungry.
    /// </summary>
    [Theory]
    [InlineData("HippoFirstBites")]
    [InlineData("HippoHandfuls")]
    public void TheKeeperTossesWideOfTheMiddleOnBothSides(string scene) => Isolated.Run(() =>
    {
        using var run = new Playthrough(Setup.For(scene));
        run.Shell.WaitForScene();
        // The pool hands the same objects out again: a toss is an object that was not out in the frame before.
        var outBefore = new HashSet<SpawnObject>();
        var places = new List<float>();
        float end = Clock.Now + 25;
        run.Player.WaitUntil(() =>
        {
            List<SpawnObject> outNow = Scene.FindAll<SpawnObject>();
            places.AddRange(outNow.Where(fed => !outBefore.Contains(fed)).Select(fed => fed.Owner.Position.X - Hands.X));
            outBefore = [.. outNow];
            return Clock.Now > end;
        });

        Assert.True(places.Count > 10, $"only {places.Count} tosses");
        Assert.All(places, x => Assert.True(MathF.Abs(x) > 0.6f && MathF.Abs(x) < 1, $"a toss came from {x:0.00} m"));
        Assert.Contains(places, x => x < 0);
        Assert.Contains(places, x => x > 0);
    });

    [Theory]
    [InlineData("HippoFirstBites", "Watermelon")]
    [InlineData("HippoFirstBites", "Apple")]
    [InlineData("HippoMindTheBalls", "Cabbage")]
    public void FoodTossedStraightAtTheMouthIsEatenAtOnce(string scene, string food) => Isolated.Run(() =>
    {
        using Playthrough run = Start(scene);
        HippoFinishUI finish = Scene.Find<HippoFinishUI>()!;

        // Eaten within the chew, not counted later when its life runs out, and with no bonk on the way in.
        Toss(food);
        bool bonked = false;
        float end = Clock.Now + 4;
        run.Player.WaitUntil(() =>
        {
            bonked |= Scene.FindAll<ParticleObject>().Exists(effect => effect.Name == "Bump");
            return Clock.Now > end;
        });

        Assert.True(finish.currentScore > 0, $"a {food} was not eaten within four seconds");
        Assert.False(bonked, $"a {food} bonked as it went into the open mouth");
    });

    /// <summary>
    /// A second dish tossed while the hippo chews the first, or gulps a ball, either bounces off the busy mouth or is
    /// caught as the mouth opens again; whatever goes into the mouth is eaten for its points, and nothing is left there.
    /// </summary>
    [Theory]
    [InlineData("Watermelon", 0.6f)]
    [InlineData("Watermelon", 1)]
    [InlineData("Watermelon", 1.4f)]
    [InlineData("Watermelon", 1.8f)]
    [InlineData("Bowling ball", 0.8f)]
    [InlineData("Bowling ball", 1.6f)]
    public void FoodThatComesWhileTheHippoIsBusyIsNeverSwallowedForNothing(string first, float gap) => Isolated.Run(() =>
    {
        using Playthrough run = Start("HippoMindTheBalls");
        HippoFinishUI finish = Scene.Find<HippoFinishUI>()!;
        SceneObject seat = Scene.Find<HippoController>()!.Owner.Find("Seat")!;
        var swallowed = new HashSet<SceneObject>();
        void Watch(float seconds)
        {
            float end = Clock.Now + seconds;
            run.Player.WaitUntil(() =>
            {
                swallowed.UnionWith(seat.Children.Where(child => child.Get<SpawnObject>() is not null));
                return Clock.Now > end;
            });
        }

        Toss(first);
        Watch(gap);
        SceneObject second = Toss("Watermelon");
        Watch(4);

        // The next dish, once any ball is spat out and gone, makes the hippo chew again, and would take along anything
        // left in its mouth.
        Toss("Watermelon");
        Watch(5);

        int melons = swallowed.Count(fed => fed.Name == "Watermelon");
        Assert.True(melons >= 1, "the hippo ate nothing");
        Assert.Equal(melons * PointsFor(SpawnObjectTag.Edible), finish.currentScore);
        Assert.DoesNotContain(seat.Children, child => child.Get<SpawnObject>() is not null);
        Assert.False(second.IsActive && second.Parent == seat, "the second dish waits in the mouth");
    });

    /// <summary>
    /// The mouth waits a moment for the rest of a handful, and may take a ball meanwhile; the pieces are then eaten as
    /// the ball goes down, not left in the mouth until their lives run out.
    /// </summary>
    [Fact]
    public void AHandfulInTheMouthWhenABallIsGulpedIsEatenWithIt() => Isolated.Run(() =>
    {
        using Playthrough run = Start("HippoMindTheBalls");
        HippoFinishUI finish = Scene.Find<HippoFinishUI>()!;
        var states = new List<HippoHeadState>();
        Scene.Find<HippoController>()!.OnHeadState += states.Add;
        for (int i = 0; i < 3; i++)
        {
            Toss(Piece, Vector3.Right * 0.12f * (i - 1));
            run.Player.Wait(0.06f);
        }

        run.Player.Wait(0.2f);
        Toss("Bowling ball");
        run.Player.Wait(4);

        Assert.Equal(HippoHeadState.Bowling, states.First(state => state != HippoHeadState.AFK));
        Assert.True(finish.currentScore > 0, "the pieces were not eaten with the ball");
    });

    [Fact]
    public void AHandfulThatBouncesOffABusyMouthShowsNoCombo() => Isolated.Run(() =>
    {
        using Playthrough run = Start("HippoHandfuls");
        HippoComboUi combo = Scene.Find<HippoComboUi>()!;
        Toss("Watermelon");
        run.Player.Wait(1);

        int shown = 0;
        for (int i = 0; i < 3; i++)
        {
            Toss(Piece, Vector3.Right * 0.12f * (i - 1));
            run.Player.Wait(0.06f);
        }

        float end = Clock.Now + 3;
        run.Player.WaitUntil(() =>
        {
            shown = Math.Max(shown, combo.currentCounter);
            return Clock.Now > end;
        });

        Assert.Equal(0, shown);
    });

    [Fact]
    public void ASwallowedBallIsSpatBackOutTowardsTheKeeper() => Isolated.Run(() =>
    {
        using Playthrough run = Start("HippoMindTheBalls");
        SceneObject ball = Toss("Bowling ball");

        float fastest = 0, end = Clock.Now + 6;
        run.Player.WaitUntil(() =>
        {
            fastest = MathF.Max(fastest, -ball.Require<RigidBody>().Velocity.Z);
            return Clock.Now > end;
        });

        Assert.True(fastest > 3, $"the ball came back towards the keeper at {fastest} m/s at most");
    });

    private static Playthrough Start(string scene)
    {
        var run = new Playthrough(Setup.For(scene));
        run.Shell.WaitForScene();
        SpawnerController.Instance!.IsGenerate(false, true);
        run.Player.Wait(1);
        return run;
    }

    /// <summary>Puts three pieces into the keeper's hands, a moment apart, and waits until they are chewed.</summary>
    private static void TossHandful(Playthrough run, float apart)
    {
        for (int i = 0; i < 3; i++)
        {
            Toss(Piece, Vector3.Right * 0.12f * (i - 1));
            run.Player.Wait(apart);
        }

        run.Player.Wait(4);
    }

    private static SceneObject Toss(string name, Vector3 offset = default)
    {
        SceneObject template = ObjectPool.Instance!.Pools.Find(pool => pool.prefab.Name == name)!.prefab;
        return ObjectPool.Instance.SpawnFromPool(name, template, Hands + offset, Quaternion.Identity)!;
    }

    private static int PointsFor(SpawnObjectTag kind) =>
        Scene.Find<HippoController>()!.objectScores.Single(row => row.Tag == kind).Score;
}
