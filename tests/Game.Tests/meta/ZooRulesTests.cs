/*
 * Runs the tiny zoo's rules for money, building, visitors and decorations and compares what is
 * left in UserMeta and StoredSettings. A test sets up a TinyZooScene, opens it with an action that
 * puts the player's state in place, and then acts through the scene's panels and controllers. The
 * expected sums rest on the tiny zoo's start: 25 money, the pond at level 1 with its next level at
 * 20, and the den at level 2. The offer counter is tested by itself, without a scene.
 */
using System.Text.Json;
using Meta;
using Meta.UI;
using Meta.VisitorsPart;
using Shared;
using static Meta.SimpleGameProgressConfig;

namespace KeepersDay.Game.Tests;

public sealed class ZooRulesTests
{
    // With one step, the first tap reaches the whole target, and a second is still an ordinary tap, not an error.
    [Theory]
    [InlineData(2)]
    [InlineData(1)]
    public void ASecondTapAsTheCardClosesBuysNothingMore(int steps) => TinyGame.Test(game =>
    {
        var zoo = new TinyZooScene(game);
        ProgressTarget target = new()
        {
            SubTargets = [new SubTarget { BuildingConfig = game.Zoo.Pond, Level = 2 }, .. steps == 2 ? [new SubTarget { BuildingConfig = game.Zoo.Den, Level = 3 }] : Array.Empty<SubTarget>()],
        };
        zoo.Open(() => UserMeta.UserSimpleGameProgress.CurrentTarget = target);
        Assert.True(zoo.Claim.IsPlaying);
        // Drops the calls recorded while opening, so that the check below counts just what the
        // taps send.
        game.TakeCalls();

        zoo.Claim.ClickOnClaim();
        // No frame runs between the two taps, so the second arrives before the card has had time
        // to close.
        zoo.Claim.ClickOnClaim();
        game.Run(1);

        // 25 less the pond's 20. The den's step costs more than the 5 left, so it stays at level 2
        // and the target is only partly reached.
        Assert.Equal(5, UserMeta.UserCurrency.Get().Value);
        Assert.Equal((2, 2), (UserMeta.UserBuildings.Get(game.Zoo.Pond).CurrentLevel, UserMeta.UserBuildings.Get(game.Zoo.Den).CurrentLevel));
        Assert.Single(game.TakeCalls(), call => call.StartsWith("trackItem(meta_pond_upgrade_1"));
        Assert.False(zoo.Claim.IsPlaying);
    });

    [Theory]
    [InlineData(20, true, 0)]
    [InlineData(19, false, 19)]
    public void AFreeBuildUpgradeTakesThePriceOnlyWhenItIsThere(int money, bool isBuilt, int left) => TinyGame.Test(game =>
    {
        var zoo = new TinyZooScene(game);
        zoo.Open(() => UserMeta.UserCurrency.Set(Currency.Money(money)));
        var stages = new List<ZooBuildingController.BuildingStage>();
        // The refusal writes this line to the log, so it has to be expected before the upgrade is
        // tried.
        if (!isBuilt)
        {
            game.Log.Expect("can't upgrade zone: Pond - not unouth Currency!");
        }

        Assert.Equal(isBuilt, zoo.Buildings.Upgrade(game.Zoo.Pond, stages.Add));

        Assert.Equal(left, UserMeta.UserCurrency.Get().Value);
        Assert.Equal(isBuilt ? 2 : 1, UserMeta.UserBuildings.Get(game.Zoo.Pond).CurrentLevel);
        // One stage is reported in either case, and it has come by the time Upgrade returns.
        Assert.Equal([isBuilt ? ZooBuildingController.BuildingStage.Completed : ZooBuildingController.BuildingStage.Error], stages);
    });

    [Fact]
    public void WithEveryTargetReachedTheBarStopsWaitingAndPanelsAreIdle() => TinyGame.Test(game =>
    {
        var zoo = new TinyZooScene(game);
        zoo.Open(() =>
        {
            // These are the last levels the tiny zoo's target sequence asks for, so nothing
            // remains to choose, save for or claim.
            TinyZoo.Build(game.Zoo.Pond, 2);
            TinyZoo.Build(game.Zoo.Den, 3);
        });

        Assert.False(zoo.Progress.IsPlaying);
        Assert.False(zoo.Choice.IsPlaying);
        Assert.False(zoo.Claim.IsPlaying);
    });

    [Fact]
    public void AFreeStepLeavesTheBarEmptyAndTheMoneyOnIt() => TinyGame.Test(game =>
    {
        var zoo = new TinyZooScene(game);
        // Zero money against a zero price would be 0/0 if simply divided. The fill must come out
        // as 0, and the place of the money on the bar must be a finite number.
        game.Zoo.Pond.LevelInfos[1].price = Currency.Money(0);
        ProgressTarget free = new() { SubTargets = [new SubTarget { BuildingConfig = game.Zoo.Pond, Level = 2 }] };
        zoo.Open(() =>
        {
            UserMeta.UserSimpleGameProgress.CurrentTarget = free;
            UserMeta.UserCurrency.Set(Currency.Money(0));
        });

        Assert.Equal(0, zoo.Progress.brogressBar.progressLine.Fill);
        Vector2 money = zoo.Progress.moneyRoot!.AnchoredPosition;
        Assert.True(float.IsFinite(money.X) && float.IsFinite(money.Y), $"the money sits at {money}");
    });

    /// <summary>
    /// A stored 0 still opens with one stack. Two stacks left for ten minutes grow to 9, and a
    /// stored 9 stays at 9. A record dated an hour ahead does not keep its 5 but starts again at 1.
    /// Nine stacks show on three visitors, three to each.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(2, 10, 9, 3)]
    [InlineData(9, 0, 9, 3)]
    [InlineData(5, -60, 1, 1)]
    public void StacksGrowWhileTheZooIsClosed(int stored, int minutesAgo, int count, int showing) => TinyGame.Test(game =>
    {
        var zoo = new TinyZooScene(game) { Visitors = TinyZooScene.PlainVisitors(), WayPoints = 3 };
        zoo.Open(() => StoreStacks(game.Date.AddMinutes(-minutesAgo), stored));

        Assert.Equal(count, StoredStacks());
        Assert.Equal(showing, zoo.Crowd.VisitorsWithMoney());
    });

    [Fact]
    public void EachVisitorWithMoneyStandsForUpToThreeStacks() => TinyGame.Test(game =>
    {
        var zoo = new TinyZooScene(game) { Visitors = TinyZooScene.PlainVisitors(), WayPoints = 4 };
        zoo.Open(() => StoreStacks(game.Date, 9));

        int[] paid = [.. zoo.Crowd.Visitors.Select(visitor => visitor.AccrualMoney().Value)];

        // Nine stacks of 10 money go three to a visitor, so three visitors pay 30 and the fourth
        // nothing. Collecting empties the stored count and adds the 90 to the starting 25.
        Assert.Equal([30, 30, 30, 0], paid.OrderDescending());
        Assert.Equal((0, 25 + 90), (StoredStacks(), UserMeta.UserCurrency.Get().Value));
    });

    [Fact]
    public void ADamagedStackRecordStartsTheCountAgain() => TinyGame.Test(game =>
    {
        var zoo = new TinyZooScene(game) { Visitors = TinyZooScene.PlainVisitors() };
        game.Log.Expect("VisitorsController Load");
        zoo.Open(() => StoredSettings.SetString("PP_VisitorMoneyData", "{broken"));

        // A record that cannot be read gives the same result as a stored count of 0: one stack, on
        // one visitor.
        Assert.Equal(1, StoredStacks());
        Assert.Equal(1, zoo.Crowd.VisitorsWithMoney());
    });

    [Theory]
    [InlineData(1000, 300)]
    [InlineData(120, 120)]
    public void TheVipPaysAtMostItsCapAndNotesTheLevel(int lacking, int paid) => TinyGame.Test(game =>
    {
        var zoo = new TinyZooScene(game) { Visitors = TinyZooScene.PlainVisitors() };
        zoo.Open();

        // The payment is what is lacking, up to 300: 1000 pays 300, while 120 is paid in full.
        Assert.Equal(paid, zoo.Crowd.AccrualAdMoney(Currency.Money(lacking)).Value);
        Assert.Equal(25 + paid, UserMeta.UserCurrency.Get().Value);
        Assert.True(StoredSettings.Has("PP_MetaADLevel"));
    });

    [Fact]
    public void DecorationsFollowTheLevelsOfTheirBuildingsDuringTheScene() => TinyGame.Test(game =>
    {
        ZooSceneElement.Condition AtLeast(ZooBuildingConfig building, int level) => new(building, new(NumericConditionType.GreaterOrEqual, level));
        var zoo = new TinyZooScene(game)
        {
            Dress = stage =>
            {
                Decoration(stage, "Pond grown", AtLeast(game.Zoo.Pond, 2));
                Decoration(stage, "Both grown", AtLeast(game.Zoo.Pond, 2), AtLeast(game.Zoo.Den, 3));
                Decoration(stage, "Den not grown", new ZooSceneElement.Condition(game.Zoo.Den, new(NumericConditionType.Less, 3)));
                // With no conditions to meet, the element is shown even though it is switched off
                // here.
                Decoration(stage, "Always").ActiveSelf = false;
            },
        };
        // Enough for both upgrades, so that neither is refused for want of money.
        zoo.Open(() => UserMeta.UserCurrency.Set(Currency.Money(100)));
        Assert.Equal(["Den not grown", "Always"], Shown());

        Assert.True(zoo.Buildings.Upgrade(game.Zoo.Pond, null));
        game.Run(5);
        Assert.Equal(["Pond grown", "Den not grown", "Always"], Shown());

        Assert.True(zoo.Buildings.Upgrade(game.Zoo.Den, null));
        game.Run(5);
        Assert.Equal(["Pond grown", "Both grown", "Always"], Shown());

        // The search leaves out inactive elements, so the names are those on show, in the order
        // they were added.
        static string[] Shown() => [.. Scene.FindAll<ZooSceneElement>().Select(element => element.Owner.Name)];
    });

    [Fact]
    public void TheOfferCounterKeepsThreeBuildingsNewestFirst()
    {
        var views = new UiSelectNextProgressTarget.SaveVariantsData();
        // A repeated view raises the count where the building stands and does not move it forward.
        // After A, B, A, C the list is C:1, B:1, A:2. D then pushes out A, the oldest, together
        // with its count; the empty id is ignored, and the last C makes C:2 in second place.
        foreach (string id in new[] { "A", "B", "A", "C", "D", "", "C" })
        {
            views.AddView(id);
        }

        Assert.Equal(["D:1", "C:2", "B:1"], views.Elements.Select(each => $"{each.Id}:{each.Count}"));
        // A building pushed out of the list and a null id both read as never offered.
        Assert.Equal((0, 0), (views.GetViewCount("A"), views.GetViewCount(null)));
    }

    private static SceneObject Decoration(SceneObject stage, string name, params ZooSceneElement.Condition[] conditions)
    {
        SceneObject decoration = stage.AddChild(name);
        decoration.Add(new ZooSceneElement { conditions = conditions });
        return decoration;
    }

    /// <summary>
    /// Writes the record as the text the visitors' controller loads, so the property names here
    /// must stay the same as the ones it reads.
    /// </summary>
    private static void StoreStacks(DateTime when, int count) =>
        StoredSettings.SetString("PP_VisitorMoneyData", $$"""{"LastUpdateTimeString":"{{RoundTripDate.ToText(when)}}","MoneyStackCount":{{count}}}""");

    /// <summary>
    /// Reads the saved record and not the controller's own count, so a change that was never stored
    /// fails the test.
    /// </summary>
    private static int StoredStacks() =>
        JsonDocument.Parse(StoredSettings.GetString("PP_VisitorMoneyData")).RootElement.GetProperty("MoneyStackCount").GetInt32();
}
