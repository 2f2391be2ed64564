namespace AnimalsSort;

/// <summary>A command to the gates.</summary>
public enum SwipeDirection
{
    Left = 0,
    Right = 1,
    None = 2,
}
