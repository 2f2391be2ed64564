namespace Shared.SoundPart;

/// <summary>Plays the music on its object's source, and turns the player's options into mixer levels.</summary>
public sealed class AudioController : Component
{
    public const string ResourceName = "AudioController";
    public const string MusicParameter = "MusicVolume";
    public const string SfxParameter = "SfxVolume";

    private const float FadeOutSpeedUp = 4f;

    public SoundMixer audioMixer = null!;

    /// <summary>Volume per second of real time at which new music fades in.</summary>
    public float changeSpeed = 1f;

    private SoundSource audioSource = null!;

    public float MusicVolume
    {
        set => audioMixer.SetVolume(MusicParameter, value);
    }

    public float SfxVolume
    {
        set => audioMixer.SetVolume(SfxParameter, value);
    }

    public SoundClip? CurrentMusicClip => audioSource?.Clip;

    private static SoundGlobalConfig Config => UserProgress.GameConfig.SoundGlobalConfig;

    public void UpdateVoluume()
    {
        MusicVolume = UserOptions.MusicIsOn ? Config.MusicVolume : 0f;
        SfxVolume = UserOptions.SfxIsOn ? Config.SfxVolume : 0f;
    }

    /// <summary>Fades to other music, or with none to the default music.</summary>
    public void SetNewMusic(SoundClip? newMusic)
    {
        StopAllRoutines();
        StartRoutine(ChangingTo(newMusic));
    }

    protected override void OnCreate()
    {
        audioSource = Require<SoundSource>();
        Scene.KeepAcrossLoads(Owner);
        SetNewMusic(null);
    }

    protected override void OnFirstFrame() => UpdateVoluume();

    private IEnumerator<Wait> ChangingTo(SoundClip? newMusic)
    {
        // With nothing to fade out this stays at 1, so the very first music starts at full volume.
        float factor = 1f;
        while (audioSource.Clip is not null && factor > 0f)
        {
            audioSource.Volume = factor = Maths.Clamp01(factor - (Clock.RealDelta * changeSpeed * FadeOutSpeedUp));
            yield return Wait.NextFrame;
        }

        while (UserProgress.SceneLoader.isLoadingAnyNow || UserProgress.SceneLoader.CurrentSceneInfo.IsEmpty)
        {
            yield return Wait.EndOfFrame;
        }

        audioSource.Clip = newMusic ?? Config.DefaultMusic;
        audioSource.Volume = 0f;
        audioSource.Play();
        while (factor < 1f)
        {
            audioSource.Volume = factor = Maths.Clamp01(factor + (Clock.RealDelta * changeSpeed));
            yield return Wait.NextFrame;
        }

        audioSource.Volume = 1f;
    }
}
