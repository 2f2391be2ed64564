namespace MonkeyRun;

/// <summary>Holds a box's pieces still until the giant ape smashes through them.</summary>
public sealed class BoxCollisionDetector : Component
{
    public RigidBody[] rigidbodies = [];

    public void KinematicOff()
    {
        foreach (RigidBody body in rigidbodies)
        {
            body.IsKinematic = false;
        }

        Enabled = false;
    }

    protected override void OnFirstFrame() => rigidbodies = [.. Owner.GetAllInChildren<RigidBody>(includeInactive: true)];
}
