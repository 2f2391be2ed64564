namespace CleaningСorralAnimals;

/// <summary>One cell of the board.</summary>
public sealed class TileInfo
{
    public int X;
    public int Z;

    /// <summary>Its place in the world, always at y = 0.</summary>
    public Vector3 Position;

    /// <summary>It blocks the walk between pens.</summary>
    public bool IsObstacle;

    /// <summary>The template that its tile was copied from, if any.</summary>
    public Tile? Prefab;

    public TileInfo(int x, int z, Vector3 position, bool isObstacle, Tile? prefab)
    {
        (X, Z, Position, IsObstacle, Prefab) = (x, z, position, isObstacle, prefab);
    }
}
