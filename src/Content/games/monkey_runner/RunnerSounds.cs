using KeepersDay.Content.Shell;
using KeepersDay.Content.Sound;
using Shared.SoundPart;

namespace KeepersDay.Content.Games.MonkeyRunner;

/// <summary>The runner's sounds: springy, quick and in the game's key.</summary>
public static class RunnerSounds
{
    /// <summary>A monkey springs onto the top of the stack.</summary>
    public static SoundClip ClimbClip => Synth.Effect("monkey-climbs", 0.3f, 0.4f, wave => wave
        .Mix(0, Wave.Tone(0.22f, Wave.Glide(392, 784), 0.3f).Struck(4))
        .Play(Instruments.Marimba, "G5", beat: 0.08f, gain: 0.4f, start: 0.1f));

    /// <summary>A fall into a hole: a whistle that sinks, then a soft thump far down.</summary>
    public static SoundClip HoleClip => Synth.Effect("monkey-falls", 0.75f, 0.4f, wave => wave
        .Mix(0, Wave.Tone(0.55f, Wave.Glide(1180, 330), 0.1f).Swelling(0.05f, 0.8f), 0.5f)
        .Mix(0.55f, Wave.Tone(0.2f, Wave.Glide(130, 60), 0.3f).Struck(6), 0.7f));

    /// <summary>Off they go.</summary>
    public static SoundClip StartClip => Synth.Effect("run-starts", 0.6f, 0.35f, wave => wave
        .Mix(0, Wave.Noise(0.45f).BandPass(Wave.Glide(500, 2400), 2).Swelling(0.6f, 0.4f), 1.5f)
        .Play(Instruments.Marimba, "C5 E5 G5", beat: 0.09f, gain: 0.5f));

    /// <summary>The cheer at the end.</summary>
    public static SoundClip CheerClip => Synth.Effect("monkeys-cheer", 1.2f, 0.45f, wave => wave
        .Mix(0, Calls.Syllable(0.3f, Wave.Glide(520, 760), 0.6f), 0.5f)
        .Mix(0.25f, Calls.Syllable(0.35f, Wave.Glide(600, 880), 0.7f), 0.5f)
        .Play(Instruments.Bell, "C6 E6 G6 C7", beat: 0.12f, gain: 0.35f, start: 0.15f));

    /// <summary>The cloud in which the stack becomes the ape, or the ape the stack.</summary>
    public static SoundClip PoofClip => Synth.Effect("ape-poof", 0.6f, 0.45f, wave => wave
        .Mix(0, Wave.Noise(0.55f).BandPass(Wave.Glide(3000, 500), 1.2f).Struck(3), 2)
        .Mix(0, Wave.Tone(0.3f, Wave.Glide(196, 98), 0.4f).Struck(4), 0.6f));

    /// <summary>The stack slides sideways.</summary>
    public static SoundClip ShiftClip => Synth.Effect("stack-shifts", 0.2f, 0.2f, wave => wave
        .Mix(0, Wave.Noise(0.2f).BandPass(Wave.Glide(900, 1600), 2).Swelling(0.4f, 0.6f), 1.2f));

    internal static SoundEventConfig Climb { get; } = SoundEvents.Rising(ClimbClip);

    internal static SoundEventConfig Bump { get; } = SoundEvents.Varied(WorldSounds.Bonk);

    internal static SoundEventConfig Hole { get; } = SoundEvents.Varied(HoleClip);

    internal static SoundEventConfig Start { get; } = SoundEvents.Once(StartClip);

    internal static SoundEventConfig Cheer { get; } = SoundEvents.Once(CheerClip);

    internal static SoundEventConfig Poof { get; } = SoundEvents.Once(PoofClip);

    internal static SoundEventConfig Shift { get; } = SoundEvents.Varied(ShiftClip, volume: 0.6f);

    internal static SoundEventConfig Smash { get; } = SoundEvents.Varied(WorldSounds.Thud);
}
