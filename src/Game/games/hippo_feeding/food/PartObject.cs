namespace HippoFeeding;

/// <summary>A chunk's template and its pool.</summary>
public sealed record PartObject(SceneObject PartsSpawn, string Name);
