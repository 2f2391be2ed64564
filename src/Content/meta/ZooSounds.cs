using KeepersDay.Content.Shell;
using KeepersDay.Content.Sound;
using Shared.SoundPart;

namespace KeepersDay.Content.Zoo;

/// <summary>The zoo's sounds.</summary>
public static class ZooSounds
{
    public static SoundEventConfig Built { get; } = SoundEvents.Once(WorldSounds.Firework);

    /// <summary>A tap on a site that is not open yet.</summary>
    public static SoundEventConfig Locked { get; } = SoundEvents.Once(UiSounds.Wrong);
}
