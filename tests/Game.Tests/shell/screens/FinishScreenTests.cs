/*
 * Plays short levels of TapGame to the finish screen by tapping its buttons, and checks what the
 * offers there pay and where they lead. Each test hands its body to Isolated.Run and starts a
 * Playthrough through Setup, whose arguments are remote configuration fields that decide which
 * offers come due. The body then alternates taps with waits, and reads the outcome from static
 * state such as Pills and UserProgress, from the labels in the scene, or from the analytics file.
 */
using KeepersDay.Content.Games;
using KeepersDay.Content.Shell;
using KeepersDay.Playtest;
using Meta;
using Shared;
using Shared.UI;
using Shared.UserPart;
using static KeepersDay.Game.Tests.Screens;

namespace KeepersDay.Game.Tests;

/// <summary>The finish screen's offers, worked by pointer.</summary>
public sealed class FinishScreenTests
{
    /// <summary>
    /// A bare JSON member without braces or a comma, because Setup joins such fields with commas
    /// inside one object.
    /// </summary>
    private const string FullBox = """ "bonus_box_interest": 100 """;
    private const string BonusDue = """ "bonus_level_start": 1 """;

    /// <summary>
    /// The last value is the total expected: the test starts from one pill and an accepted box adds
    /// three, so 1 + 3 = 4, while declining leaves 1.
    /// </summary>
    [Theory]
    [InlineData(0, "Open", 4)]
    [InlineData(1, "Claim", 4)]
    [InlineData(0, "NoThanks", 1)]
    public void AFullBoxIsOfferedOnceAndPaysOnce(int isFree, string answer, int pills) => Isolated.Run(() =>
    {
        using Playthrough run = Setup(FullBox, $""" "bonus_box_without_ads": {isFree} """).Start();
        Pills.Count = 1;
        run.Tap("Win");
        run.WaitFor(answer);
        run.Player.Wait(4);
        run.Tap(answer);
        // No pill can be taken at any moment checked between the answer and the coming of Next.
        run.Player.KeepOn(() => Assert.False(run.Shell.CanTakePill), until: () => Player.Button("Next") is not null);
        Assert.Equal(pills, Pills.Count);

        // The button's badge shows what the box paid at once (the pill given at the start was stored behind its back).
        if (pills > 1)
        {
            Assert.Equal($"x{pills}", Scene.Find<PillController>()!.countText.Text);
        }
        Assert.Single(run.Analytics(), call => call.Contains("trackRewardedOffer") && call.Contains("bonus_box"));
    });

    [Theory]
    [InlineData(0, "PlayForAd")]
    [InlineData(1, "Play")]
    public void TheBonusOfferShowsItsGameAndStartsIt(int isFree, string answer) => Isolated.Run(() =>
    {
        using Playthrough run = Setup(NoBox, BonusDue, $""" "bonus_level_without_ads": {isFree} """).Start();
        run.Tap("Win");
        run.WaitFor(answer);
        // The stage built by TapGame holds a hippo, so the lion is the preview, made from the
        // game's mascot.
        Assert.False(Camera.Main!.Layers.Contains(Scene.FindNamed("Lion")!.Layer));
        run.Tap(answer);
        run.WaitForNextScene();
        run.Tap("Win");
        run.Shell.GoOn();
        // Two wins give one of each count: the bonus level does not also count as a completed one.
        Assert.Equal((1, 1), (UserProgress.CountOfCompletedLevels, UserProgress.CountOfBonusLevels));
    });

    [Fact]
    public void AnAdThatIsClosedEarlyLeavesAWayOn() => Isolated.Run(() =>
    {
        using Playthrough run = Setup(FullBox, BonusDue).Start();
        run.Tap("Win", "Open", "Close", "NoThanks", "PlayForAd", "Close");
        Assert.True(Shows("No video, no reward"));
        run.Shell.GoOn();
        Assert.Equal((0, 0), (Pills.Count, UserProgress.CountOfBonusLevels));
    });

    [Fact]
    public void TheRewardIsTripledOnlyOnce() => Isolated.Run(() =>
    {
        using Playthrough run = Setup(NoBox, """ "ad_reward_starter_level": 1 """).Start();
        run.EnterPaidLevel(GameMode.Meta, reward: 40);
        run.Tap("Win");
        for (int failure = 0; failure < 2; failure++)
        {
            run.Tap("Triple", "Close");
            Assert.True(Shows("+40") && Shows("No video, no reward"));
            // The old notice has to go first, or the next pass would find it and prove nothing
            // about its own closed ad.
            run.Player.WaitUntil(() => !Shows("No video, no reward"));
        }

        run.Tap("Triple");
        run.Player.WaitUntil(() => Shows("+120"));
        Assert.Null(Player.Button("Triple"));
        run.Tap("Next");
        // Three times 40 is 120. A bank that also kept the plain reward would hold 160.
        Assert.Equal(120, UserMeta.UserRewardBank.Reward.Currency.Value);
    });

    [Fact]
    public void TheStartingWindowEndsTheIntro() => Isolated.Run(() =>
    {
        using Playthrough run = Setup(NoBox).Start();
        // The intro's sequence names one building of the two plots, so a single win ends it.
        run.EnterLastIntroLevel();
        run.Tap("Win");
        run.WaitFor("Next");
        Assert.True(Shows("Now you can build"));
        run.Tap("Next");
        Assert.Equal(1, UserProgress.CountOfCompletedLevels);
    });

    [Fact]
    public void EveryGamesPreviewIsOutOfTheMainCamerasSight() => Isolated.Run(() =>
    {
        using Playthrough run = Setup().Start();
        foreach (MiniGame game in Catalogue.Games.Append(new TapGame()))
        {
            SceneObject preview = Scene.Spawn(game.CreatePreview());
            // The short wait gives parts that are added after spawning time to appear before the
            // layers are checked.
            run.Player.Wait(0.2f);
            Assert.All(preview.GetAllInChildren<Renderer>(), part => Assert.Equal(Layers.Preview, part.Owner.Layer));
        }
    });
}
