/*
 * Fades a canvas group in, holds it for a moment and fades it out again.
 */
namespace Shared.UI;

/// <summary>A toast that says that no ad is available.</summary>
public sealed class NoAdsWarning : Component
{
    private const float AlphaPerSecond = 2f;
    private const float HoldSeconds = 0.5f;

    public CanvasGroup content = null!;

    public void Show()
    {
        // Two routines would pull the alpha both ways. The new one starts from the current alpha:
        // from 0.6 the fade-in takes 0.2 seconds instead of 0.5.
        StopAllRoutines();
        StartRoutine(Showing());
    }

    private IEnumerator<Wait> Showing()
    {
        while (content.Alpha < 1f)
        {
            content.Alpha += AlphaPerSecond * Clock.Delta;
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(HoldSeconds);
        while (content.Alpha > 0f)
        {
            content.Alpha -= AlphaPerSecond * Clock.Delta;
            yield return Wait.NextFrame;
        }
    }
}
