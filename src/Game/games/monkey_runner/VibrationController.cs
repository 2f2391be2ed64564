/*
 * Maps game events to configurable haptic patterns. The public methods pick a pattern and the text
 * to log, and pass both to the shared Play helper.
 */
using Shared.Vibro;

namespace MonkeyRun;

/// <summary>Haptics for scene hooks. Each call also notes itself in the log, so that testers can follow them.</summary>
public sealed class VibrationController : Component
{
    public VibroPatternConfig? patternLoose;
    public VibroPatternConfig? patternHitBox;
    public VibroPatternConfig? patternFallInHole;
    public VibroPatternConfig? patternCollectMonkey;
    public VibroPatternConfig? patternPoofEffect;

    public void PlayVibrationOnHit(ObstacleType obstacle)
    {
        // A StopPoint matches no case, so it neither plays nor logs anything; Box and Finish share
        // one pattern.
        switch (obstacle)
        {
            case ObstacleType.Box or ObstacleType.Finish:
                Play(patternHitBox, "patternHitBox?.Play();");
                break;
            case ObstacleType.Hole:
                Play(patternFallInHole, "patternFallInHole?.Play();");
                break;
        }
    }

    public void PlayLooseVibrationLoose() => Play(patternLoose, "patternLoose?.Play();");

    public void PlayVibrationOnPuf() => Play(patternPoofEffect, "patternPoofEffect?.Play();");

    public void PlayVibrationOnCollect() => Play(patternCollectMonkey, "patternCollectMonkey?.Play();");

    private static void Play(VibroPatternConfig? pattern, string line)
    {
        // An unset pattern is skipped, but its line is still logged, so the log shows the call and
        // not that a haptic played.
        pattern?.Play();
        Log.Error(line);
    }
}
