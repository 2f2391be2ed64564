namespace HippoFeeding;

/// <summary>An element of a spawn line: a group of entries that is picked by weight.</summary>
public sealed class ObjectSpawn
{
    /// <summary>The spawner can be made to force entry 0 or entry 1 of this element.</summary>
    public bool UiChange;

    /// <summary>Its weight among the line's elements.</summary>
    public float AppearingChance;

    /// <summary>Makes runs of one entry less likely.</summary>
    public bool ReduceChance;

    /// <summary>The percent that the last entry loses, and each other entry gains, for each spawn of its run.</summary>
    public float MultiplicatorReduceChance;

    public ObjectChance[] ObjectChance = [];

    public bool RandomRotation = true;

    /// <summary>In degrees: the rotation itself or, when it is random, how far each axis may turn either way.</summary>
    public Vector3 Rotation = new(360);

    /// <summary>The scene's very first spawn takes this element.</summary>
    public bool FirstSpawn;

    public Quaternion PickRotation() => RandomRotation
        ? Rotations.Euler(Within(Rotation.X), Within(Rotation.Y), Within(Rotation.Z))
        : Rotations.Euler(Rotation);

    private static float Within(float degrees) => Rng.Range(-degrees, degrees);
}
