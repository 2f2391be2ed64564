namespace AnimalsSort;

/// <summary>Where an animal's head is, for the emoji and particles that appear over it.</summary>
public sealed class EmodjiPosition : Component
{
    /// <summary>The head object inside the animal.</summary>
    public SceneObject Head = null!;

    private Vector3 headPosition;

    /// <summary>
    /// The animal's position with the head's resting offset added as it is, so that an emoji stays upright and level
    /// whichever way the animal turns.
    /// </summary>
    public Vector3 HeadPosition => Owner.Position + headPosition;

    /// <summary>Where the head is now, nodding and all.</summary>
    public Vector3 HeadCurrentPosition => Head.Position;

    protected override void OnFirstFrame() => headPosition = Head.LocalPosition;
}
