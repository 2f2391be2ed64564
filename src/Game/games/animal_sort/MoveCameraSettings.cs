using HippoFeeding;

namespace AnimalsSort;

/// <summary>One camera view, and for a pen's view the trigger that calls it.</summary>
public sealed class MoveCameraSettings
{
    public MoveCameraVariant moveCameraVariant;
    public Vector3 destinationPoint;

    /// <summary>Euler degrees.</summary>
    public Vector3 Rotation;

    public CollisionController? Collider;

    /// <summary>Degrees.</summary>
    public float Fov = 14;

    /// <summary>The species that this view is for.</summary>
    public string TagAnimals = MoveStateSortAnimals.AlpakaTag;
}
