namespace AnimalPath;

/// <summary>Reads a cell from a world position: boards lie at z = 0 on whole x, one unit to a cell.</summary>
public static class BoardCell
{
    public static (int x, int y) Of(Vector3 position, int xOffset) => ((int)position.X - xOffset, (int)position.Z);
}
