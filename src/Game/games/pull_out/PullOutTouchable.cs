using RizidaDezuvadOre;
using Shared.SoundPart;
using Shared.Vibro;

namespace Pull_Out;

/// <summary>A key or a platform. A touch belongs to the one it went down on, and acts on a lift or a swipe.</summary>
public abstract class PullOutTouchable : Component, IPullOutResetable
{
    private const float RayLength = 100;
    private const float SwipePixels = 50;

    public VibroPatternConfig? vibroPattern;
    public SoundEventConfig? activationSound;

    private Camera? camera;
    private int? currentTouchId;
    private Vector3 currentTouchPos;
    private bool isMineTouch;
    private Vector3 startPosition;
    private Quaternion startRotation;

    public virtual void Reset()
    {
        Owner.LocalPosition = startPosition;
        Owner.LocalRotation = startRotation;
        Owner.ActiveSelf = true;
        StopAllRoutines();

        // A key hidden under a resting finger never saw it lift, and would pull itself again.
        ForgetTouch();
    }

    protected abstract void Act();

    protected override void OnCreate()
    {
        camera = Camera.Main;
        startPosition = Owner.LocalPosition;
        startRotation = Owner.LocalRotation;
    }

    protected override void OnFrame()
    {
        InputInfo info = InputInfo.GetAnyFirst();
        if (!info.InputAnyValue)
        {
            ForgetTouch();
            return;
        }

        currentTouchId ??= info.Id;
        if (currentTouchId != info.Id)
        {
            return;
        }

        if (info.InputDounValue)
        {
            isMineTouch = IsUnder(info.InputPosition.XY);
            currentTouchPos = info.InputPosition;
        }
        else if (isMineTouch && (info.InputUpValue || Vector3.Distance(info.InputPosition, currentTouchPos) > SwipePixels))
        {
            Act();
        }
    }

    private bool IsUnder(Vector2 pixel) =>
        camera is not null && Physics.Raycast(camera.ScreenToRay(pixel), out RayHit hit, RayLength) && hit.Object == Owner;

    private void ForgetTouch()
    {
        currentTouchId = null;
        isMineTouch = false;
    }
}
