namespace KeepersDay.Engine;

/// <summary>A fader shared by the sources routed to it.</summary>
/// <param name="volumeParameter">The name under which a <see cref="SoundMixer"/> sets its level.</param>
public sealed class MixerGroup(string volumeParameter) : Asset
{
    /// <summary>At this level and below, the group is wholly silent.</summary>
    public const float SilentDecibels = -80f;

    public string VolumeParameter { get; } = volumeParameter;

    /// <summary>0 leaves the sound as it is; every -6 halves it.</summary>
    public float Decibels { get; set; }

    internal float Gain => Decibels <= SilentDecibels ? 0f : MathF.Pow(10f, Decibels / 20f);
}
