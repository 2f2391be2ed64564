/*
 * Lays the board's objects: obstacles first, then, for each empty cell that a column band covers,
 * its kerbs, a dirty tile and the clean floor. MakeBoard returns the grid that OnCreate keeps as
 * currentTiles, while the clean floors go straight into ClearTiles. The neighbour and side
 * searches take the grid as a parameter because they already run while it is being filled;
 * OnCreate uses the side search again for the gates, and the path finder uses the neighbour
 * search. Copies are made through Place, which adapts them for a preview.
 */
using Shared.Helpers;

namespace CleaningСorralAnimals;

public sealed partial class CreateBoard
{
    private const float HalfCell = 0.5f;

    private Tile?[,] MakeBoard(SceneObject parent)
    {
        var tiles = new Tile?[Width, Height];
        ClearTiles = new Tile?[Width, Height];
        // Obstacles must be in the grid before any floor is laid: the loop skips filled cells, and
        // the kerbs are found by looking for obstacles there.
        SpawnObstacles(tiles, parent);
        for (int x = 0; x < Width; x++)
        {
            for (int z = 0; z < Height; z++)
            {
                // A cell in no band stays null, which the searches below treat as neither an
                // obstacle nor a free neighbour.
                if (tiles[x, z] is null && BoardInfo.Prefab.GetTileClear(x) is { } band)
                {
                    SpawnFloor(tiles, parent, band, x, z);
                }
            }
        }

        SpawnFence(tiles);
        return tiles;
    }

    private void SpawnObstacles(Tile?[,] tiles, SceneObject parent)
    {
        foreach (TileInfo cell in BoardInfo.Obstacles)
        {
            Vector3 position = CellPosition(cell.X, cell.Z);
            Tile obstacle = Place(BoardInfo.ObstaclePrefab, position, 0);
            // Cells expanded from a range carry no position and no obstacle flag, so a complete
            // TileInfo is built here; the side search depends on both.
            obstacle.TileInfo = new TileInfo(cell.X, cell.Z, position, true, BoardInfo.ObstaclePrefab);
            obstacle.Owner.Name = $"Obstacle({cell.X},{cell.Z})";
            obstacle.Owner.SetParent(parent);
            // The layout's cells index the grid directly, so each must lie on the board.
            tiles[cell.X, cell.Z] = obstacle;
        }
    }

    private void SpawnFloor(Tile?[,] tiles, SceneObject parent, TileClear band, int x, int z)
    {
        Vector3 position = CellPosition(x, z);
        foreach (TileInfo side in GetNeighbourTileObstacles(x, z, tiles))
        {
            SpawnBorder(position, side.Position);
        }

        Tile variant = ChooseVariant(band, x, z, tiles);
        int[] angles = variant.TileRandomRotation;
        Tile dirty = Place(variant, position, angles.Length == 0 ? 0 : Rng.Pick(angles));

        SceneObject clean = Place(band.ClearPrefab, position, 0);
        Tile cleanTile = clean.GetOrAddComponent<Tile>();
        cleanTile.TileInfo = new TileInfo(x, z, position, false, null);
        // In a preview the entries of ClearTiles stay null, so GetClearTile finds no floor there
        // to paint.
        if (!Preview)
        {
            ClearTiles[x, z] = cleanTile;
        }

        // This keeps the template rather than the copy, because ChooseVariant compares neighbours
        // by template.
        dirty.TileInfo = new TileInfo(x, z, position, false, variant);
        dirty.Owner.Name = $"Tile({x},{z})";
        dirty.Owner.SetParent(parent);
        tiles[x, z] = dirty;
    }

    // The layout leaves fences to the scene.
    private static void SpawnFence(Tile?[,] tiles)
    {
    }

    /// <summary>Keeps neighbouring tiles from looking alike, where the band has variants enough.</summary>
    private static Tile ChooseVariant(TileClear band, int x, int z, Tile?[,] tiles)
    {
        // A fresh list, so that the removals below leave the band itself unchanged.
        List<Tile> variants = [.. band.Prefab];
        // The board fills column by column with z rising, so later cells are still null and drop
        // out. For (2,2) the candidates are (1,2), (1,3), (1,1) and (2,1), in that order, less any
        // obstacles.
        foreach (Tile neighbour in GetNeighbourTile(x, z, tiles, addDiagonal: true))
        {
            // The count check keeps one variant in the list, so once a single one is left, the
            // remaining neighbours no longer rule anything out.
            if (variants.Count >= 2 && neighbour.TileInfo.Prefab is { } shown)
            {
                variants.Remove(shown);
            }
        }

        int sum = variants.Sum(variant => variant.PercentChance);
        int draw = sum > 0 ? Rng.Range(0, sum) : 0;
        int total = 0;
        // Each variant owns a stretch as long as its weight. With weights 30 and 70 a draw of 45
        // misses 0 to 29, total becomes 30, and the second variant takes it.
        foreach (Tile variant in variants)
        {
            if (draw >= total && draw < total + variant.PercentChance)
            {
                return variant;
            }

            total += variant.PercentChance;
        }

        // Reached when the weights left add up to zero; it needs a band with at least one variant.
        return variants[0];
    }

    /// <summary>The blocked sides of a cell, as the cells beyond them, with no side towards a gate.</summary>
    private List<TileInfo> GetNeighbourTileObstacles(int x, int z, Tile?[,] tiles)
    {
        var sides = new List<TileInfo>();
        AddBlockedSides(sides, tiles, x, Width, (x + 1, z), (x - 1, z));
        AddBlockedSides(sides, tiles, z, Height, (x, z + 1), (x, z - 1));
        foreach (Vector2 gate in TileDestroy)
        {
            Vector3 gatePosition = CellPosition((int)gate.X, (int)gate.Y);
            // Exact comparison works because both positions come from CellPosition with the same
            // cell numbers.
            int index = sides.FindIndex(side => side.Position == gatePosition);
            if (index >= 0)
            {
                sides.RemoveAt(index);
            }
        }

        return sides;
    }

    /// <summary>Along one axis: the obstacle on the far side first, then the near one, or the edge of the board.</summary>
    private void AddBlockedSides(List<TileInfo> sides, Tile?[,] tiles, int along, int size, (int X, int Z) ahead, (int X, int Z) behind)
    {
        // The bounds test comes first so that the grid is not read outside itself. With size 5 and
        // along 4, the side ahead is column 5, which becomes an off-board cell instead.
        if (along < size - 1 && ObstacleAt(tiles, ahead) is { } beyond)
        {
            sides.Add(beyond);
        }
        else if (along == size - 1)
        {
            sides.Add(OffBoard(ahead));
        }

        if (along > 0 && ObstacleAt(tiles, behind) is { } before)
        {
            sides.Add(before);
        }
        else if (along == 0)
        {
            sides.Add(OffBoard(behind));
        }
    }

    private static TileInfo? ObstacleAt(Tile?[,] tiles, (int X, int Z) cell) =>
        tiles[cell.X, cell.Z] is { TileInfo.IsObstacle: true } tile ? tile.TileInfo : null;

    private TileInfo OffBoard((int X, int Z) cell) => new(cell.X, cell.Z, CellPosition(cell.X, cell.Z), true, null);

    /// <summary>The free cells around one: right and left, with diagonals their rows too, then ahead and behind.</summary>
    private static List<Tile> GetNeighbourTile(int x, int z, Tile?[,] tiles, bool addDiagonal)
    {
        int height = tiles.GetLength(1);
        int[] columns = [.. ((int[])[x + 1, x - 1]).Where(column => column >= 0 && column < tiles.GetLength(0))];
        var cells = new List<(int X, int Z)>(columns.Select(column => (column, z)));
        if (addDiagonal)
        {
            cells.AddRange(columns.SelectMany(column => Rows(z, height).Select(row => (column, row))));
        }

        // This order also settles ties in the path finder, which takes the earliest of equally
        // cheap nodes.
        cells.AddRange(Rows(z, height).Select(row => (x, row)));
        return [.. cells.Select(cell => tiles[cell.X, cell.Z]).OfType<Tile>().Where(tile => !tile.TileInfo.IsObstacle)];
    }

    /// <summary>The rows above and below, as far as the board reaches.</summary>
    private static IEnumerable<int> Rows(int z, int height) => ((int[])[z + 1, z - 1]).Where(row => row >= 0 && row < height);

    private void SpawnBorder(Vector3 from, Vector3 towards)
    {
        Vector3 direction = Vector3.Normalize(towards - from);
        // Cells are one unit apart, so half a unit towards the neighbour puts the kerb on the
        // shared edge.
        SceneObject border = Place(BoardInfo.Border, from + direction * HalfCell, 0);
        border.Rotation = Rotations.Look(direction);
    }

    /// <summary>
    /// A copy at a cell, unparented; a preview keeps its copies at its own height and under its own parent, and on
    /// its layer, so that only its camera sees them.
    /// </summary>
    private SceneObject Place(SceneObject template, Vector3 position, float yaw)
    {
        // Only the copy is raised; the TileInfo positions stay at y = 0, where GetTile and the
        // gate comparison expect them.
        Vector3 at = Preview ? position with { Y = Owner.Position.Y } : position;
        SceneObject copy = Scene.Spawn(template, at, Rotations.Yaw(yaw), Preview ? Owner.Parent : null);
        if (Preview)
        {
            foreach (SceneObject each in copy.Tree())
            {
                each.Layer = Owner.Layer;
            }
        }

        return copy;
    }

    private Tile Place(Tile template, Vector3 position, float yaw) => Place(template.Owner, position, yaw).Require<Tile>();
}
