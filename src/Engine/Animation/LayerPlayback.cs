/*
 * Runs the states of one layer as a list of visits, oldest first, whose last entry is the current
 * state. Cut and CrossFade add a visit, Advance moves them all and drops those that a later one
 * fully covers, and ApplyTo blends them from oldest to newest into the pose. The list holds at
 * least one visit once the constructor is done, and dropped visits are kept for reuse.
 */
namespace KeepersDay.Engine;

/// <summary>One layer of one animator: its current state, on top of those that are still fading out.</summary>
internal sealed class LayerPlayback
{
    private readonly Animator animator;
    private readonly AnimatorLayer layer;
    private readonly List<StatePlayback> visits = [];
    private readonly Stack<StatePlayback> spares = [];
    private bool[]? withinMask;

    public LayerPlayback(Animator animator, AnimatorLayer layer)
    {
        this.animator = animator;
        this.layer = layer;
        Enter(layer.Default, fade: 0, passes: 0);
    }

    public StatePlayback Current => visits[^1];

    public void Cut(AnimatorState state, float passes)
    {
        Forget(visits.Count);
        Enter(state, fade: 0, passes);
    }

    public void CrossFade(AnimatorState state, float fade, bool ranToExit)
    {
        // This must come before Enter, which makes the new visit the current one.
        Current.Leave(ranToExit);
        Enter(state, fade, passes: 0);
    }

    /// <summary>The transition that a step of so many seconds takes, if any.</summary>
    public AnimatorTransition? DueTransition(ReadOnlySpan<float> parameters, float seconds)
    {
        // These go before the state's own transitions, and the first that is due wins. An
        // untriggered one into the current state is passed over, or it would restart that state
        // for as long as its conditions hold.
        foreach (AnimatorTransition transition in layer.FromAnyState)
        {
            if ((transition.Target != Current.State || transition.IsTriggered) && IsDue(transition, parameters, seconds))
            {
                return transition;
            }
        }

        foreach (AnimatorTransition transition in Current.State.Transitions)
        {
            if (IsDue(transition, parameters, seconds))
            {
                return transition;
            }
        }

        return null;
    }

    public void Advance(float seconds)
    {
        // An event's handler may cut this layer to another state, or switch the animator off.
        int take = animator.Take;
        for (int index = 0; index < visits.Count && animator.Take == take; index++)
        {
            visits[index].Advance(seconds);
        }

        // Finds the newest visit at full weight, or else the oldest. With weights 1, 0.4, 1, 0.3
        // it stops at index 2, and the two before it go.
        int covering = visits.Count - 1;
        while (covering > 0 && visits[covering].Weight < 1)
        {
            covering--;
        }

        Forget(covering);
    }

    /// <summary>Lays this layer over the pose of those below.</summary>
    public void ApplyTo(Span<Vector4> pose)
    {
        float weight = layer.WeightParameter is { } parameter ? animator.Parameters[parameter] : 1;
        // A lone state without clips adds nothing. While fading it still takes part, as its sample
        // is the pose below.
        if (weight <= 0 || (visits.Count == 1 && Current.State.Blend.Points.Length == 0))
        {
            return;
        }

        Span<Vector4> mixed = stackalloc Vector4[pose.Length];
        Span<Vector4> next = stackalloc Vector4[pose.Length];
        // The oldest visit is the base, so its own weight is not used.
        visits[0].Sample(pose, mixed);
        for (int index = 1; index < visits.Count; index++)
        {
            visits[index].Sample(pose, next);
            animator.Puppet.Mix(mixed, next, visits[index].Weight);
        }

        // Binding a clip only ever appends channels, so a different length shows that the mask is
        // out of date.
        if (withinMask?.Length != pose.Length)
        {
            withinMask = BuildMask();
        }

        for (int channel = 0; channel < pose.Length; channel++)
        {
            if (withinMask[channel])
            {
                pose[channel] = animator.Puppet.Mix(channel, pose[channel], mixed[channel], weight);
            }
        }
    }

    private bool IsDue(AnimatorTransition transition, ReadOnlySpan<float> parameters, float seconds) =>
        transition.ConditionsHold(parameters)
        && (transition.ExitTime is not { } exitTime || Current.Reaches(exitTime, seconds));

    private void Enter(AnimatorState state, float fade, float passes)
    {
        visits.Add(spares.TryPop(out StatePlayback? spare) ? spare : new StatePlayback(animator));
        Current.Begin(state, fade, passes);
    }

    /// <summary>
    /// Drops that many visits from the old end and keeps them as spares. Dropping all leaves no
    /// current state until Enter is called.
    /// </summary>
    private void Forget(int oldest)
    {
        for (int index = 0; index < oldest; index++)
        {
            spares.Push(visits[index]);
        }

        visits.RemoveRange(0, oldest);
    }

    private bool[] BuildMask()
    {
        Puppet puppet = animator.Puppet;
        SceneObject[] branches = [.. layer.Mask.Select(name => Puppet.Find(animator.Owner, name)).OfType<SceneObject>()];
        return
        [
            .. Enumerable.Range(0, puppet.ChannelCount)
                .Select(channel => layer.Mask.Length == 0 || branches.Any(branch => puppet.IsWithin(channel, branch))),
        ];
    }
}
