namespace HippoFeeding;

/// <summary>One level of the hippo game's own table.</summary>
public sealed class HippoLevelSettings
{
    /// <summary>The points that win it.</summary>
    public int MaxPoints;

    public float SpawnSpeedModifier = 1;
    public float RectlinearMoveSpeedModifier = 1;

    /// <summary>What every running spawn line draws from.</summary>
    public ObjectSpawn[] ObjectsChances = [];
}
