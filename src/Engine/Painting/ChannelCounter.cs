namespace KeepersDay.Engine;

/// <summary>
/// Counts how much of one channel the mask of the <see cref="PaintableSkin"/> beside it holds. It counts in the
/// late step, so it has no count on its first frame, and then again after each change.
/// </summary>
public sealed class ChannelCounter : Component
{
    private int countedVersion = -1;
    private bool hasSeenAFrame;

    public PaintChannel Channel { get; init; } = PaintChannel.Red;

    /// <summary>Whether a count has been made.</summary>
    public bool HasCount { get; private set; }

    /// <summary>The channel's mean over the used texels, 0..1; 0 before the first count.</summary>
    public float Ratio { get; private set; }

    /// <summary>The channel's total over the used texels.</summary>
    public float Sum { get; private set; }

    public int Texels { get; private set; }

    /// <summary>
    /// The ratio of a channel over all counters of the scene that count it, as if their texels were one mask; 0
    /// until one of them has counted.
    /// </summary>
    public static float SceneRatio(PaintChannel channel)
    {
        float sum = 0;
        int texels = 0;
        foreach (ChannelCounter counter in Scene.FindAll<ChannelCounter>())
        {
            if (counter.HasCount && counter.Channel == channel)
            {
                sum += counter.Sum;
                texels += counter.Texels;
            }
        }

        return texels == 0 ? 0 : sum / texels;
    }

    protected override void OnLateFrame()
    {
        if (!hasSeenAFrame)
        {
            hasSeenAFrame = true;
            return;
        }

        PaintMask mask = Require<PaintableSkin>().Mask;
        if (mask.Version == countedVersion && HasCount)
        {
            return;
        }

        countedVersion = mask.Version;
        Sum = mask.Sum(Channel);
        Texels = mask.UsedCount;
        Ratio = Texels == 0 ? 0 : Sum / Texels;
        HasCount = true;
    }
}
