using Shared.Helpers;

namespace HippoFeeding;

/// <summary>
/// Puts the moments of a table into the clips of its object's animator and passes them on as they come, so that food
/// is squashed in time with the jaws at any chewing speed.
/// </summary>
public sealed class AnimationEventsHandler : Component, IChecked
{
    // The chewing clips, whose states have the same names.
    public const string ANIMATOR_CLIP_EAT_NAME = "Hippo_eat";
    public const string ANIMATOR_CLIP_EAT_SMALL_NAME = "Hippo_eat_small";
    public const string ANIMATOR_CLIP_EAT_SOME_SMALL_NAME = "Hippo_eat_some_small";

    public const string ANIMATOR_CHEWING_LAYER_NAME = "Chewing";
    public const string ANIMATOR_PARAM_CHEWING_SPEED = "chewingSpeed";

    public AnimationEventsData animationEventsData = null!;
    public float chewingSpeed = 0.7f;

    /// <summary>Writes each moment to the log, as an error line.</summary>
    public bool showLogs = true;

    private Animator animator = null!;
    private IReadOnlyList<AnimationClip> animationClips = [];

    /// <summary>The speed asked for, which waits for the end of a chew in progress.</summary>
    private float newChewingSpeed;

    public event Action<AnimationEventState>? OnAnimationEvent;

    /// <summary>What every inserted clip event calls, with the name of its moment.</summary>
    public void AnimationEvent(string animationParameter)
    {
        AnimationEventState moment = Enum.Parse<AnimationEventState>(animationParameter);
        if (showLogs)
        {
            Log.Error($"Hippo animation event state: {moment}");
        }

        OnAnimationEvent?.Invoke(moment);
        if (moment == AnimationEventState.ChewingEnd)
        {
            RecalculateTimings();
        }
    }

    /// <summary>Seconds between two moments at the present chewing speed; 0 if the table lacks either.</summary>
    public float GetAnimationTimeBetweenStates(AnimationEventState a, AnimationEventState b) =>
        MathF.Abs(animationEventsData.Find(a)?.AnimationTime - animationEventsData.Find(b)?.AnimationTime ?? 0);

    public void Check(ContentCheck check)
    {
        check.HasParameters(Get<Animator>(), ANIMATOR_PARAM_CHEWING_SPEED);
        check.That(
            Get<Animator>()?.Graph.Layers.Any(layer => layer.Name == ANIMATOR_CHEWING_LAYER_NAME) ?? true,
            $"the animator has no layer \"{ANIMATOR_CHEWING_LAYER_NAME}\"");
    }

    protected override void OnCreate()
    {
        animator = Require<Animator>();
        animationClips = animator.Clips;
        foreach ((AnimationClip clip, AnimationEventData row) in Moments())
        {
            float time = row.AnimationNormalizedTime * clip.Length;
            animator.AddEvent(clip, time, AnimationEvent, row.AnimationEventState.ToString());
        }

        newChewingSpeed = chewingSpeed;
        ApplyChewingSpeed();
        ConfigurationUI.OnAnimatorSpeedValueChanged += OnAnimatorSpeedValueChanged;
        Scene.Find<ConfigurationUI>()?.SetInitialAnimationSpeed(chewingSpeed);
    }

    protected override void OnDestroyed() => ConfigurationUI.OnAnimatorSpeedValueChanged -= OnAnimatorSpeedValueChanged;

    private static bool IsChewing(string name) =>
        name is ANIMATOR_CLIP_EAT_NAME or ANIMATOR_CLIP_EAT_SMALL_NAME or ANIMATOR_CLIP_EAT_SOME_SMALL_NAME;

    private IEnumerable<(AnimationClip Clip, AnimationEventData Row)> Moments() =>
        from clip in animationClips
        from entry in animationEventsData.Clips
        where entry.AnimationClipName == clip.Name
        from row in entry.animationEvents
        select (clip, row);

    private void OnAnimatorSpeedValueChanged(float speed)
    {
        newChewingSpeed = speed;
        if (!IsChewing(animator.CurrentState(animator.LayerIndex(ANIMATOR_CHEWING_LAYER_NAME)).Name))
        {
            RecalculateTimings();
        }
    }

    private void RecalculateTimings()
    {
        if (newChewingSpeed != chewingSpeed)
        {
            chewingSpeed = newChewingSpeed;
            ApplyChewingSpeed();
        }
    }

    private void ApplyChewingSpeed()
    {
        animator.SetFloat(ANIMATOR_PARAM_CHEWING_SPEED, chewingSpeed);
        foreach ((AnimationClip clip, AnimationEventData row) in Moments())
        {
            if (IsChewing(clip.Name))
            {
                row.SetAnimationTime(row.AnimationNormalizedTime * clip.Length / chewingSpeed);
            }
        }
    }
}
