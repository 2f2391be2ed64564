namespace CleaningСorralAnimals;

/// <summary>A corral's layout: its size, its floor, and where the obstacles stand.</summary>
public sealed class BoardInfo
{
    public TileClearInfo Prefab = new();

    /// <summary>The tile of every obstacle cell.</summary>
    public Tile ObstaclePrefab = null!;

    /// <summary>One piece of the kerb that lines each edge between a free cell and a blocked one.</summary>
    public SceneObject Border = null!;

    public int width;
    public int height;

    /// <summary>Single obstacle cells, of which only X and Z are read.</summary>
    public TileInfo[] Obstacles = [];

    public ObstacleInfo[] ObstaclesRange = [];

    public FenceInfo[] FenceInfoRange = [];
}
