using KeepersDay.Content.Shell;
using KeepersDay.Content.Sound;
using Shared.SoundPart;

namespace KeepersDay.Content.Zoo;

/// <summary>The zoo's sounds.</summary>
public static class ZooSounds
{
    public static SoundEventConfig Built { get; } = SoundEvents.Once(WorldSounds.Firework);
}
