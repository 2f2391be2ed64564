/*
 * Two gates decide whether the view may move. The events that OnCreate subscribes to set canZoom
 * and needZoom, and OnFrame reads both to step the view towards maxFOV or back to startFOV. The
 * separate doNotZoom stops OnFrame and OnPressed altogether. Keepers of three games open and close
 * the zoom through CanFeed, and a closed mouth or a feed closes it.
 */
namespace CrocodileFeeding;

/// <summary>Narrows the camera's view while the finger is down, so that the jaws come closer, and widens it after.</summary>
public sealed class FOVHandler : Component
{
    public Camera camera = null!;

    /// <summary>Degrees: the narrowest view that the zoom reaches.</summary>
    public float maxFOV = 10;

    /// <summary>Degrees a second.</summary>
    public float zoomInSpeed = 1.5f;
    public float zoomOutSpeed = 2;

    public bool zoomFromStart;
    public float startFOV;
    public bool needZoom;
    public bool canZoom;
    public bool doNotZoom;

    public void OnPressed(bool pressed)
    {
        // A lift that arrives while the zoom is barred is dropped too, which is why the methods
        // that bar it through canZoom also clear needZoom.
        if (doNotZoom || !canZoom)
        {
            return;
        }

        needZoom = pressed;
        if (camera.FieldOfView > maxFOV)
        {
            camera.FieldOfView -= Clock.Delta;
        }
    }

    public void DisableToZoom()
    {
        needZoom = false;
        canZoom = false;
    }

    /// <summary>Forbidding the zoom also forgets the finger, which may have gone up meanwhile unheard.</summary>
    public void CanZoom(bool ableToZoom)
    {
        canZoom = ableToZoom;
        if (!ableToZoom)
        {
            needZoom = false;
        }
    }

    public void SwitchZoomAbility()
    {
        // The view is reset here because OnFrame no longer widens it once doNotZoom is set.
        camera.FieldOfView = startFOV;
        doNotZoom = !doNotZoom;
    }

    protected override void OnCreate()
    {
        startFOV = camera.FieldOfView;
        canZoom = zoomFromStart;
        // These events are static and outlive the component, so each subscription needs its match
        // in OnDestroyed; otherwise a destroyed handler would still be called.
        CrocodileEvents.OnPressed += OnPressed;
        CrocodileController.OnMouthClosed += DisableToZoom;
        CrocodileController.SuccesFeeding += DisableToZoom;
        BodyController.CanFeed += CanZoom;
        CrocodileControllerDF.OnMouthClosed += DisableToZoom;
        CrocodileControllerDF.SuccesFeeding += DisableToZoom;
        BodyControllerDF.CanFeed += CanZoom;
        BodyControllerWaterScene.CanFeed += CanZoom;
    }

    protected override void OnDestroyed()
    {
        CrocodileEvents.OnPressed -= OnPressed;
        CrocodileController.OnMouthClosed -= DisableToZoom;
        CrocodileController.SuccesFeeding -= DisableToZoom;
        BodyController.CanFeed -= CanZoom;
        CrocodileControllerDF.OnMouthClosed -= DisableToZoom;
        CrocodileControllerDF.SuccesFeeding -= DisableToZoom;
        BodyControllerDF.CanFeed -= CanZoom;
        BodyControllerWaterScene.CanFeed -= CanZoom;
    }

    protected override void OnFrame()
    {
        if (doNotZoom)
        {
            return;
        }

        // At the default speeds, a view that starts at 25 degrees takes 10 seconds to narrow to 10
        // (15 / 1.5) and 7.5 seconds to widen again (15 / 2).
        if (canZoom && needZoom)
        {
            if (camera.FieldOfView > maxFOV)
            {
                camera.FieldOfView -= Clock.Delta * zoomInSpeed;
            }
        }
        else if (camera.FieldOfView < startFOV)
        {
            camera.FieldOfView += Clock.Delta * zoomOutSpeed;
        }
    }
}
