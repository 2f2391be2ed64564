namespace CleaningСorralAnimals;

/// <summary>The column bands of a board's floor.</summary>
public sealed class TileClearInfo
{
    public TileClear[] Prefab = [];

    /// <summary>The first band that holds the column, if any does.</summary>
    public TileClear? GetTileClear(int x) => Array.Find(Prefab, band => band.X <= x && x <= band.X1);
}
