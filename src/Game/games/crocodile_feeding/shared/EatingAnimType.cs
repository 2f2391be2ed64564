namespace CrocodileFeeding;

/// <summary>How one eating ends. Values above 0 mean that the keeper's arm went too.</summary>
public enum EatingAnimType
{
    WrongFood = -2,
    MeatOnly = -1,
    Idle = 0,
    Aggressive = 1,
    Slow = 2,
    Pull = 3,
    Suck = 4,
}
