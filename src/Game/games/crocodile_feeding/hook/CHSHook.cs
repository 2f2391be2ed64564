using Shared.SoundPart;

namespace CrocodileFeeding;

/// <summary>
/// The hook at the end of the rope: it takes the meat dragged into it, swings out along its curve, and lets the meat
/// go a moment after a crocodile's jaws close on it, which counts one feed.
/// </summary>
public sealed class CHSHook : Component, ITriggerListener
{
    public const string ANIMATOR_PARAM_PUT_MEAT = "PutMeat";
    public const string ANIMATOR_PARAM_GRAB_MEAT = "GrabMeat";
    public const string ANIMATOR_PARAM_START_MOVE = "StartMove";
    public const string ANIMATOR_PARAM_STOP_MOVE = "StopMove";
    public const string FOOD_TAG = "Food";

    /// <summary>Seconds from the bite to letting go, so the jaws hold the meat first.</summary>
    private const float DropDelay = 0.13f;

    /// <summary>Degrees that the spike turns over the swing: a quarter about the rope, and a tilt.</summary>
    private const float SwingYaw = -90;
    private const float SwingTilt = 20;

    /// <summary>True: a meat is fixed on a spike; false: a meat has been let go.</summary>
    public static Action<bool>? MeatOnHook;

    /// <summary>A crocodile took the meat.</summary>
    public static Action? OnSuccesFeeding;

    public Animator? ropeAnimator;
    public FixedJoint spikeJoint = null!;

    /// <summary>The swing's curve; the first sits at the spike's start.</summary>
    public SceneObject[] controlPoints = [];

    public SoundEventConfig? catchMeat;
    public Vector3 startSpikeRoot;
    public Vector3 startSpikePos;
    public Vector3 endSpikeRoot;
    public bool meatOnSpike;
    public bool preparationPos;
    public bool onewayMechanism;
    public SceneObject? foodOnHook;
    public float tParam;

    /// <summary>Swings a second: a full swing takes two.</summary>
    public float speed = 0.5f;

    public CHSDragedFood? dragedFood;

    private SceneObject Spike => spikeJoint.Owner;

    public void OnTriggerEnter(Collider other)
    {
        if (meatOnSpike || !preparationPos || other.Owner.Tag != FOOD_TAG)
        {
            return;
        }

        CHSDragedFood? food = other.Owner.GetInParents<CHSDragedFood>() ?? Scene.Find<CHSDragedFood>();
        if (food is null || food.onHook)
        {
            return;
        }

        foodOnHook = other.Owner;
        dragedFood = food;
        food.MeatOnHook(Spike, this);
    }

    public void MoveMeatOnHook()
    {
        spikeJoint.ConnectedBody = dragedFood!.MeatBone1Rigidbody;
        endSpikeRoot = new Vector3(startSpikeRoot.X, startSpikeRoot.Y + SwingYaw, startSpikeRoot.Z + SwingTilt);
        meatOnSpike = true;
        MeatOnHook?.Invoke(true);
        ropeAnimator?.SetTrigger(ANIMATOR_PARAM_PUT_MEAT);
        preparationPos = false;
    }

    public CHSDragedFood? GetFoodOnHook() => Spike.GetInChildren<CHSDragedFood>();

    public void CrocodileGrabMeat()
    {
        ropeAnimator?.SetTrigger(ANIMATOR_PARAM_GRAB_MEAT);
        StartRoutine(DropMeat());
        Shared.Game.GlobalSoundEventReceiver.Play(catchMeat);

        // In the one-way rig each attempt has a hook of its own, and each hook answers one bite.
        if (onewayMechanism)
        {
            CHSJumpCrocodileController.CrocodileGrabMeat -= CrocodileGrabMeat;
        }
    }

    public void ReturnHook()
    {
        tParam = 0;
        preparationPos = true;
        Spike.Position = startSpikePos;
        Spike.LocalEuler = startSpikeRoot;
    }

    public void SartMovingAnimation() => ropeAnimator?.SetTrigger(ANIMATOR_PARAM_START_MOVE);

    public void StopMovingAnimation() => ropeAnimator?.SetTrigger(ANIMATOR_PARAM_STOP_MOVE);

    protected override void OnCreate()
    {
        CHSJumpCrocodileController.CrocodileGrabMeat += CrocodileGrabMeat;
        CHSUniversalCrocodile.CrocodileGrabMeat += CrocodileGrabMeat;
        CHSMechanism.OnReturnHook += ReturnHook;
        CHSMechanismStick.OnHookStartPos += ReturnHook;
        CHSMechanism.OnStartMooveRope += SartMovingAnimation;
        CHSMechanism.OnStopMechanism += StopMovingAnimation;
        preparationPos = true;
        startSpikePos = Spike.Position;
        startSpikeRoot = Spike.LocalEuler;
    }

    protected override void OnFirstFrame() => onewayMechanism = Scene.Find<CHSMechanism>()?.oneWayMechanism ?? false;

    protected override void OnDestroyed()
    {
        CHSJumpCrocodileController.CrocodileGrabMeat -= CrocodileGrabMeat;
        CHSUniversalCrocodile.CrocodileGrabMeat -= CrocodileGrabMeat;
        CHSMechanism.OnReturnHook -= ReturnHook;
        CHSMechanismStick.OnHookStartPos -= ReturnHook;
        CHSMechanism.OnStartMooveRope -= SartMovingAnimation;
        CHSMechanism.OnStopMechanism -= StopMovingAnimation;
    }

    protected override void OnPhysicsStep()
    {
        if (!meatOnSpike || tParam > 1 || controlPoints.Length < 4)
        {
            return;
        }

        tParam += Clock.Delta * speed;
        Spike.Position = Bezier(tParam);
        Spike.LocalEuler = Maths.Lerp(startSpikeRoot, endSpikeRoot, Maths.Clamp01(tParam));
    }

    private Vector3 Bezier(float t)
    {
        float u = 1 - t;
        return u * u * u * controlPoints[0].Position
            + 3 * t * u * u * controlPoints[1].Position
            + 3 * t * t * u * controlPoints[2].Position
            + t * t * t * controlPoints[3].Position;
    }

    private IEnumerator<Wait> DropMeat()
    {
        yield return Wait.Seconds(DropDelay);
        meatOnSpike = false;
        spikeJoint.ConnectedBody = null;
        MeatOnHook?.Invoke(false);
        OnSuccesFeeding?.Invoke();
    }
}
