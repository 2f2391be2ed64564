namespace Shared;

/// <summary>An identity only: the name of one kind of thing that a <see cref="TypedPrefabSpawner"/> spawns.</summary>
public sealed class TypedPrefabTag : Asset;
