namespace Shared;

/// <summary>Picks a template by a tag and pops it from the pool.</summary>
public sealed class TypedPrefabSpawner
{
    public SceneObject defaultPrefab = null!;
    public TypedPrefabInfo[] typedPrefabs = [];

    public SceneObject Spawn(TypedPrefabTag? type, Vector3 position, Quaternion rotation)
    {
        SceneObject? typed = type is null ? null : Array.Find(typedPrefabs, entry => entry.Type == type)?.Prefab;
        return ObjectsPool.Pop(typed ?? defaultPrefab, position, rotation);
    }

    public sealed record TypedPrefabInfo(TypedPrefabTag Type, SceneObject? Prefab);
}
