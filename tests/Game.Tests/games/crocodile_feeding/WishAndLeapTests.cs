/*
 * Plays two further feeding games: one where the crocodile wishes for a food picked by button, and
 * one where it leaps from the water at the keeper's meat. In the wish game a test taps a food,
 * waits for the keeper to bring it, and holds until it is put in the jaws. In the leap game what
 * counts is when the finger lifts relative to the snap, so HoldUntilTheSnap stops at that point
 * with the finger down and each test goes on from there.
 */
using CrocodileFeeding;
using KeepersDay.Playtest;

namespace KeepersDay.Game.Tests;

public sealed class WishAndLeapTests
{
    [Fact]
    public void AWishIsNeverTheSameThreeTimesRunningAndOneKindAloneStillEnds() => Isolated.Run(() =>
    {
        using Playthrough run = Start("CrocodileWishFirst");
        CrocodileControllerDF croc = Find<CrocodileControllerDF>();
        List<FoodEnum> wishes = [];
        CrocodileControllerDF.ChooseFood += wishes.Add;

        croc.foodTypesArray = [FoodEnum.Meat, FoodEnum.Banana];
        // Two foods and this many draws make a run of three all but certain unless the controller
        // prevents it.
        for (int i = 0; i < 300; i++)
        {
            croc.ChangeDesireFood();
        }

        // Each wish from the third on is compared with the two before it; with 300 wishes heard,
        // the indices run from 2 to 299.
        Assert.DoesNotContain(Enumerable.Range(2, wishes.Count - 2), i => wishes[i] == wishes[i - 1] && wishes[i] == wishes[i - 2]);

        croc.foodTypesArray = [FoodEnum.Carrot];
        // With a single kind there is nothing else to change to, so the third call must give in
        // and repeat it instead of searching forever.
        croc.ChangeDesireFood();
        croc.ChangeDesireFood();
        croc.ChangeDesireFood();
        Assert.Equal(FoodEnum.Carrot, croc.desiredFood);
    });

    [Fact]
    public void AFoodThatWasNotWishedForIsSpatOutAndScoresNothing() => Isolated.Run(() =>
    {
        using Playthrough run = Start("CrocodileWishFirst");
        CrocodileControllerDF croc = Find<CrocodileControllerDF>();
        BodyControllerDF keeper = BodyControllerDF.Instance!;
        run.Player.Wait(0.5f);
        FoodEnum wish = croc.desiredFood;
        // First throws if no other kind exists, so the level has to offer at least two foods.
        FoodEnum other = croc.foodTypesArray.First(food => food != wish);

        // A food that was not wished for may make a losing reach; this one must reach the jaws.
        keeper.startLosingChance = keeper.maxLosingChance = 0;
        // The buttons are found by the enum member's name, so renaming a food or its button breaks
        // this tap.
        run.Player.TapButton($"{other}");
        run.Player.WaitUntil(() => keeper.food.IsAlive() && keeper.currentManMoveTime is null && croc.checkInput, patience: 5);
        run.Player.Press(Player.At(0.5f, 0.55f));
        run.Player.WaitUntil(() => croc.IsMeatPutted, patience: 5);
        run.Player.Release();
        run.Player.WaitUntil(() => croc.spitedFood.IsAlive(), patience: 5);

        // The wish stays as it was after a wrong food. succesFeeding is true here with a score of
        // 0, so it must not be read as meaning that the right food was given.
        Assert.Equal((0, wish, true), (Find<CrocodileFinishUI>().currentScore, croc.desiredFood, keeper.succesFeeding));
        Assert.Equal(other, croc.spitedFood!.Get<Food>()!.foodType);
    });

    [Fact]
    public void TheWishedForFoodScoresOnceAndIsHeardOnlyByTheWishGamesOwnEvents() => Isolated.Run(() =>
    {
        using Playthrough run = Start("CrocodileWishFirst");
        CrocodileControllerDF croc = Find<CrocodileControllerDF>();
        BodyControllerDF keeper = BodyControllerDF.Instance!;
        List<bool> heardByTheHoldGame = [];
        // Listens to the other game's event, which has to stay silent although a feed takes place.
        CrocodileController.OnEatingEnded += heardByTheHoldGame.Add;
        run.Player.Wait(0.5f);

        run.Player.TapButton($"{croc.desiredFood}");
        run.Player.WaitUntil(() => keeper.food.IsAlive() && keeper.currentManMoveTime is null && croc.checkInput, patience: 5);
        run.Player.Press(Player.At(0.5f, 0.55f));
        run.Player.WaitUntil(() => croc.IsMeatPutted, patience: 5);
        run.Player.Release();
        run.Player.WaitUntil(() => Find<CrocodileFinishUI>().currentScore > 0, patience: 5);
        // A feed counted twice would raise the score during this second.
        run.Player.Wait(1);

        Assert.Equal((1, true, true), (Find<CrocodileFinishUI>().currentScore, croc.eatRightFood, keeper.succesFeeding));
        Assert.Empty(heardByTheHoldGame);
        Assert.Null(BodyController.Instance);
        // Inactive objects are searched too, so a hold-game controller that is merely switched off
        // would also fail the test.
        Assert.Null(Scene.Find<CrocodileController>(includeInactive: true));
    });

    [Fact]
    public void AFeedCountsEvenWhenTheKeeperIsBackBeforeTheLeapEnds() => Isolated.Run(() =>
    {
        using Playthrough run = Start("CrocodileLeapFirst");
        BodyControllerWaterScene keeper = BodyControllerWaterScene.Instance!;
        bool backBeforeTheEnd = false;
        // Sampled inside the event, because only the state at the very end of the leap shows that
        // the keeper was back with new meat before it.
        CrocodileControllerWaterScene.OnEndAnimation += () => backBeforeTheEnd = keeper.meat.IsAlive();

        HoldUntilTheSnap(run, keeper);
        // The snap has just happened, so lifting now is in time and the feed counts.
        run.Player.Release();
        run.Player.WaitUntil(() => !keeper.CrocodileOnJump, patience: 5);

        Assert.True(backBeforeTheEnd);
        Assert.Equal((1, 0), (Find<CrocodileFinishUI>().currentScore, run.Shell.Losses));
    });

    [Fact]
    public void LettingGoBeforeTheSnapMissesAndFailsTheTryWithTheSameKeeper() => Isolated.Run(() =>
    {
        using Playthrough run = Start("CrocodileLeapFirst");
        BodyControllerWaterScene keeper = BodyControllerWaterScene.Instance!;
        run.Player.WaitUntil(() => keeper.currentManMoveTime is null && keeper.checkInput, patience: 5);
        Arm first = keeper.man!;

        run.Player.Press(Player.At(0.5f, 0.55f));
        run.Player.WaitUntil(() => keeper.CrocodileOnJump, patience: 5);
        run.Player.Release();
        // Pressing again during the same leap must not make up for having let go before the snap.
        run.Player.Press(Player.At(0.5f, 0.55f));
        run.Player.WaitUntil(() => !keeper.CrocodileOnJump, patience: 5);
        run.Player.Release();

        Assert.Equal((1, 0), (run.Shell.Losses, Find<CrocodileFinishUI>().currentScore));
        // A miss costs a try but not the keeper: the same arm stays, with meat still in hand.
        Assert.Same(first, keeper.man);
        Assert.True(keeper.meat.IsAlive());
    });

    [Fact]
    public void HoldingThroughTheBiteWithAFreeHintFreezesTheLeapUntilTheFingerLifts() => Isolated.Run(() =>
    {
        using Playthrough run = Start("CrocodileLeapFirst");
        BodyControllerWaterScene keeper = BodyControllerWaterScene.Instance!;
        CrocodileControllerWaterScene croc = Find<CrocodileControllerWaterScene>();
        HoldUntilTheSnap(run, keeper);

        // The freeze is seen as an animator speed of 0. It has to last through the two seconds of
        // holding, and the leap ends only after the finger lifts.
        run.Player.WaitUntil(() => croc.animator.Speed == 0, patience: 5);
        run.Player.Wait(2);
        Assert.True(Find<CrocodileTutorialInWaterScene>().tutorReleaseHint.ActiveSelf);

        run.Player.Release();
        run.Player.WaitUntil(() => !keeper.CrocodileOnJump, patience: 5);
        // The stored count is read with a fallback of 1, so a 0 can only come from the hint having
        // been spent.
        Assert.Equal((1, 0, 0), (Find<CrocodileFinishUI>().currentScore, run.Shell.Losses,
            StoredSettings.GetInt(CrocodileTutorialInWaterScene.REMAINING_HINTS_KEY, 1)));
    });

    [Fact]
    public void HoldingThroughTheBiteWithNoHintLeftTakesTheKeeperUnderWithTheCrocodile() => Isolated.Run(() =>
    {
        using Playthrough run = Start("CrocodileLeapQuick", _ => StoredSettings.SetInt(CrocodileTutorialInWaterScene.REMAINING_HINTS_KEY, 0));
        BodyControllerWaterScene keeper = BodyControllerWaterScene.Instance!;
        bool dived = false;
        CrocodileControllerWaterScene.OnDiveWithMan += () => dived = true;
        HoldUntilTheSnap(run, keeper);
        // Taken before the dive, since the keeper's man may be someone else afterwards.
        Arm dragged = keeper.man!;

        run.Player.WaitUntil(() => dived, patience: 5);
        // The arm goes under with the crocodile, so its object is switched off by the time of the
        // dive event or just after.
        Assert.False(dragged.Owner.ActiveSelf);
        run.Player.Release();
        run.Player.WaitUntil(() => run.Shell.Losses == 1, patience: 5);
        Assert.Equal(0, Find<CrocodileFinishUI>().currentScore);
    });

    /// <summary>The keeper, from his boots to his hat, and the monkey beyond him stay inside a narrow screen, as he walks on and while the view closes in on the bite.</summary>
    [Theory]
    [InlineData("CrocodileLeapFirst", 9f / 21)]
    [InlineData("CrocodileLeapQuick", 9f / 21)]
    [InlineData("CrocodileLeapQuick", 9f / 16)]
    public void TheKeeperAndTheMonkeyStayWhollyInViewOnANarrowScreen(string level, float aspect) => Isolated.Run(() =>
    {
        using Playthrough run = Framing.Start(level, aspect);
        BodyControllerWaterScene keeper = BodyControllerWaterScene.Instance!;
        SceneObject monkey = Find<CrocodileTimelineEvents>().Owner;
        run.Player.WaitUntil(() => keeper.currentManMoveTime is null && keeper.checkInput, patience: 5);
        // Looked at once when he has walked on and, below, again at the snap, when the view has
        // closed in and leaves the least room.
        AssertSeen(keeper.man!.Owner, monkey);

        HoldUntilTheSnap(run, keeper);
        AssertSeen(keeper.man!.Owner, monkey);
    });

    /// <summary>Every vertex of each figure's meshes, as they rest.</summary>
    private static void AssertSeen(params SceneObject[] figures)
    {
        foreach (SceneObject figure in figures)
        {
            // A figure is made of several renderers, so those of its children are checked as well.
            foreach (MeshRenderer renderer in figure.GetAllInChildren<MeshRenderer>())
            {
                Mesh mesh = renderer.Mesh!;
                for (int vertex = 0; vertex < mesh.VertexCount; vertex++)
                {
                    // Positions are local to the mesh, so they go through the renderer's own
                    // object, not the figure's root. The label names the part that left the view.
                    Framing.AssertInView(renderer.Owner.ToWorld(mesh.Positions[vertex]), $"{renderer.Owner.Name} of {figure.Name}");
                }
            }
        }
    }

    /// <summary>
    /// Returns with the finger still down; the caller decides when to release it.
    /// </summary>
    private static void HoldUntilTheSnap(Playthrough run, BodyControllerWaterScene keeper)
    {
        run.Player.WaitUntil(() => keeper.currentManMoveTime is null && keeper.checkInput, patience: 5);
        run.Player.Press(Player.At(0.5f, 0.55f));
        run.Player.WaitUntil(() => keeper.crocodileCloseMouth, patience: 5);
    }

    private static T Find<T>()
        where T : Component => Scene.Find<T>()!;

    /// <summary>
    /// prepare runs as part of the setup, which lets a test store the number of hints left before
    /// the level reads it.
    /// </summary>
    private static Playthrough Start(string level, Action<World>? prepare = null)
    {
        var run = new Playthrough(Setup.For(level) with { Prepare = prepare });
        run.Shell.WaitForScene();
        return run;
    }
}
