/*
 * Plays clips of constant level through one source and reads the mixed samples back, so that
 * volumes, fades and limits show up as plain sums. Playing time moves with world steps, while
 * samples are drawn by calls to Mix.
 */
namespace KeepersDay.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly World world = new();
    private readonly SoundSource source = Scene.Add(new SceneObject("Speaker")).Add(new SoundSource());

    public void Dispose() => world.Dispose();

    [Fact]
    public void PlayingFollowsRealTimeWithoutMakingAnySamples()
    {
        // A stopped game clock must not stop the sound. At 60 frames a second 0.51 s is 30.6
        // frames, so playing ends with the 31st, and the throwing factory proves that no samples
        // were asked for.
        Clock.Scale = 0;
        source.Clip = new SoundClip("never heard", 0.51f, () => throw new InvalidOperationException());
        source.Play();

        int frames = 0;
        for (; source.IsPlaying; frames++)
        {
            world.Step();
        }

        Assert.Equal(31, frames);
    }

    [Fact]
    public void ClearingTheClipFadesItWithoutAClickAndSparesOneShots()
    {
        source.Loops = true;
        source.Clip = Level(0.5f, seconds: 0.01f);
        source.Play();
        source.PlayOneShot(Level(0.4f), volumeScale: 0.5f);
        // The loop gives 0.5 and the one-shot 0.4 * 0.5 = 0.2.
        Assert.Equal(0.7f, Mix()[^1], 1e-4f);

        source.Clip = null;
        float[] after = Mix();

        // The first sample must stay near 0.7, as a sudden drop would click; by the end of the
        // buffer just the one-shot's 0.2 is left.
        Assert.Equal(0.7f, after[0], 0.01f);
        Assert.Equal(0.2f, after[^1], 1e-4f);
        Assert.False(source.IsPlaying);

        source.Owner.ActiveSelf = false;
        Assert.Equal(0, Mix()[^1]);
    }

    /// <summary>
    /// -6.0206 dB is a factor of 10^(-6.0206 / 20) = 0.5, which turns 0.5 into 0.25.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(-6.0206f, 0.25f)]
    [InlineData(-80, 0)]
    public void AGroupTurnsDownWhatIsAlreadyPlaying(float decibels, float expected)
    {
        source.Group = new MixerGroup("Effects");
        source.PlayOneShot(Level(0.5f));
        Mix();

        new SoundMixer(source.Group)["Effects"].Decibels = decibels;

        Assert.Equal(expected, Mix()[^1], 1e-4f);
    }

    [Fact]
    public void APileOfLoudSoundsNeverClips()
    {
        for (int i = 0; i < 200; i++)
        {
            source.PlayOneShot(Level(-0.9f));
        }

        // Added up plainly, 200 sounds at -0.9 would reach -180.
        Assert.All(Mix(), sample => Assert.InRange(sample, -1f, -0.5f));
    }

    private static SoundClip Level(float value, float seconds = 1) =>
        new("level", seconds, () => [.. Enumerable.Repeat(value, SoundClip.SampleRate)]);

    private float[] Mix()
    {
        float[] stereo = new float[2048];
        world.Sound.Mix(stereo);
        return stereo;
    }
}
