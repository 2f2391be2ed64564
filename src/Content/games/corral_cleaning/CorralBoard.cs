/*
 * Turns a corral's text map into the data that the board component reads: its size, a band of muck
 * across the full width, the blocked cells and the gates. Every look becomes a template object
 * with a renderer, and the muck's and the obstacles' also carry a Tile.
 */
using CleaningСorralAnimals;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CorralCleaning;

/// <summary>Sets up the board component of a corral, with the templates of its floor, its muck and its kerbs.</summary>
internal static class CorralBoard
{
    private const int MuckWeight = 100;
    private static readonly int[] QuarterTurns = [0, 90, 180, 270];

    public static CreateBoard Add(SceneObject parent, Corral corral, bool isPreview = false)
    {
        // A gate is in two lists: Corral.IsFree rejects 'G', so it stands among the obstacles, and
        // TileDestroy names it as well.
        var board = new CreateBoard
        {
            Preview = isPreview,
            BoardInfo = new BoardInfo
            {
                width = corral.Width,
                height = corral.Height,
                Prefab = new TileClearInfo { Prefab = [Band(corral)] },
                ObstaclePrefab = Template(CorralProps.Earth).Add(new Tile()),
                Border = Template(CorralProps.Kerb),
                Obstacles = [.. corral.Obstacles.Select(cell => new TileInfo(cell.X, cell.Z, Vector3.Zero, false, null))],
            },
            TileDestroy = [.. corral.Gates.Select(cell => new Vector2(cell.X, cell.Z))],
        };
        return parent.AddChild("Corral").Add(board);
    }

    /// <summary>
    /// Both ends are column numbers, so a corral 5 wide has a band from 0 to 4.
    /// </summary>
    private static TileClear Band(Corral corral) => new()
    {
        X = 0,
        X1 = corral.Width - 1,
        ClearPrefab = Template(CorralProps.CleanFloor),
        Prefab = [.. CorralProps.Muck.Select(look => Template(look).Add(new Tile { Chance = new Vector2(0, MuckWeight), TileRandomRotation = QuarterTurns }))],
    };

    private static SceneObject Template(Prop prop)
    {
        var template = new SceneObject(prop.ToString());
        template.Add(prop.NewRenderer());
        return template;
    }
}
