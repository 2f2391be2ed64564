/*
 * Each late frame compares the touch or held mouse with currentEmission and calls Apply only on a
 * difference. Apply switches the particles, the buzz and the sound, and records what it sent in
 * currentEmission and isVibrationPlaying. With userOnOff false the water runs without input.
 */
using Shared.SoundPart;
using Shared.Vibro;

namespace Elephant_Shower;

/// <summary>Lets the water flow while the screen is touched, with its sound and a buzz while it flows.</summary>
public sealed class PipeOnOffController : Component
{
    public ParticleSystem?[] particles = [];
    public bool userOnOff = true;
    public VibroPatternConfig? vibroPattern;
    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? waterSound;

    [Transient]
    public bool isVibrationPlaying;

    [Transient]
    public bool currentEmission;

    public static bool HasUserInput => Input.TouchCount > 0 || Input.MouseHeld;

    public bool UserOnOff
    {
        get => userOnOff;
        set
        {
            userOnOff = value;
            Apply(!value || HasUserInput);
        }
    }

    protected override void OnEnabled() => Apply(!userOnOff || HasUserInput);

    protected override void OnLateFrame()
    {
        if (userOnOff && HasUserInput != currentEmission)
        {
            Apply(HasUserInput);
        }
    }

    /// <summary>
    /// Leaves the particles and currentEmission as they are and ends only the buzz and sound, which
    /// would otherwise outlast the component; OnEnabled sets them all again.
    /// </summary>
    protected override void OnDisabled() => Apply(false, emission: false);

    protected override void OnDestroyed() => Apply(false, emission: false);

    private void Apply(bool waterOn, bool emission = true)
    {
        if (emission)
        {
            currentEmission = waterOn;
            foreach (ParticleSystem? system in particles)
            {
                system?.SetEmission(waterOn);
            }
        }

        // Apply can repeat a state, as when UserOnOff turns false during a touch; the flag keeps
        // the buzz and sound from starting twice.
        if (waterOn && !isVibrationPlaying)
        {
            vibroPattern?.Play();
            isVibrationPlaying = true;
            soundEventReceiver?.Play(waterSound);
        }
        else if (!waterOn && isVibrationPlaying)
        {
            vibroPattern?.Stop();
            isVibrationPlaying = false;
            soundEventReceiver?.Stop(waterSound);
        }
    }
}
