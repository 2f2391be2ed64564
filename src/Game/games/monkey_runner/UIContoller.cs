/*
 * Runs the screen side of a loss and a win. FadeReload darkens the image, and its routine later
 * lightens it and reports the failure, with the level reload as callback.
 */
using Shared;

namespace MonkeyRun;

/// <summary>The loss's fade to dark and back, the winning frame and the next-level button.</summary>
public sealed class UIContoller : Component
{
    private const int WinScore = 100;

    public SceneHandler SceneHandler = null!;
    public SceneObject FinishPanel = null!;
    public float fadeInSec = 1;
    public float secInDark = 0.8f;
    public float fadeOutSec = 0.2f;
    public Image fadeImage = null!;

    public void FadeReload()
    {
        fadeImage.CrossFadeAlpha(1, fadeInSec);
        StartRoutine(fadeCoroutine());
    }

    public void ShowWinningFrame()
    {
        FinishPanel.ActiveSelf = true;
        // Stored when the winning frame appears, before the next-level button is pressed.
        StoredSettings.SetString(MonkeyTutorial.PlayedKey, bool.TrueString);
        StoredSettings.Save();
    }

    public void OnClickStartNextLevel() => UserProgress.FinishCurrentLevel(WinScore);

    protected override void OnFirstFrame()
    {
        fadeImage.Owner.ActiveSelf = true;
        fadeImage.Alpha = 0;
    }

    private IEnumerator<Wait> fadeCoroutine()
    {
        // The cross-fade runs by itself, so the routine waits out its length; by default the
        // failure is reported after 1.8 seconds.
        yield return Wait.Seconds(fadeInSec);
        yield return Wait.Seconds(secInDark);
        fadeImage.CrossFadeAlpha(0, fadeOutSec);
        UserProgress.FailCurrentLevel(0, SceneHandler.ReloadLevel);
    }
}
