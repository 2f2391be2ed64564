namespace HippoFeeding;

/// <summary>The moments of one clip.</summary>
public sealed class AnimationEventsClipData
{
    public string AnimationClipName = null!;
    public AnimationEventData[] animationEvents = [];
}
