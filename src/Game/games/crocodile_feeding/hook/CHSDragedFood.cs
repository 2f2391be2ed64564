namespace CrocodileFeeding;

/// <summary>
/// The meat of the hook scenes: the finger drags it in its own plane, it falls when let go, snaps onto a hook's spike
/// that it meets, and ends in a pair of jaws.
/// </summary>
public sealed class CHSDragedFood : Component, ITouchableCHS
{
    /// <summary>The end that the spike holds; kinematic while it follows the finger or the spike.</summary>
    public RigidBody MeatBone1Rigidbody = null!;

    /// <summary>The end that the jaws hold.</summary>
    public RigidBody MeatBone2Rigidbody = null!;

    public SceneObject draggedPiece = null!;
    public SceneObject meatObj = null!;

    /// <summary>Units a second, toward the spike.</summary>
    public float autoMovementSpeed = 1;

    public Vector3 mouseOffset;
    public float inputZCoord;
    public bool onHook;
    public bool isMooving;
    public SceneObject? hookSpike;
    public CHSHook? hook;

    /// <summary>The collider that the finger's ray finds; it stops catching once the meat is the hook's.</summary>
    public BoxCollider? touchCollider;

    /// <summary>The collider on the first end, off on the hook so the meat cannot catch on it.</summary>
    public BoxCollider? boneCollider;

    public void TouchObject(Vector3 touchPos)
    {
        if (onHook || Camera.Main is not { } camera)
        {
            return;
        }

        inputZCoord = camera.WorldToScreen(draggedPiece.Position).Z;
        MeatBone1Rigidbody.IsKinematic = true;
        mouseOffset = draggedPiece.Position - camera.ScreenToWorld(touchPos with { Z = inputZCoord });
    }

    public void HoldObject(Vector3 touchPos)
    {
        if (onHook || Camera.Main is not { } camera)
        {
            return;
        }

        Vector3 world = camera.ScreenToWorld(touchPos with { Z = inputZCoord });
        draggedPiece.Position = new Vector3(world.X + mouseOffset.X, world.Y + mouseOffset.Y, Owner.Position.Z);
    }

    public void ReleasedObject(bool released)
    {
        if (!onHook)
        {
            MeatBone1Rigidbody.IsKinematic = false;
        }
    }

    /// <summary>The hook's trigger met the meat: from now on it belongs to that hook and glides onto its spike.</summary>
    public void MeatOnHook(SceneObject newParent, CHSHook hookScript)
    {
        hookSpike = newParent;
        hook = hookScript;
        onHook = true;
        isMooving = true;
        MeatBone1Rigidbody.IsKinematic = true;
        meatObj.SetParent(newParent);
        boneCollider?.Enabled = false;
        touchCollider?.Enabled = false;
    }

    public void MeatInJaw(SceneObject newParent)
    {
        meatObj.SetParent(newParent);
        boneCollider?.Enabled = true;
        onHook = false;
    }

    public void Hide()
    {
        meatObj.SetParent(null);
        meatObj.ActiveSelf = false;
    }

    protected override void OnPhysicsStep()
    {
        if (!isMooving || hookSpike is null)
        {
            return;
        }

        Vector3 spike = hookSpike.Position;
        draggedPiece.Position = Maths.MoveTowards(draggedPiece.Position, spike, autoMovementSpeed * Clock.Delta);
        if (draggedPiece.Position == spike)
        {
            isMooving = false;
            MeatBone1Rigidbody.IsKinematic = false;
            hook?.MoveMeatOnHook();
        }
    }
}
