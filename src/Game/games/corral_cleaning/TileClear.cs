namespace CleaningСorralAnimals;

/// <summary>A band of columns, from X to X1, and the floor that it is laid with.</summary>
public sealed class TileClear
{
    /// <summary>The dirty tiles that may lie in the band.</summary>
    public Tile[] Prefab = [];

    /// <summary>The clean floor under each dirty tile.</summary>
    public SceneObject ClearPrefab = null!;

    public int X;
    public int X1;
}
