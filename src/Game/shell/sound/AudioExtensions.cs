namespace Shared.SoundPart;

public static class AudioExtensions
{
    // -80 dB, which the mixer takes for silence.
    private const float QuietestVolume = 0.0001f;

    /// <summary>Sets a mixer parameter from a linear volume, 0 to 1.</summary>
    public static void SetVolume(this SoundMixer mixer, string exposedName, float value)
    {
        mixer[exposedName].Decibels = 20f * MathF.Log10(Math.Clamp(value, QuietestVolume, 1f));
    }

    /// <summary>Volumes are not read back from the mixer; ask the options and the sound configuration.</summary>
    public static float GetVolume(this SoundMixer mixer, string exposedName)
    {
        throw new NotSupportedException("Not correct realised");
    }
}
