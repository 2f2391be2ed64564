/*
 * Plays real food-slicing levels to check the tutorial's freeze, cutting by finger and cutting by
 * saw. Start waits for the scene but not for a food, so a test that needs one waits for a throw
 * itself. Swipe aims at where a food is seen at that moment, and the score is read from the
 * scene's FoodProgressController.
 */
using FoodSlicer;
using KeepersDay.Playtest;
using Shared;
using Food = FoodSlicer.FoodSlicer;

namespace KeepersDay.Game.Tests;

public sealed class FoodSlicingTests
{
    /// <summary>
    /// Distance from a saw's centre to its rim, used to find its leftmost and rightmost points.
    /// </summary>
    private const float SawRadius = 0.42f;

    [Fact]
    public void SettingsOpenedDuringTheTutorialFreezeLeaveAGameThatGoesOn() => Isolated.Run(() =>
    {
        using Playthrough run = Start("FoodSlicingMelons");
        var tutorial = Scene.Find<FoodSlicerTutorialController>()!;
        // The settings must be opened while the tutorial itself holds the clock at zero, or the
        // test would miss the overlap of the two pauses.
        run.Player.WaitUntil(() => tutorial.CurrentState == FoodSlicerTutorialController.State.Started, what: "the freeze");
        Assert.Equal(0, Clock.Scale);
        Assert.True(Scene.FindNamed("Tutorial hand")!.IsActive);

        run.Player.TapButton("Settings");
        run.Player.Wait(0.5f);
        // Opening the settings must leave the freeze in place; closing them ends the tutorial and
        // sets the clock going.
        Assert.Equal(0, Clock.Scale);
        run.Player.TapButton("Close");
        run.Player.Wait(0.5f);

        Assert.Equal(FoodSlicerTutorialController.State.Finished, tutorial.CurrentState);
        Assert.Equal(1, Clock.Scale);
        Assert.False(Scene.FindNamed("Tutorial hand", includeInactive: true)!.IsActive);
        // A clock scale of 1 alone does not prove that play goes on, so the food is also seen to
        // move.
        Vector3 before = Scene.Find<Food>()!.Owner.Position;
        run.Player.Wait(0.2f);
        Assert.NotEqual(before, Scene.Find<Food>()!.Owner.Position);
    });

    /// <summary>With a knife that is a body and one that is only moved, by a stroke as quick as a hand's.</summary>
    [Theory]
    [InlineData("FoodSlicingButcher")]
    [InlineData("FoodSlicingFruitBowl")]
    public void AFoodIsCutOnlyAfterItsFirstSecondAndEachHalfCarriesTheCut(string scene) => Isolated.Run(() =>
    {
        using Playthrough run = Start(scene);
        var score = Scene.Find<FoodProgressController>()!;
        run.Player.WaitUntil(() => Scene.Find<Food>() is not null, what: "a throw");
        Food food = Scene.Find<Food>()!;
        // Kept short so that the first stroke meets the food within its first second. The stroke's
        // 0.08 s and the 0.8 s below bring the second one to about 1.3 s.
        run.Player.Wait(0.4f);
        Swipe(run, food);
        Assert.Equal((0, 0f), (food.SlicesCount, score.CurrentPoints));

        run.Player.Wait(0.8f);
        Swipe(run, food);
        run.Player.Wait(0.1f);

        List<Food> halves = Scene.FindAll<Food>().FindAll(each => each.SlicesCount == 1);
        Assert.Equal(2, halves.Count);
        // The cut food lives on as one of its own halves, so just one new object appears. The cut
        // earns one point, not one for each half.
        Assert.Contains(food, halves);
        Assert.Equal(1, score.CurrentPoints);
        Assert.Contains(Scene.FindAll<ParticleSystem>(), effect => effect.Owner.Name == "Juice" && effect.Owner.IsActive);
    });

    /// <summary>Beside the bowl the food rises too young to be cut and is cut on its way down.</summary>
    [Theory]
    [InlineData("FoodSlicingButcher")]
    [InlineData("FoodSlicingFruitBowl")]
    public void ThePillSwitchesOnTheSawsWhichCutWithoutAFinger(string scene) => Isolated.Run(() =>
    {
        using Playthrough run = Start(scene, withPills: true);
        var score = Scene.Find<FoodProgressController>()!;
        run.Shell.TakePill();
        // Inactive saws are included in the search, so one that the pill failed to switch on is
        // caught.
        Assert.All(Scene.FindAll<FoodSliceSaw>(includeInactive: true), saw =>
        {
            Assert.True(saw.Owner.IsActive);
            foreach (Vector3 rim in new[] { saw.Owner.Position - (Vector3.Right * SawRadius), saw.Owner.Position + (Vector3.Right * SawRadius) })
            {
                Assert.InRange(Player.Sees(rim).X, 0, Screen.Width);
            }
        });

        // No finger touches the screen after the pill, so a score above zero must come from a saw.
        // Such a cut brings up no combo.
        run.Player.WaitUntil(() => score.CurrentPoints > 0, patience: 15, what: "a saw to cut");
        Assert.False(Scene.FindNamed("Combo", includeInactive: true)!.IsActive);
    });

    private static void StorePills(World world)
    {
        StoredSettings.SetInt(GlobalConstants.Prefs.PILL_COUNT, 3);
        StoredSettings.SetInt(GlobalConstants.Prefs.PILL_TUTORIAL, 1);
    }

    /// <summary>
    /// Strokes 250 pixels to either side of the food, held 2 pixels inside the screen: a food seen
    /// at x = 100 gets a stroke from 2 to 350. The food's position is read once, so the stroke has
    /// to be quick.
    /// </summary>
    private static void Swipe(Playthrough run, Food food)
    {
        Vector2 seen = Player.Sees(food.Owner.Position);
        run.Player.Press(seen with { X = MathF.Max(seen.X - 250, 2) });
        run.Player.MoveTo(seen with { X = MathF.Min(seen.X + 250, Screen.Width - 2) }, 0.08f);
        run.Player.Release();
    }

    private static Playthrough Start(string scene, bool withPills = false)
    {
        Setup setup = Setup.For(scene);
        // Adding the delegates runs the setup's own preparation first and the pills after it, and
        // works even where the setup has none.
        var run = new Playthrough(withPills ? setup with { Prepare = setup.Prepare + StorePills } : setup);
        run.Shell.WaitForScene();
        return run;
    }
}
