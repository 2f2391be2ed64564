namespace AnimalPath;

/// <summary>A step on the board. Right is world +x, Up is world +z.</summary>
public enum Direction
{
    None = 0,
    Up = 1,
    Down = 2,
    Right = 3,
    Left = 4,
}
