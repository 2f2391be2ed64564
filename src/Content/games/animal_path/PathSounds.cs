/*
 * Synthesises the puzzle's sounds and wraps some of them as event configs for the rules. The clips
 * are asked of Synth by name at each use, while the configs are made once and shared by the boards
 * that PathStage builds. PathCast wraps the cubs' cries itself, with a pitch for each animal.
 */
using KeepersDay.Content.Shell;
using KeepersDay.Content.Sound;
using Shared.SoundPart;

namespace KeepersDay.Content.Games.AnimalPath;

/// <summary>The sounds of the path puzzle: a note for each step of a road, and the cries of the cubs.</summary>
public static class PathSounds
{
    /// <summary>Each animal's road has its own instrument, so that two roads drawn in turn sound apart.</summary>
    public static SoundClip LionStep => Synth.Effect("lion-road", 0.3f, 0.3f, wave => wave.Play(Instruments.Marimba, "C5", beat: 0.12f));

    public static SoundClip AlpacaStep => Synth.Effect("alpaca-road", 0.35f, 0.28f, wave => wave.Play(Instruments.Bell, "E6", beat: 0.1f));

    public static SoundClip MonkeyStep => Synth.Effect("monkey-road", 0.3f, 0.3f, wave => wave.Play(Instruments.Ukulele, "G5", beat: 0.12f));

    /// <summary>
    /// Falls an octave, from 660 to 330, and serves RoadRemoved.
    /// </summary>
    public static SoundClip RoadTaken => Synth.Effect("road-taken", 0.3f, 0.3f, wave => wave
        .Mix(0, Wave.Tone(0.22f, Wave.Glide(660, 330), 0.2f).Struck(5)));

    /// <summary>
    /// Rises a little and then sinks: a pitch of 420 goes to 483 and ends at 294.
    /// </summary>
    public static SoundClip SadCub(int pitch) => Synth.Effect($"sad-cub-{pitch}", 0.6f, 0.3f, wave => wave
        .Mix(0, Calls.Syllable(0.55f, Wave.Contour(pitch, pitch * 1.15f, pitch * 0.7f), mouth: pitch * 1.6f)));

    /// <summary>
    /// Two rising calls, at 0 to 0.16 s and 0.2 to 0.42 s, which fit in the clip's 0.5 s with a
    /// short gap between them.
    /// </summary>
    public static SoundClip HappyCub(int pitch) => Synth.Effect($"happy-cub-{pitch}", 0.5f, 0.3f, wave => wave
        .Mix(0, Calls.Syllable(0.16f, Wave.Glide(pitch, pitch * 1.3f), mouth: pitch * 1.8f))
        .Mix(0.2f, Calls.Syllable(0.22f, Wave.Contour(pitch * 1.2f, pitch * 1.6f, pitch * 1.4f), mouth: pitch * 2)));

    internal static SoundEventConfig LionRoad { get; } = SoundEvents.Rising(LionStep, 0.7f);

    internal static SoundEventConfig AlpacaRoad { get; } = SoundEvents.Rising(AlpacaStep, 0.7f);

    internal static SoundEventConfig MonkeyRoad { get; } = SoundEvents.Rising(MonkeyStep, 0.7f);

    internal static SoundEventConfig RoadRemoved { get; } = SoundEvents.Varied(RoadTaken, 0.8f);

    /// <summary>
    /// Played by PathStage's change-over as the view moves to the second board.
    /// </summary>
    internal static SoundEventConfig Teleport { get; } = SoundEvents.Once(WorldSounds.Whoosh);
}
