/*
 * Switches the particles, vibration and working sound of the shave on and off. The cutting code
 * may call these methods many times in a frame, so the two flags let a pattern or sound start only
 * when it is not already running.
 */
namespace Alpaca_haircut_objects;

public sealed partial class WoolFallController
{
    private static void SetEmission(ParticleSystem? fx, bool on)
    {
        if (fx is null)
        {
            return;
        }

        // Play is called only on a system that is not playing; after that, stopping and resuming
        // just toggle emission.
        if (on && !fx.IsPlaying)
        {
            fx.Play();
        }

        fx.SetEmission(on);
    }

    private void PlayParticle() => SetEmission(shaveFx, true);

    private void StopParticle() => SetEmission(shaveFx, false);

    private void PlayGrassParticle() => SetEmission(grassFx, true);

    private void StopGrassParticle() => SetEmission(grassFx, false);

    private void PlayVibro()
    {
        if (!isVibrationPlaying)
        {
            vibroPattern?.Play();
            isVibrationPlaying = true;
        }
    }

    private void StopVibro()
    {
        if (isVibrationPlaying)
        {
            vibroPattern?.Stop();
            isVibrationPlaying = false;
        }
    }

    private void PlayShaweWorkingSound()
    {
        if (!isShaweWorkingSound && soundEventReceiver is not null)
        {
            soundEventReceiver.Play(shaveWorkingSound);
            isShaweWorkingSound = true;
            // Further cuts do not extend this deadline: a sound started at 5 may stop from 5.3,
            // and the next cut after that starts it again.
            shaweWorkingSoundEndTime = Clock.RealNow + WorkingSoundBurst;
        }
    }

    private void StopShaweWorkingSoundIfNeed()
    {
        if (isShaweWorkingSound && Clock.RealNow >= shaweWorkingSoundEndTime && soundEventReceiver is not null)
        {
            soundEventReceiver.Stop(shaveWorkingSound);
            isShaweWorkingSound = false;
        }
    }
}
