namespace Shared;

public sealed class SoundGlobalConfig : Asset
{
    public SoundClip? DefaultMusic;
    public float MusicVolume = 0.5f;
    public float SfxVolume = 1f;
    public MixerGroup? SfxAudioMixerGroup;
}
