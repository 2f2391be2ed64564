namespace KeepersDay.Desktop;

/// <summary>Turns wall-clock time into a whole number of 1/60 s game frames.</summary>
public sealed class FramePacer
{
    /// <summary>Beyond this the game slows down rather than spend ever longer catching up.</summary>
    public const int MostFramesPerPicture = 6;

    private const double FrameSeconds = 1.0 / 60;

    // A 60 Hz display wobbles around one frame a picture. Without some slack it would get none, then two.
    private const double Slack = FrameSeconds / 8;

    private double owed;

    /// <summary>How long there is to sleep, in seconds, before the next frame.</summary>
    public double SecondsToNextFrame => Math.Max(0, FrameSeconds - owed);

    /// <summary>Counts the time that has passed and answers how many frames to run now.</summary>
    public int FramesDue(double elapsedSeconds)
    {
        owed = Math.Min(owed + elapsedSeconds, MostFramesPerPicture * FrameSeconds);
        int frames = (int)((owed + Slack) / FrameSeconds);
        owed -= frames * FrameSeconds;
        return frames;
    }
}
