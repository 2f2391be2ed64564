namespace CrocodileFeeding;

/// <summary>The moments of the crocodile games that can be felt.</summary>
public enum EnumVibrationTypes
{
    StopVibration = 0,
    Roar = 1,
    EatHand = 2,
    EatMeat = 3,
    DropMeat = 4,
    DiveWithMan = 5,
    MechanismWork = 6,
}
