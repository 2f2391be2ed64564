/*
 * Exercises the pill button and the bonus box, on scene objects that PillButton and Box wire up by
 * hand. Their storyboards call back into the controllers, as the game's timelines would, so a
 * click or a claim completes only once game.Run has carried the clock past the signals. Results
 * are read from the labels, the stored settings, Pills.Count and the recorded analytics calls.
 */
using Shared.UI;

namespace KeepersDay.Game.Tests;

public sealed class BoosterTests
{
    /// <summary>
    /// The button stays hidden when asked for at once, and shows with two pills when asked again
    /// 10.1 seconds later. The second click changes nothing: one use, one pill left, and a single
    /// outcome call with 1 spent out of 2.
    /// </summary>
    [Fact]
    public void TheTutorialGivesPillsAndOnlyOneIsSpentInALevel() => TinyGame.Test(game =>
    {
        StoredSettings.SetInt("PP_LevelCompletedCount", 1);
        game.Start();
        PillController pill = Scene.Add(PillButton());
        int uses = 0;
        pill.OnClick += () => uses++;

        pill.ActivatePill(false);
        Assert.False(pill.pillObj.ActiveSelf);
        game.Run(10.1f);
        pill.ActivatePill(false);
        Assert.Equal((true, "x2", false), (pill.pillObj.ActiveSelf, pill.countText.Text, pill.adsButton.ActiveSelf));
        game.TakeCalls();

        pill.OnClickPillButton();
        game.Run(1);
        pill.OnClickPillButton();
        game.Run(1);

        Assert.Equal((1, 1, 1), (uses, Pills.Count, StoredSettings.GetInt("pillTutorial")));
        Assert.Equal(["trackHardOutcome(1,2,pill_button)"], game.TakeCalls());
    });

    /// <summary>
    /// Each win adds 30 here. 60 becomes 90, which is stored, and the box skips itself; 90 would
    /// become 120, so the label stops at 100%, 0 is stored instead of the surplus 20, and the box
    /// stays open.
    /// </summary>
    [Theory]
    [InlineData(60, false, 90)]
    [InlineData(90, true, 0)]
    public void TheBoxClosesByItselfUnlessFullAndDropsItsSurplus(int before, bool isFull, int after) => TinyGame.Test(game =>
    {
        game.SetRemote(new { bonus_box_interest = 30 });
        StoredSettings.SetInt("bonusBoxCount", before);
        game.Start();
        BonusBoxPanel box = Scene.Add(Box());
        bool closed = false;
        box.OnSkip += () => closed = true;

        Assert.Equal(isFull, box.SaveBonusBoxPercent());
        game.Run(3);
        Assert.Equal($"{before}%", box.percentText.Text);
        box.AddPercent();
        game.Run(3);

        Assert.Equal(isFull ? "100%" : $"{after}%", box.percentText.Text);
        Assert.Equal((!isFull, after), (closed, StoredSettings.GetInt("bonusBoxCount")));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClaimPaysAndItsIconFliesOnlyWhereThereIsAPillButton(bool hasPillButton) => TinyGame.Test(game =>
    {
        game.Start();
        Vector3 destination = hasPillButton ? Scene.Add(PillButton()).GetWorldPillPosition() : Vector3.Zero;
        BonusBoxPanel box = Scene.Add(Box());

        box.AddBonus();
        game.Run(2);

        Assert.Equal(destination, box.consumableRectTransform.Owner.Position);
        Assert.Equal(3, Pills.Count);
        Assert.Contains("trackHardIncome(3,0,bonus_box_panel)", game.TakeCalls());
    });

    /// <summary>
    /// A negative count is treated as 0 before the 3 pills are added, so -5 ends at 3 and not at
    /// -2. At int.MaxValue the sum stays at the top, though the income is still reported as 3.
    /// </summary>
    [Theory]
    [InlineData(-5, 3, 0)]
    [InlineData(int.MinValue, 3, 0)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    public void ADamagedPillCountNeitherOwesNorWraps(int stored, int after, int reportedBefore) => TinyGame.Test(game =>
    {
        StoredSettings.SetInt("pillCount", stored);
        game.Start();
        BonusBoxPanel box = Scene.Add(Box());

        box.AddBonus();
        game.Run(2);

        Assert.Equal((after, after), (Pills.Count, StoredSettings.GetInt("pillCount")));
        Assert.Contains($"trackHardIncome(3,{reportedBefore},bonus_box_panel)", game.TakeCalls());
    });

    private static PillController PillButton()
    {
        var root = new SceneObject("Pill");
        PillController pill = root.Add(new PillController
        {
            pillObj = root.AddChild(new SceneObject("Button") { ActiveSelf = false }),
            adsButton = root.AddChild("Refill"),
            countText = root.Add(new Label()),
            pill = root.AddChild("Icon", new Vector3(900, 300, 0)).Add(new UiRect()),
        });
        // Set after the initializer because the signal needs the finished pill object. It fires at
        // 0.5 seconds, within the one second that the test runs after each click.
        pill.timelinePlayableUse = root.Add(new TimelineDirector { Timeline = new Storyboard().At(0.5f).Signal(pill.UsePill) });
        return pill;
    }

    private static BonusBoxPanel Box()
    {
        var root = new SceneObject("Box");
        BonusBoxPanel box = root.Add(new BonusBoxPanel
        {
            skipBoxButton = root.AddChild("Skip").Add(new Button()),
            adsBoxButton = root.AddChild("Ad").Add(new Button()),
            withoutAdsBoxButton = root.AddChild("Free").Add(new Button()),
            percentText = root.Add(new Label()),
            countPill = root.Add(new Label()),
            imageFillAmount = root.Add(new Image()),
            consumableRectTransform = root.AddChild("Icon").Add(new UiRect()),
        });
        // The two signals finish a claim in this order, at 1 and 1.5 seconds, so a test has to run
        // longer than that after AddBonus before it checks the pills.
        box.timelineADDFinish = root.Add(new TimelineDirector
        {
            Timeline = new Storyboard().At(1).Signal(box.PreFinishAddBonus).At(1.5f).Signal(box.FinishAddBonus),
        });
        return box;
    }
}
