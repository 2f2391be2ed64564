namespace KeepersDay.Engine;

/// <summary>
/// An animation clip on a timeline. Where the object has an animator, the clip takes over what it keys, eases in and
/// out, and its events go to that animator's listeners; elsewhere it poses the objects by itself.
/// </summary>
internal sealed class AnimationSpan(SceneObject target, AnimationClip clip, float fade) : TimelineClip
{
    // Within so many seconds of either end the director has run over it, not jumped, and the events there count.
    private const float Margin = 0.05f;

    private Animator? animator;
    private Puppet? puppet;
    private Playhead playhead;
    private float weight;

    public void ApplyTo(Span<Vector4> pose)
    {
        Span<Vector4> mine = stackalloc Vector4[pose.Length];
        pose.CopyTo(mine);
        puppet!.Bind(clip).Replace(mine, puppet.Rest, playhead.SecondsIn(clip));
        puppet.Mix(pose, mine, weight);
    }

    protected internal override void Check(ContentCheck check)
    {
        if (target.Get<Animator>() is { } listener)
        {
            listener.Check(check, clip);
            return;
        }

        Puppet.Check(check, target, clip);
        check.That(clip.Events.All(moment => moment.Optional), $"{target} has no animator for the events of \"{clip}\"");
    }

    protected override void OnEnter(float seconds)
    {
        animator = target.Get<Animator>();
        puppet ??= animator?.Puppet ?? new Puppet(target);
        puppet.Bind(clip);
        animator?.AddOverlay(this);
        playhead = new Playhead(seconds < Margin ? 0 : seconds / clip.Length);
    }

    protected override void OnFrame(float seconds)
    {
        weight = Envelope(seconds, fade, fade);
        RunTo(seconds);
    }

    protected override void OnExit()
    {
        float length = End - Start;
        if (length - playhead.Passes * clip.Length < Margin)
        {
            RunTo(clip.Loops ? length : length + Margin);
        }

        animator?.RemoveOverlay(this);
    }

    private void RunTo(float seconds)
    {
        if (animator is not null)
        {
            playhead.RunTo(seconds / clip.Length, puppet!.Bind(clip), animator);
            return;
        }

        playhead.SkipTo(seconds / clip.Length);
        Span<Vector4> pose = stackalloc Vector4[puppet!.ChannelCount];
        puppet.Rest.CopyTo(pose);
        puppet.Bind(clip).AddTo(pose, playhead.SecondsIn(clip));
        puppet.Strike(pose);
    }
}
