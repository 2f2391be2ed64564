namespace HippoFeeding;

/// <summary>
/// The places in a hippo's mouth, which are known by their order. The tongue's first child is the part that holds the
/// food. Its own children are the target, the start marker, the spit point and two more targets; after them comes
/// whatever is being eaten.
/// </summary>
internal readonly struct MouthSeat(SceneObject tongue)
{
    public SceneObject Part { get; } = tongue.Children[0];

    /// <summary>Put where a swallow begins, so that its curve moves with the head.</summary>
    public SceneObject StartMarker => Part.Children[1];

    public SceneObject SpitPoint => Part.Children[2];

    /// <summary>
    /// Asked once the object hangs here too, so that a handful's second and third piece get their own.
    /// </summary>
    public SceneObject TargetFor(SpawnObjectTag kind) => (kind, Part.ChildCount) switch
    {
        (SpawnObjectTag.SomeEdibleSmall, 7) => Part.Children[3],
        (SpawnObjectTag.SomeEdibleSmall, 8) => Part.Children[4],
        _ => Part.Children[0],
    };
}
