using AnimalPath;
using GridCell = AnimalPath.GameFieldConfig3D.GridCell;

namespace KeepersDay.Content.Games.AnimalPath;

/// <summary>
/// A board written as rows of text, the far row first. A capital is an animal's start and its small letter its goal
/// (L lion, A alpaca, M monkey); '.' is grass; # a rock, % a bush, T a stump, = a log lying across and | one lying along.
/// </summary>
internal static class Layout
{
    private const int AcrossLog = 90;

    public static GameFieldConfig3D Board(params string[] rows)
    {
        int columns = rows[0].Length;
        if (rows.Any(row => row.Length != columns))
        {
            throw new ArgumentException("Every row of a board is as long as the first.", nameof(rows));
        }

        var cells = new List<GridCell>();
        for (int r = 0; r < rows.Length; r++)
        {
            for (int x = 0; x < columns; x++)
            {
                if (CellOf(rows[r][x]) is { } cell)
                {
                    cells.Add(cell with { x = x, y = rows.Length - 1 - r, name = $"{rows[r][x]}" });
                }
            }
        }

        return new GameFieldConfig3D { Name = string.Join("/", rows), x = columns, y = rows.Length, gridCell = [.. cells] };
    }

    private static GridCell? CellOf(char letter) => letter switch
    {
        '.' => null,
        '#' => Obstacle(0),
        '%' => Obstacle(1),
        'T' => Obstacle(2),
        '=' => Obstacle(3),
        '|' => Obstacle(3, AcrossLog),
        _ when Kind(char.ToUpperInvariant(letter)) is { } animal => new GridCell
        {
            cellType = char.IsUpper(letter) ? CellType.AnimalStart : CellType.AnimalGoal,
            occupiedAnimal = animal,
        },
        _ => throw new ArgumentException($"A board has no cell '{letter}'.", nameof(letter)),
    };

    private static GridCell Obstacle(int type, int rotation = 0) =>
        new() { cellType = CellType.Obstacle, ObstacleType = type, Rotation = rotation };

    private static Animals? Kind(char letter) => letter switch
    {
        'L' => Animals.Lion,
        'A' => Animals.Alpaca,
        'M' => Animals.Monkey,
        _ => null,
    };
}
