namespace KeepersDay.Engine;

/// <summary>Plays one clip at a time, for props. The first is the default. A finished clip leaves its pose.</summary>
public sealed class ClipPlayer(AnimationClip defaultClip, params AnimationClip[] otherClips) : ClipDriver
{
    private readonly AnimationClip[] clips = [defaultClip, .. otherClips];
    private BoundClip? current;
    private Playhead playhead;
    private bool poseIsDue;

    public bool PlayOnActivation { get; set; }

    public bool IsPlaying { get; private set; }

    public override IReadOnlyList<AnimationClip> Clips => clips;

    /// <summary>Plays the default clip. A clip that is playing already goes on.</summary>
    public void Play() => Play(clips[0]);

    public void Play(string clipName)
    {
        Play(Array.Find(clips, clip => clip.Name == clipName)
            ?? throw new ArgumentException($"\"{Owner.Name}\" has no clip \"{clipName}\".", nameof(clipName)));
    }

    public void Stop()
    {
        IsPlaying = false;
        Take++;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnActivation)
        {
            Play();
        }
        else if (current is not null && !IsPlaying)
        {
            // A pooled prop comes back as it was made, not as its last clip left it.
            current = null;
            poseIsDue = true;
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
    }

    private protected override void Advance(float seconds)
    {
        if (IsPlaying && current is not null)
        {
            poseIsDue = true;
            playhead.RunTo(playhead.Passes + seconds / current.Clip.Length, current, this);
            IsPlaying &= current.Clip.Loops || playhead.Passes < 1;
        }
    }

    private protected override void StrikePose()
    {
        if (poseIsDue)
        {
            poseIsDue = false;
            Span<Vector4> pose = stackalloc Vector4[Puppet.ChannelCount];
            Puppet.Rest.CopyTo(pose);
            current?.AddTo(pose, playhead.SecondsIn(current.Clip));
            Puppet.Strike(pose);
        }
    }

    private void Play(AnimationClip clip)
    {
        if (!IsPlaying || current?.Clip != clip)
        {
            current = Puppet.Bind(clip);
            playhead = new Playhead(0);
            IsPlaying = true;
            poseIsDue = true;
            Take++;
        }
    }
}
