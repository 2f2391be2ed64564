using Shared;

namespace CrocodileFeeding;

/// <summary>
/// After a bite: the screen goes dark, the failed try is reported, a new keeper comes, and the screen clears again.
/// </summary>
public sealed class FadeHandler : Component
{
    public float secInDark = 0.8f;
    public float fadeOutSec = 4;
    public Image? fadeImage;
    public bool startToFade;

    private float? darkSince;

    public void FadeIn(float sec)
    {
        startToFade = true;
        darkSince = null;
        fadeImage?.CrossFadeAlpha(1, sec);
    }

    public void FadeOut(float sec)
    {
        if (startToFade)
        {
            // Cleared first, so that the fail is reported once a fade even if the shell calls back later.
            startToFade = false;
            UserProgress.FailCurrentLevel(0, InitMabAfterAds);
        }
    }

    public void InitMabAfterAds()
    {
        fadeImage?.CrossFadeAlpha(0, fadeOutSec);
        startToFade = false;
        darkSince = null;
        Scene.Find<BodyController>()?.Init();
    }

    protected override void OnFirstFrame()
    {
        fadeImage = Get<Image>();
        if (fadeImage is null)
        {
            Log.Error("FadeHandler: no image on its object");
            return;
        }

        fadeImage.Enabled = true;
        fadeImage.TakesHits = false;
        fadeImage.Alpha = 0;
    }

    protected override void OnFrame()
    {
        if (!startToFade || fadeImage is null || fadeImage.Alpha != 1)
        {
            return;
        }

        darkSince ??= Clock.Now;
        if (Clock.Now - darkSince.Value >= secInDark)
        {
            FadeOut(fadeOutSec);
        }
    }
}
