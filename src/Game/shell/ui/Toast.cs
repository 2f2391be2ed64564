namespace Shared.UI;

/// <summary>
/// A short line over everything, which fades in, stays a moment and fades out, in real time so that a pause does not
/// hold it. One lives for the whole run, beside the scene loader; a line said while another shows replaces it.
/// </summary>
public sealed class Toast : Component
{
    private const float AlphaPerSecond = 4f;
    private const float HoldSeconds = 2.5f;

    public CanvasGroup content = null!;
    public Label text = null!;

    /// <summary>Shows the line on the run's toast. Without one, as in a bare test scene, it is only logged.</summary>
    public static void Say(string line)
    {
        Log.Info($"Toast: {line}");
        Scene.Find<Toast>()?.Show(line);
    }

    public void Show(string line)
    {
        text.Text = line;
        StopAllRoutines();
        StartRoutine(Showing());
    }

    protected override void OnCreate()
    {
        content.Alpha = 0;
        content.BlocksPointer = false;
    }

    private IEnumerator<Wait> Showing()
    {
        while (content.Alpha < 1f)
        {
            content.Alpha = MathF.Min(1f, content.Alpha + (AlphaPerSecond * Clock.RealDelta));
            yield return Wait.NextFrame;
        }

        yield return Wait.RealSeconds(HoldSeconds);
        while (content.Alpha > 0f)
        {
            content.Alpha = MathF.Max(0f, content.Alpha - (AlphaPerSecond * Clock.RealDelta));
            yield return Wait.NextFrame;
        }
    }
}
