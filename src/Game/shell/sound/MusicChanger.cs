namespace Shared.SoundPart;

/// <summary>Gives a scene music of its own.</summary>
public sealed class MusicChanger : Component
{
    /// <summary>None means the default music.</summary>
    public SoundClip? musicClip;

    public bool defaultOnDestroy = true;

    protected override void OnCreate() => UserProgress.AudioController.SetNewMusic(musicClip);

    protected override void OnDestroyed()
    {
        if (defaultOnDestroy && !World.Current.IsEnding)
        {
            UserProgress.AudioController.SetNewMusic(null);
        }
    }
}
