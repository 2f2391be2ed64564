namespace KeepersDay.Engine;

/// <summary>
/// Plays one main clip and any number of overlapping one-shots. It follows the real-time clock, so it behaves the same
/// in a pause and with no sound device. Disabling it silences it.
/// </summary>
public sealed class SoundSource : Component
{
    private const float MinPitch = 0.1f;

    [Transient]
    private Voice? main;

    /// <summary>Changing or clearing it stops the main clip, and spares the one-shots.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value != field)
            {
                main?.Stop();
                field = value;
            }
        }
    }

    /// <summary>0 to 1. It scales the one-shots too.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Speed of the clips started from now on: 2 is an octave up.</summary>
    public float Pitch { get; set => field = MathF.Max(MinPitch, value); } = 1;

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public bool Loops { get; set; }

    /// <summary>Starts the main clip whenever the source is enabled or its object activated.</summary>
    public bool PlayOnActivation { get; set; }

    public MixerGroup? Group { get; set; }

    /// <summary>Whether the main clip is playing; one-shots do not count.</summary>
    public bool IsPlaying => main is not null && Clock.RealNow < main.EndTime;

    internal float Gain => Maths.Clamp01(Volume) * (Group?.Gain ?? 1);

    /// <summary>Plays the main clip from its start.</summary>
    public void Play()
    {
        main?.Stop();
        if (Clip is not null && IsActiveAndEnabled)
        {
            main = World.Current.Sound.Start(this, Clip, volumeScale: 1, Loops);
        }
    }

    public void PlayOneShot(SoundClip clip, float volumeScale = 1)
    {
        if (IsActiveAndEnabled)
        {
            World.Current.Sound.Start(this, clip, volumeScale, loops: false);
        }
    }

    /// <summary>Stops the main clip and the one-shots.</summary>
    public void Stop()
    {
        main?.Stop();
        World.Current.Sound.StopAllOf(this);
    }

    protected override void OnEnabled()
    {
        if (PlayOnActivation)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();
}
