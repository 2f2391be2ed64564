namespace HippoFeeding;

/// <summary>A moment and its place in a clip, from 0 at the start to 1 at the end.</summary>
public sealed record AnimationEventData(AnimationEventState AnimationEventState, float AnimationNormalizedTime)
{
    /// <summary>Seconds from the start of a chewing clip at the present chewing speed; 0 in any other clip.</summary>
    public float AnimationTime { get; private set; }

    public void SetAnimationTime(float seconds) => AnimationTime = seconds;
}
