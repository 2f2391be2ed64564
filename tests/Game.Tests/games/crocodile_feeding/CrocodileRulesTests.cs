/*
 * Checks small rules of the crocodile feeding games, mostly on bare controllers made with new and
 * a few switches set. The fade check is the exception: it needs a loaded level, so it goes through
 * a Playthrough.
 */
using CrocodileFeeding;
using KeepersDay.Playtest;

namespace KeepersDay.Game.Tests;

public sealed class CrocodileRulesTests
{
    /// <summary>
    /// The rows fix the search order as Pull, Suck, Aggressive and round again: Suck with only Pull
    /// on gives Pull. With all three off the answer is still Aggressive, and WrongFood gives
    /// MeatOnly whatever the switches say.
    /// </summary>
    [Theory]
    [InlineData(EatingAnimType.Pull, true, false, true, EatingAnimType.Suck)]
    [InlineData(EatingAnimType.Pull, true, false, false, EatingAnimType.Aggressive)]
    [InlineData(EatingAnimType.Slow, false, true, true, EatingAnimType.Pull)]
    [InlineData(EatingAnimType.Slow, true, true, true, EatingAnimType.Pull)]
    [InlineData(EatingAnimType.Suck, false, true, false, EatingAnimType.Pull)]
    [InlineData(EatingAnimType.WrongFood, true, true, true, EatingAnimType.MeatOnly)]
    [InlineData(EatingAnimType.Suck, false, false, false, EatingAnimType.Aggressive)]
    public void TheEatingKindIsTheFirstSwitchedOnFromTheWantedOne(
        EatingAnimType wanted, bool aggressive, bool pull, bool suck, EatingAnimType played)
    {
        var croc = new CrocodileController { canAggressive = aggressive, canPull = pull, canSuck = suck };
        var wishing = new CrocodileControllerDF { canAggressive = aggressive, canPull = pull, canSuck = suck };
        Assert.Equal(played, croc.CheckForEnabledAnimation(wanted));
        Assert.Equal(played, wishing.CheckForEnabledAnimation(wanted));
    }

    [Theory]
    [InlineData("CrocodileHoldFirst")]
    [InlineData("CrocodileWishFirst")]
    [InlineData("CrocodileLeapFirst")]
    public void TheFailFadeGoesToBlack(string level) => Isolated.Run(() =>
    {
        using var run = new Playthrough(Setup.For(level));
        run.Shell.WaitForScene();
        run.Player.Wait(0.2f);
        Image fade = KeepersDay.Engine.Scene.Find<FadeHandler>()!.fadeImage!;
        // Only the colour channels are compared, so the fade's alpha may have any value at this
        // moment.
        Assert.Equal((0f, 0f, 0f), (fade.Color.R, fade.Color.G, fade.Color.B));
    });

    [Fact]
    public void AnUnplayedArmKindStillBecomesThePreviousEventAndASwitchedOffOneDoesNot()
    {
        var haptics = new CrocodileVibrationController { vibrateOnEatMeat = false };

        haptics.Vibrate(EnumVibrationTypes.EatHand, EatingAnimType.Slow);
        Assert.Equal(EnumVibrationTypes.EatHand, haptics.prevVibrationType);

        // Meat is switched off above, so this call must leave the earlier EatHand in place; a
        // recorded EatMeat would show here.
        haptics.Vibrate(EnumVibrationTypes.EatMeat, EatingAnimType.Idle);
        Assert.Equal(EnumVibrationTypes.EatHand, haptics.prevVibrationType);

        haptics.Vibrate(EnumVibrationTypes.StopVibration, EatingAnimType.Idle);
        Assert.Equal(EnumVibrationTypes.StopVibration, haptics.prevVibrationType);
    }

    [Fact]
    public void ForbiddingTheZoomForgetsAFingerThatWasDown()
    {
        var zoom = new FOVHandler { canZoom = true, needZoom = true };
        // needZoom starts true as if a finger were down. Allowing the zoom again must not bring
        // that back.
        zoom.CanZoom(false);
        zoom.CanZoom(true);
        Assert.False(zoom.needZoom);
    }
}
