/*
 * Plays three optional patterns, where the warning and the win first stop the drawing hum so that
 * they do not play over it.
 */
using Shared.Vibro;

namespace AnimalPath;

/// <summary>The haptics of the puzzle: a hum while a path is drawn, a warning, and the win.</summary>
public sealed class VibrationController : Component
{
    public VibroPatternConfig? patternRoadAppearance;
    public VibroPatternConfig? patternWin;
    public VibroPatternConfig? patternWarning;

    public void PlayVibrationOnCntrolAnimal() => patternRoadAppearance?.Play();

    /// <summary>
    /// Stops only the drawing pattern; the warning and the win run out by themselves.
    /// </summary>
    public void StopVibration() => patternRoadAppearance?.Stop();

    /// <summary>
    /// Stops whatever hum is running when the wait ends, even one started after this call.
    /// </summary>
    public void StopVibration(float sec) => StartRoutine(StopLater(sec));

    public void PlayVibrationWarning()
    {
        StopVibration();
        patternWarning?.Play();
    }

    public void PlayVibrationWin()
    {
        StopVibration();
        patternWin?.Play();
    }

    protected override void OnDestroyed() => StopVibration();

    private IEnumerator<Wait> StopLater(float seconds)
    {
        yield return Wait.Seconds(seconds);
        StopVibration();
    }
}
