/*
 * Listens to the static vibration events of the crocodiles and the rope mechanism, and plays the
 * pattern set for each moment. Vibrate first checks the switch for the moment, then plays or
 * stops, and then stores the moment in prevVibrationType, which decides whether a later stop
 * request has anything to stop. The eating kind matters only when an arm is eaten.
 */
using Shared.Vibro;

namespace CrocodileFeeding;

/// <summary>Plays the haptic pattern of each felt moment of the crocodile games, by four switches.</summary>
public sealed class CrocodileVibrationController : Component
{
    /// <summary>Also covers the rope mechanism.</summary>
    public bool vibrateOnRoar = true;
    public bool vibrateOnEatHand = true;
    public bool vibrateOnEatMeat;

    /// <summary>Also covers the dive with the keeper.</summary>
    public bool vibrateOnDropMeat;

    public VibroPatternConfig? patternRoar;
    public VibroPatternConfig? patternMechanismWork;
    public VibroPatternConfig? patternEatHandAggressive;
    public VibroPatternConfig? patternEatHandPull;
    public VibroPatternConfig? patternEatHandSuck;
    public VibroPatternConfig? patternEatMeat;
    public VibroPatternConfig? patternDropMeat;
    /// <summary>
    /// Played past the four switches, and without a change to prevVibrationType.
    /// </summary>
    public VibroPatternConfig? patternButtonPress;
    public VibroPatternConfig? patternDiveWithMan;

    /// <summary>The last moment that was handled.</summary>
    public EnumVibrationTypes prevVibrationType = EnumVibrationTypes.StopVibration;

    public void Vibrate(EnumVibrationTypes vibrationType, EatingAnimType eatingScenario)
    {
        // A switched-off moment leaves prevVibrationType as it was: after a roar, a switched-off
        // EatMeat keeps Roar there, so the next stop still ends the roar.
        if (!IsSwitchedOn(vibrationType))
        {
            return;
        }

        switch (vibrationType)
        {
            // A stop works only when the roar or the mechanism was the last moment handled, so a
            // second stop in a row does nothing. The crocodile therefore has to send its stop
            // before EatHand, as OnMeatPutted does by calling StopScare ahead of StartEating.
            case EnumVibrationTypes.StopVibration when prevVibrationType is EnumVibrationTypes.Roar or EnumVibrationTypes.MechanismWork:
                patternRoar?.Stop();
                patternMechanismWork?.Stop();
                break;
            case EnumVibrationTypes.Roar:
                patternRoar?.Play();
                break;
            case EnumVibrationTypes.EatHand:
                ArmPattern(eatingScenario)?.Play();
                break;
            case EnumVibrationTypes.EatMeat:
                patternEatMeat?.Play();
                break;
            case EnumVibrationTypes.DropMeat:
                patternDropMeat?.Play();
                break;
            case EnumVibrationTypes.DiveWithMan:
                patternDiveWithMan?.Play();
                break;
            case EnumVibrationTypes.MechanismWork:
                patternMechanismWork?.Play();
                break;
        }

        prevVibrationType = vibrationType;
    }

    /// <summary>For a scene button's click.</summary>
    public void VibrationOnButtonPress() => patternButtonPress?.Play();

    protected override void OnCreate()
    {
        // These events are static and outlive the scene, so each subscription here needs its match
        // in OnDestroyed, or a destroyed controller would go on being called.
        CrocodileController.VibratioStatus += Vibrate;
        CrocodileControllerDF.VibratioStatus += Vibrate;
        CrocodileControllerWaterScene.VibratioStatus += Vibrate;
        CHSMechanism.VibratioStatus += Vibrate;
        CHSMechanismStick.VibratioStatus += Vibrate;
        CHSJumpCrocodileController.VibratioStatus += Vibrate;
        CHSUniversalCrocodile.VibratioStatus += Vibrate;
    }

    protected override void OnDestroyed()
    {
        CrocodileController.VibratioStatus -= Vibrate;
        CrocodileControllerDF.VibratioStatus -= Vibrate;
        CrocodileControllerWaterScene.VibratioStatus -= Vibrate;
        CHSMechanism.VibratioStatus -= Vibrate;
        CHSMechanismStick.VibratioStatus -= Vibrate;
        CHSJumpCrocodileController.VibratioStatus -= Vibrate;
        CHSUniversalCrocodile.VibratioStatus -= Vibrate;
    }

    /// <summary>
    /// StopVibration falls to the default and gets through whatever the switches say.
    /// </summary>
    private bool IsSwitchedOn(EnumVibrationTypes vibrationType) => vibrationType switch
    {
        EnumVibrationTypes.Roar or EnumVibrationTypes.MechanismWork => vibrateOnRoar,
        EnumVibrationTypes.EatHand => vibrateOnEatHand,
        EnumVibrationTypes.EatMeat => vibrateOnEatMeat,
        EnumVibrationTypes.DropMeat or EnumVibrationTypes.DiveWithMan => vibrateOnDropMeat,
        _ => true,
    };

    /// <summary>
    /// A kind without an arm pattern, such as Slow, gives null and nothing plays, yet Vibrate still
    /// remembers the moment as EatHand.
    /// </summary>
    private VibroPatternConfig? ArmPattern(EatingAnimType eatingScenario) => eatingScenario switch
    {
        EatingAnimType.Suck => patternEatHandSuck,
        EatingAnimType.Pull => patternEatHandPull,
        EatingAnimType.Aggressive => patternEatHandAggressive,
        _ => null,
    };
}
