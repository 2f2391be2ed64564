namespace HippoFeeding;

/// <summary>One effect of a <see cref="ParticlesGroup"/>.</summary>
public sealed class ParticlesGroupData
{
    /// <summary>Any text that contains the pool names of the fed objects that it is for; none for a default.</summary>
    public string? NameObject;

    /// <summary>The effect's pool.</summary>
    public string Name = null!;

    public SceneObject Prefab = null!;

    /// <summary>What the effect is attached to.</summary>
    public SceneObject SpawnPos = null!;

    public bool Names(string poolName) => NameObject?.Contains(poolName, StringComparison.Ordinal) ?? false;
}
