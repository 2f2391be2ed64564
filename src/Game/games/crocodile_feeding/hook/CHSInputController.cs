/*
 * Polls the first pointer once a frame and passes its press, hold and release on to objects in the
 * scene. Down casts a ray to pick an ITouchableCHS and keeps it in interactableObject, so that the
 * later holds and the release reach that same object even when the finger slides off it. A
 * CHSMechanismStick found on creation gets the same three calls with no hit test.
 */
using RizidaDezuvadOre;

namespace CrocodileFeeding;

/// <summary>
/// Hands the first finger to what it went down on, and, in a scene with a joystick, every finger to the joystick
/// wherever it is on the screen.
/// </summary>
public sealed class CHSInputController : Component
{
    private const float RayLength = 100;

    public CHSMechanismStick? stick;
    public ITouchableCHS? interactableObject;
    public bool anyScreenTap;

    protected override void OnCreate()
    {
        stick = Scene.Find<CHSMechanismStick>();
        anyScreenTap = stick is not null;
    }

    protected override void OnFrame()
    {
        InputInfo info = InputInfo.GetAnyFirst();
        if (!info.InputAnyValue)
        {
            return;
        }

        Vector3 position = info.InputPosition;
        if (info.InputDounValue)
        {
            Down(position);
        }

        if (info.InputHoldValue)
        {
            if (anyScreenTap)
            {
                stick!.HoldObject(position);
            }

            interactableObject?.HoldObject(position);
        }

        if (info.InputUpValue)
        {
            if (anyScreenTap)
            {
                stick!.ReleasedObject(true);
            }

            interactableObject?.ReleasedObject(true);
            interactableObject = null;
        }
    }

    private void Down(Vector3 position)
    {
        if (anyScreenTap)
        {
            stick!.TouchObject(position);
        }

        Camera? camera = Camera.Main;
        if (camera is null || !Physics.Raycast(camera.ScreenToRay(position.XY), out RayHit hit, RayLength))
        {
            return;
        }

        // A hit on an object without an ITouchableCHS stores null, so the holds and the release
        // that follow reach nothing but the stick.
        interactableObject = hit.Object.Components.OfType<ITouchableCHS>().FirstOrDefault();
        interactableObject?.TouchObject(position);
    }
}
