namespace CleaningСorralAnimals;

/// <summary>A dirty tile, an obstacle tile or a piece of clean floor.</summary>
public sealed class Tile : Component
{
    /// <summary>Its cell, which the board sets.</summary>
    [Transient]
    public TileInfo TileInfo = new(0, 0, Vector3.Zero, false, null);

    /// <summary>A range whose length is the weight of this variant among a band's dirty tiles.</summary>
    public Vector2 Chance = new(0, 100);

    /// <summary>The angles in degrees about the vertical that a placed copy may take.</summary>
    public int[] TileRandomRotation = [];

    public int PercentChance => (int)(Chance.Y - Chance.X);
}
