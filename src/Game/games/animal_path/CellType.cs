namespace AnimalPath;

/// <summary>What stands on a cell of the board.</summary>
public enum CellType
{
    Empty = 0,
    Obstacle = 1,
    AnimalStart = 2,
    AnimalGoal = 3,

    /// <summary>Covered by an animal's path.</summary>
    Occupied = 4,
}
