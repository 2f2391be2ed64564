namespace CleaningСorralAnimals;

/// <summary>
/// The corral: a grid of cells, one unit each, centred on the world's origin. It lays the floor, the obstacles and the
/// kerbs once, on creation, and answers where things are for the slide, the path finder and the walk between pens.
/// </summary>
public sealed partial class CreateBoard : Component
{
    /// <summary>Shows the board inside another scene, at the height of its own object.</summary>
    public bool Preview;

    public BoardInfo BoardInfo = new();

    /// <summary>The gate cells between pens, column in x and row in y. Each is an obstacle cell.</summary>
    public List<Vector2> TileDestroy = [];

    /// <summary>The obstacle tile or dirty tile of each cell.</summary>
    [Transient]
    public Tile?[,] currentTiles = new Tile?[0, 0];

    /// <summary>The clean floor of each free cell.</summary>
    [Transient]
    public Tile?[,] ClearTiles = new Tile?[0, 0];

    public static CreateBoard? Instance { get; private set; }

    private int Width => BoardInfo.width;

    private int Height => BoardInfo.height;

    /// <summary>Where a cell lies in the world.</summary>
    public Vector3 CellPosition(int x, int z) => new(x - (Width - 1) / 2f, 0, z - (Height - 1) / 2f);

    public Vector3 GetPosition(int x, int z, Tile?[,]? t = null) => (t ?? currentTiles)[x, z]!.TileInfo.Position;

    /// <summary>The dirty-layer tile that stands exactly at a position.</summary>
    public Tile? GetTile(Vector3 position)
    {
        for (int x = 0; x < Width; x++)
        {
            for (int z = 0; z < Height; z++)
            {
                if (currentTiles[x, z] is { } tile && tile.TileInfo.Position == position)
                {
                    return tile;
                }
            }
        }

        return null;
    }

    public Tile? GetClearTile(int x, int z, Tile?[,]? t = null) => t?[x, z] ?? ClearTiles[x, z];

    /// <summary>The free cells to the right, left, front and back of a tile.</summary>
    public List<Tile> GetNeighbourTile(Tile tile) => GetNeighbourTile(tile.TileInfo.X, tile.TileInfo.Z, currentTiles, false);

    /// <summary>Closes the gates to the path finder.</summary>
    public void AddObstacles() => SetGates(isClosed: true);

    /// <summary>Opens the gates to the path finder, for the walk to the next pen.</summary>
    public void DestroyObstacles() => SetGates(isClosed: false);

    protected override void OnCreate()
    {
        Instance = this;
        BoardInfo.Obstacles = [.. BoardInfo.Obstacles.Concat(BoardInfo.ObstaclesRange.SelectMany(RunCells))];
        currentTiles = MakeBoard(Owner);
        foreach (Vector2 gate in TileDestroy)
        {
            (int x, int z) = ((int)gate.X, (int)gate.Y);
            foreach (TileInfo side in GetNeighbourTileObstacles(x, z, currentTiles))
            {
                SpawnBorder(GetPosition(x, z), side.Position);
            }
        }
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private static IEnumerable<TileInfo> RunCells(ObstacleInfo run)
    {
        if (run.X == run.X1 && run.Z != run.Z1)
        {
            int step = Math.Sign(run.Z1 - run.Z);
            for (int z = run.Z; z != run.Z1; z += step)
            {
                yield return new TileInfo(run.X, z, Vector3.Zero, false, null);
            }
        }
        else if (run.Z == run.Z1 && run.X != run.X1)
        {
            int step = Math.Sign(run.X1 - run.X);
            for (int x = run.X; x != run.X1; x += step)
            {
                yield return new TileInfo(x, run.Z, Vector3.Zero, false, null);
            }
        }
    }

    private void SetGates(bool isClosed)
    {
        foreach (Vector2 gate in TileDestroy)
        {
            currentTiles[(int)gate.X, (int)gate.Y]?.TileInfo.IsObstacle = isClosed;
        }
    }
}
