/*
 * Starts the vibration pattern when CutInput first reports a cut and stops it on the first
 * negative report; the flag swallows the repeats, since the report comes again with every run of
 * the cut test.
 */
using Shared.Vibro;

namespace Alpaca_haircut_objects;

/// <summary>Hums in the hand while the coat is being cut.</summary>
public sealed class CutVibrationController : Component
{
    public CutInput cutInput = null!;
    public VibroPatternConfig? vibroPattern;

    private bool isVibrationPlaying;

    public void Vibrate(bool play)
    {
        if (play && !isVibrationPlaying)
        {
            vibroPattern?.Play();
            isVibrationPlaying = true;
        }
        else if (!play && isVibrationPlaying)
        {
            vibroPattern?.Stop();
            isVibrationPlaying = false;
        }
    }

    protected override void OnCreate() => cutInput.OnCutHair += Vibrate;
}
