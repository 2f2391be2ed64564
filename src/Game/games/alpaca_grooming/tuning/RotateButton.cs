/*
 * Keeps a flag between pointer down and pointer up, and turns the target on each frame while it is
 * set.
 */
using Shared.Helpers;

namespace Alpaca_haircut_objects;

/// <summary>Turns its target about the target's own axes for as long as this is held down.</summary>
public sealed class RotateButton : Component
{
    public SceneObject? target;
    public Vector3 speed;

    private bool rotateFlag;

    public void OnDownEventTrigger() => rotateFlag = true;

    public void OnUpEventTrigger() => rotateFlag = false;

    protected override void OnCreate()
    {
        PointerTrigger trigger = Owner.GetOrAddComponent<PointerTrigger>();
        trigger.PointerDown += _ => OnDownEventTrigger();
        trigger.PointerUp += _ => OnUpEventTrigger();
    }

    protected override void OnFrame()
    {
        if (rotateFlag && target is not null)
        {
            // Scaling by the frame time makes speed a rate per second: 90 on one axis gives 1.5
            // for a frame of 1/60 second.
            Vector3 turn = speed * Clock.Delta;
            target.LocalRotation *= Rotations.Euler(turn.X, turn.Y, turn.Z);
        }
    }
}
