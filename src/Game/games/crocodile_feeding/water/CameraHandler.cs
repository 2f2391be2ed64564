namespace CrocodileFeeding;

/// <summary>Moves the camera along its clip towards the water while the keeper reaches out, and back after.</summary>
public sealed class CameraHandler : Component
{
    public const string ANIMATOR_PARAM_TIME = "meatAnimationTime";

    /// <summary>Beyond this share of the way, the camera returns at its backward pace.</summary>
    private const float FarAlong = 0.6f;

    public float forwardSpeed = 0.8f;
    public float backwardSpeed = 1.4f;
    public Animator animator = null!;

    /// <summary>While it is active the camera stands still.</summary>
    public SceneObject? tutorial;

    public float meatAnimationTime;
    public float startAnimationTime;
    public bool holdInput;
    public bool canMoveCamera;

    public void OnPressed(bool pressed)
    {
        holdInput = pressed;
        startAnimationTime = meatAnimationTime;
    }

    public void CanMoveCamera(bool can)
    {
        canMoveCamera = can;
        startAnimationTime = meatAnimationTime;
    }

    protected override void OnCreate()
    {
        CrocodileEvents.OnPressed += OnPressed;
        BodyControllerWaterScene.CanFeed += CanMoveCamera;
    }

    protected override void OnDestroyed()
    {
        CrocodileEvents.OnPressed -= OnPressed;
        BodyControllerWaterScene.CanFeed -= CanMoveCamera;
    }

    protected override void OnFrame()
    {
        if (tutorial is { IsActive: true })
        {
            return;
        }

        if (canMoveCamera && holdInput)
        {
            meatAnimationTime += Clock.Delta * forwardSpeed;
        }
        else
        {
            meatAnimationTime -= Clock.Delta * (startAnimationTime > FarAlong ? backwardSpeed : forwardSpeed);
        }

        meatAnimationTime = Maths.Clamp01(meatAnimationTime);
        animator.SetFloat(ANIMATOR_PARAM_TIME, meatAnimationTime);
    }
}
