namespace KeepersDay.Engine;

/// <summary>One visit to a state, from its fade-in until a later one has covered it.</summary>
internal sealed class StatePlayback(Animator animator)
{
    private const float EmptyLength = 1;
    private const int Silent = -1;

    private Playhead playhead;
    private float fadeSeconds;
    private float age;
    private int lastAudiblePass;

    public AnimatorState State { get; private set; } = null!;

    public double Passes => playhead.Passes;

    /// <summary>How much it covers the visits before it, from 0 to 1.</summary>
    public float Weight
    {
        get
        {
            float share = age >= fadeSeconds ? 1 : age / fadeSeconds;
            return share * share * (3 - 2 * share);
        }
    }

    private (Vector2 At, AnimationClip Clip)[] Points => State.Blend.Points;

    private bool Loops => Points.Length > 0 && Points[0].Clip.Loops && State.ScrubParameter is null;

    public void Begin(AnimatorState state, float fade, float passes)
    {
        State = state;
        fadeSeconds = fade;
        age = 0;
        lastAudiblePass = int.MaxValue;
        playhead = new Playhead(state.ScrubParameter is null ? passes : Goal(0));
    }

    /// <summary>One that ran to its exit time fires the rest of that pass; one cut short is silent.</summary>
    public void Leave(bool ranToExit) => lastAudiblePass = ranToExit ? (int)Passes : Silent;

    /// <summary>Whether a step of so many seconds takes it to an exit time. A loop has one in every pass.</summary>
    public bool Reaches(float exitTime, float seconds)
    {
        double goal = Goal(seconds);
        return Loops && exitTime <= 1
            ? Math.Floor(goal - exitTime) > Math.Floor(Passes - exitTime)
            : goal >= exitTime;
    }

    public void Advance(float seconds)
    {
        age += seconds;
        double goal = Goal(seconds);
        if (Points.Length == 0 || lastAudiblePass == Silent)
        {
            playhead.SkipTo(goal);
        }
        else if (State.ScrubParameter is null)
        {
            playhead.RunTo(goal, animator.Puppet.Bind(LeadingClip()), animator, lastAudiblePass);
        }
        else
        {
            playhead.ScrubTo(goal, animator.Puppet.Bind(LeadingClip()), animator);
        }
    }

    /// <summary>Writes the pose of the layers below, with this state on top of it.</summary>
    public void Sample(ReadOnlySpan<Vector4> below, Span<Vector4> pose)
    {
        below.CopyTo(pose);
        if (Points.Length == 1)
        {
            Lay(Points[0].Clip, pose);
            return;
        }

        Span<float> weights = stackalloc float[Points.Length];
        State.Blend.Weigh(animator.Parameters, weights);
        Span<Vector4> single = stackalloc Vector4[pose.Length];
        float total = 0;
        for (int index = 0; index < weights.Length; index++)
        {
            if (weights[index] > 0)
            {
                below.CopyTo(single);
                Lay(Points[index].Clip, single);
                total += weights[index];
                animator.Puppet.Mix(pose, single, weights[index] / total);
            }
        }
    }

    private void Lay(AnimationClip clip, Span<Vector4> pose)
    {
        float seconds = State.ScrubParameter is null ? playhead.SecondsIn(clip) : (float)Passes * clip.Length;
        if (State.Layer.IsAdditive)
        {
            animator.Puppet.Bind(clip).AddTo(pose, seconds);
        }
        else
        {
            animator.Puppet.Bind(clip).Replace(pose, animator.Puppet.Rest, seconds);
        }
    }

    private double Goal(float seconds)
    {
        return State.ScrubParameter is { } scrub
            ? Math.Clamp(animator.Parameters[scrub], 0, 1)
            : Passes + seconds * State.Pace(animator.Parameters) / Length();
    }

    private float Length()
    {
        Span<float> weights = stackalloc float[Points.Length];
        State.Blend.Weigh(animator.Parameters, weights);
        float length = 0;
        for (int index = 0; index < weights.Length; index++)
        {
            length += weights[index] * Points[index].Clip.Length;
        }

        return length > 0 ? length : EmptyLength;
    }

    // Only the heaviest clip of a blend fires events, or a walk and a run would both stamp each step.
    private AnimationClip LeadingClip()
    {
        Span<float> weights = stackalloc float[Points.Length];
        State.Blend.Weigh(animator.Parameters, weights);
        int leader = 0;
        for (int index = 1; index < weights.Length; index++)
        {
            leader = weights[index] > weights[leader] ? index : leader;
        }

        return Points[leader].Clip;
    }
}
