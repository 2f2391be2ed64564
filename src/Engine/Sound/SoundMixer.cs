namespace KeepersDay.Engine;

/// <summary>A desk of mixer groups whose levels are set by name.</summary>
public sealed class SoundMixer(params MixerGroup[] groups) : Asset
{
    /// <exception cref="ArgumentException">No group has that volume parameter.</exception>
    public MixerGroup this[string volumeParameter] =>
        Array.Find(groups, group => group.VolumeParameter == volumeParameter)
        ?? throw new ArgumentException($"The mixer has no parameter '{volumeParameter}'.", nameof(volumeParameter));
}
