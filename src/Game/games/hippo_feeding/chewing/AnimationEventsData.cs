namespace HippoFeeding;

/// <summary>The moments of all a hippo's clips.</summary>
public sealed class AnimationEventsData
{
    public AnimationEventsClipData[] Clips = [];

    /// <summary>The first row for a moment, in the table's order.</summary>
    public AnimationEventData? Find(AnimationEventState moment)
    {
        foreach (AnimationEventsClipData clip in Clips)
        {
            foreach (AnimationEventData row in clip.animationEvents)
            {
                if (row.AnimationEventState == moment)
                {
                    return row;
                }
            }
        }

        return null;
    }
}
