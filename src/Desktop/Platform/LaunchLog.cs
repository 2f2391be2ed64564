using System.Diagnostics;

namespace KeepersDay.Desktop;

/// <summary>
/// Logs how long after the process started the first picture was shown, and the first picture in which the game can
/// be played, so that the launch can be timed from the log alone.
/// </summary>
internal sealed class LaunchLog(Func<bool> isPlayable)
{
    private readonly DateTime start = Process.GetCurrentProcess().StartTime;
    private bool hasShown;
    private bool isDone;

    /// <summary>Hears of each picture once it is on the screen.</summary>
    public void Shown()
    {
        if (isDone)
        {
            return;
        }

        if (!hasShown)
        {
            hasShown = true;
            Log.Info($"First picture {Milliseconds()} ms after the start");
        }

        if (isPlayable())
        {
            isDone = true;
            Log.Info($"Playable {Milliseconds()} ms after the start");
        }
    }

    private long Milliseconds() => (long)(DateTime.Now - start).TotalMilliseconds;
}
