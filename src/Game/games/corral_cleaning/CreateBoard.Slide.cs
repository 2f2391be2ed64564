namespace CleaningСorralAnimals;

public sealed partial class CreateBoard
{
    /// <summary>
    /// The slide rule: from the cleaner's cell the swipe slides him to the cell before the next obstacle or the edge.
    /// Gates stop him like any obstacle, open or shut. On success he is moved to the stop cell.
    /// </summary>
    /// <param name="position">Where the slide stops.</param>
    /// <param name="tilesPassed">The cells of the run, his own included.</param>
    /// <param name="curTiles">The dirty-layer tiles of the run, from his cell on.</param>
    public bool CheckIsValidMove(
        CleanerInfo cleanerInfo, SwipeDirection direction, Cleaner cleaner, out Vector3 position, out int tilesPassed, out List<Tile>? curTiles)
    {
        (position, tilesPassed, curTiles) = (Vector3.Zero, 0, null);
        if (StopCell(cleanerInfo.X, cleanerInfo.Z, direction) is not { } stop)
        {
            return false;
        }

        position = GetPosition(stop.X, stop.Z);
        curTiles = GetAllTile(cleanerInfo.X, cleanerInfo.Z, stop.X, stop.Z);
        tilesPassed = Math.Abs(stop.X - cleanerInfo.X) + Math.Abs(stop.Z - cleanerInfo.Z) + 1;
        cleaner.CleanerInfo.X = stop.X;
        cleaner.CleanerInfo.Z = stop.Z;
        return true;
    }

    /// <summary>The dirty-layer tiles of a straight run, both ends included, in order from (x, z).</summary>
    public List<Tile> GetAllTile(int x, int z, int x1, int z1)
    {
        IEnumerable<(int X, int Z)> cells = x == x1 ? Between(z, z1).Select(row => (x, row))
            : z == z1 ? Between(x, x1).Select(column => (column, z))
            : [];
        return [.. cells.Select(cell => currentTiles[cell.X, cell.Z]).OfType<Tile>()];
    }

    private static IEnumerable<int> Between(int from, int to)
    {
        int step = to >= from ? 1 : -1;
        for (int i = from; i != to + step; i += step)
        {
            yield return i;
        }
    }

    /// <summary>Where a slide from a cell ends, or nothing when the way is blocked at once.</summary>
    private (int X, int Z)? StopCell(int x, int z, SwipeDirection direction)
    {
        (int dx, int dz) = direction switch
        {
            SwipeDirection.Left => (-1, 0),
            SwipeDirection.Right => (1, 0),
            SwipeDirection.Up => (0, 1),
            SwipeDirection.Down => (0, -1),
            _ => (0, 0),
        };
        if ((dx, dz) == (0, 0) || !IsOpen(x + dx, z + dz))
        {
            return null;
        }

        // On to the edge, or to the cell before the nearest obstacle.
        while (IsOpen(x + dx, z + dz))
        {
            (x, z) = (x + dx, z + dz);
        }

        return (x, z);
    }

    private bool IsOpen(int x, int z) =>
        x >= 0 && x < Width && z >= 0 && z < Height && !Array.Exists(BoardInfo.Obstacles, cell => cell.X == x && cell.Z == z);
}
