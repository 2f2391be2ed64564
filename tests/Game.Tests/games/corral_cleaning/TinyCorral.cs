using CleaningСorralAnimals;

namespace KeepersDay.Game.Tests;

/// <summary>A bare board from rows of text, far row first: '.' free, '#' an obstacle, 'G' a gate.</summary>
internal static class TinyCorral
{
    public static CreateBoard Board(params string[] rows) => Board([], rows);

    /// <summary>The board builds itself as it enters the scene, so its runs of obstacles come with it.</summary>
    public static CreateBoard Board(ObstacleInfo[] runs, params string[] rows)
    {
        int height = rows.Length;
        (int X, int Z)[] cells = [.. Enumerable.Range(0, rows[0].Length).SelectMany(x => Enumerable.Range(0, height).Select(z => (x, z)))];
        char At((int X, int Z) cell) => rows[height - 1 - cell.Z][cell.X];
        var board = new CreateBoard
        {
            BoardInfo = new BoardInfo
            {
                width = rows[0].Length,
                height = height,
                Prefab = new TileClearInfo { Prefab = [new TileClear { X = 0, X1 = rows[0].Length - 1, ClearPrefab = new SceneObject("Clean"), Prefab = [Tile("Muck")] }] },
                ObstaclePrefab = Tile("Obstacle"),
                Border = new SceneObject("Border"),
                Obstacles = [.. cells.Where(cell => At(cell) != '.').Select(cell => new TileInfo(cell.X, cell.Z, Vector3.Zero, false, null))],
                ObstaclesRange = runs,
            },
            TileDestroy = [.. cells.Where(cell => At(cell) == 'G').Select(cell => new Vector2(cell.X, cell.Z))],
        };
        return Scene.Add(new SceneObject("Corral").Add(board));
    }

    /// <summary>A cleaner whose rules run, on a cell of the board that is already in the scene.</summary>
    public static Cleaner Cleaner(int x, int z, float moveDuration = 0.1f)
    {
        var cleaner = new SceneObject("Cleaner");
        cleaner.Add(new PathFinder());
        cleaner.Add(new MoveCleaning { moveDuration = moveDuration });
        return Scene.Add(cleaner).Add(new Cleaner { CleanerInfo = new CleanerInfo { X = x, Z = z } });
    }

    private static Tile Tile(string name) => new SceneObject(name).Add(new Tile());
}
