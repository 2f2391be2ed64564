namespace KeepersDay.Content.Sound;

/// <summary>Turns recipes into clips that never clip and never click, each made once and only when heard.</summary>
public static class Synth
{
    private const int EdgeSamples = 128;
    private const float LoopOverlap = 0.1f;

    /// <summary>A one-shot. The recipe gets a silent wave of the clip's length to mix into.</summary>
    /// <param name="peak">The loudest sample, 0..1, which sets the sound's place in the mix.</param>
    public static SoundClip Effect(string name, float seconds, float peak, Func<Wave, Wave> recipe) =>
        Bakery.Get(name, () => new SoundClip(name, seconds, () => FadeEdges(recipe(Wave.Silence(seconds)).Levelled(peak))));

    /// <summary>An even sound that repeats with no seam. The recipe is told how many seconds to make.</summary>
    public static SoundClip Loop(string name, float seconds, float peak, Func<float, Wave> recipe) => Bakery.Get(
        name,
        () => new SoundClip(name, seconds, () => recipe(seconds + LoopOverlap).Looped(LoopOverlap).Levelled(peak).Samples));

    private static float[] FadeEdges(Wave wave)
    {
        for (int i = 0; i < EdgeSamples; i++)
        {
            wave.Samples[i] *= (float)i / EdgeSamples;
            wave.Samples[^(i + 1)] *= (float)i / EdgeSamples;
        }

        return wave.Samples;
    }
}
