using Shared;

namespace CrocodileBalance;

/// <summary>The black overlay of a retry: it fades in, reports the failed try while dark, and fades back out.</summary>
public sealed class BalanceFadeController : Component
{
    private const int FailScore = 0;

    public float secInDark = 0.8f;
    public float fadeOutSec = 4;
    public Image? fadeImage;
    public bool startToFade;

    public void FadeIn(float sec)
    {
        startToFade = true;
        fadeImage?.CrossFadeAlpha(1, sec);
    }

    /// <summary>The argument is not used.</summary>
    public void FadeOut(float sec)
    {
        if (startToFade)
        {
            UserProgress.FailCurrentLevel(FailScore, InitMabAfterAds);
        }
    }

    protected override void OnFirstFrame()
    {
        fadeImage = Require<Image>();
        fadeImage.Enabled = true;
        fadeImage.Alpha = 0;
    }

    protected override void OnFrame()
    {
        if (startToFade && fadeImage?.Alpha == 1)
        {
            StartRoutine(FadeOutAfterDark());
        }
    }

    private IEnumerator<Wait> FadeOutAfterDark()
    {
        yield return Wait.Seconds(secInDark);
        FadeOut(secInDark);
    }

    private void InitMabAfterAds()
    {
        fadeImage?.CrossFadeAlpha(0, fadeOutSec);
        startToFade = false;
    }
}
