namespace HippoFeeding;

/// <summary>One thing that an <see cref="ObjectSpawn"/> can spawn.</summary>
public sealed class ObjectChance
{
    /// <summary>The <see cref="SpawnCoef"/> that means "on the line's grid" and not "anywhere in this range".</summary>
    public static readonly Vector2 OnGrid = new(0, 1);

    public SceneObject GameObj = null!;

    /// <summary>If there are any, one of these variants is spawned in place of <see cref="GameObj"/>.</summary>
    public SceneObject[] GameObjects = [];

    /// <summary>In percent; the entries of one element add up to 100.</summary>
    public float AppearingChance;

    /// <summary>The stretch of the line on which it appears, as parameters of the line's curve.</summary>
    public Vector2 SpawnCoef = OnGrid;

    /// <summary>How many copies one spawn makes.</summary>
    public int CountSpawn = 1;

    /// <summary>Seconds between the copies.</summary>
    public float DelaySpawn;

    /// <summary>The scene's very first spawn takes this entry, and no variant of it.</summary>
    public bool FirstSpawn;

    public SceneObject PickVariant() => GameObjects.Length > 0 ? Rng.Pick(GameObjects) : GameObj;
}
