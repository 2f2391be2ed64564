/*
 * Holds one ready-made event for each interface sound, built once by SoundEvents.Once at full
 * volume. Callers share these instances, and with them the lock rule that sets a least gap of 0.04
 * between plays, so a change made to one event reaches every place that plays it.
 */
using KeepersDay.Content.Sound;
using Shared.SoundPart;

namespace KeepersDay.Content.Shell;

/// <summary>The interface's sound events, which any scene may use.</summary>
public static class ShellSounds
{
    /// <summary>
    /// SoundEvents.WithClickSounds gives this one to buttons that have no sound of their own.
    /// </summary>
    public static readonly SoundEventConfig Click = SoundEvents.Once(UiSounds.Click);
    public static readonly SoundEventConfig Toggle = SoundEvents.Once(UiSounds.Toggle);
    public static readonly SoundEventConfig Pop = SoundEvents.Once(UiSounds.Pop);
    public static readonly SoundEventConfig Coin = SoundEvents.Once(UiSounds.Coin);
    public static readonly SoundEventConfig Sparkle = SoundEvents.Once(UiSounds.Sparkle);
    public static readonly SoundEventConfig Right = SoundEvents.Once(UiSounds.Right);
    public static readonly SoundEventConfig Wrong = SoundEvents.Once(UiSounds.Wrong);
    public static readonly SoundEventConfig PowerUp = SoundEvents.Once(UiSounds.PowerUp);
    public static readonly SoundEventConfig Win = SoundEvents.Once(UiSounds.Win);
    public static readonly SoundEventConfig Lose = SoundEvents.Once(UiSounds.Lose);
}
