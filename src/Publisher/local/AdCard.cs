namespace KeepersDay.Publisher;

/// <summary>A full-screen ad that is showing. It closes by itself when its countdown ends.</summary>
public sealed class AdCard
{
    private int framesLeft;

    internal AdCard(string place, float seconds, bool isRewarded)
    {
        Place = place;
        Seconds = seconds;
        IsRewarded = isRewarded;
        framesLeft = (int)MathF.Round(seconds / Clock.FrameLength);
    }

    public string Place { get; }

    public bool IsRewarded { get; }

    public float Seconds { get; }

    public float SecondsLeft => framesLeft * Clock.FrameLength;

    internal bool WasClosedEarly { get; private set; }

    internal bool IsOver => WasClosedEarly || framesLeft == 0;

    /// <summary>For the card's close button. The player forgoes the reward.</summary>
    public void Close() => WasClosedEarly = framesLeft > 0;

    internal void CountDown() => framesLeft--;
}
