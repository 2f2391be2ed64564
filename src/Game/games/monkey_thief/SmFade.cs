using Shared;

namespace StealerMonkey;

/// <summary>
/// The dark between attempts. It fades in when shown; in the dark it reports a failed attempt to the shell, unless
/// told that none failed, and then fades out and lets the player tap again.
/// </summary>
public sealed class SmFade : Component
{
    public bool withoutFail;
    public float fadeInSec = 1;
    public float secInDark = 0.8f;
    public float fadeOutSec = 2;
    public float outControlDelay = 0.7f;
    public SmInputController? inputController;

    private Image? fadeImage;
    private bool fadeOut;
    private bool darkScheduled;
    private Routine? fading;
    private Routine? dark;

    /// <summary>Clears the screen again, after the shell has dealt with a failed attempt.</summary>
    public void fadeOutAfterAds()
    {
        dark?.Stop();
        inputController?.StopControlFor(outControlDelay);
        FadeTo(0, fadeOutSec);
        fadeOut = true;
    }

    protected override void OnCreate()
    {
        fadeImage = Get<Image>();
        fadeImage?.Enabled = true;
        fadeImage?.Alpha = 0;
    }

    protected override void OnEnabled()
    {
        if (fadeImage is null)
        {
            return;
        }

        fadeImage.Alpha = 0;
        fadeOut = false;
        darkScheduled = false;
        FadeTo(1, fadeInSec);
    }

    protected override void OnFrame()
    {
        if (fadeImage is null)
        {
            return;
        }

        if (fadeImage.Alpha == 1 && !darkScheduled)
        {
            darkScheduled = true;
            dark = StartRoutine(InTheDark());
        }

        if (fadeOut && fadeImage.Alpha == 0)
        {
            Owner.ActiveSelf = false;
        }
    }

    private IEnumerator<Wait> InTheDark()
    {
        yield return Wait.Seconds(secInDark);
        if (withoutFail)
        {
            withoutFail = false;
            fadeOutAfterAds();
        }
        else
        {
            UserProgress.FailCurrentLevel(0, fadeOutAfterAds);
        }
    }

    private void FadeTo(float alpha, float seconds)
    {
        fading?.Stop();
        fading = StartRoutine(Fading(alpha, seconds));
    }

    private IEnumerator<Wait> Fading(float to, float seconds)
    {
        float from = fadeImage!.Alpha;
        for (float t = 0; t < seconds; t += Clock.Delta)
        {
            fadeImage.Alpha = Maths.Lerp(from, to, t / seconds);
            yield return Wait.NextFrame;
        }

        fadeImage.Alpha = to;
    }
}
