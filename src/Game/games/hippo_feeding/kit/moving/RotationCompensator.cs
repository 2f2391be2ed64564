namespace HippoFeeding;

/// <summary>Keeps its object's first world rotation, whatever its parents do.</summary>
public sealed class RotationCompensator : Component
{
    private Quaternion initialRotation;

    protected override void OnCreate() => initialRotation = Owner.Rotation;

    protected override void OnFrame()
    {
        if (!Owner.Rotation.IsNear(initialRotation))
        {
            Owner.Rotation = initialRotation;
        }
    }
}
