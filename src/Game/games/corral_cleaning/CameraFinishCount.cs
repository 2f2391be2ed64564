namespace CleaningСorralAnimals;

/// <summary>One pen: how many tiles it has to clean, and the cell in it where the cleaner starts.</summary>
public sealed class CameraFinishCount
{
    public int FinishCount;

    /// <summary>The column in x and the row in y.</summary>
    public Vector2 MovePositionCleaner;
}
