namespace HippoFeeding;

/// <summary>A keeper's hand that holds a fed object.</summary>
/// <param name="Hand">Its template or, once it is out of the pool, the hand itself.</param>
/// <param name="Name">Its pool, and the clip that it plays on letting go.</param>
/// <param name="Pos">Its offset from the object, along the world's axes.</param>
/// <param name="Rotation">Degrees about its own axes, from facing -x.</param>
public sealed record HandObject(SceneObject Hand, string Name, Vector3 Pos = default, Vector3 Rotation = default);
