/*
 * Drives a monkey through joining, riding and leaving the stack. The first enabling makes it join
 * MonkeyTower, which gives it its place; from then on OnTriggerEnter sorts what it touches and
 * Meet reports obstacles to MonkeyTower.MonkeyHit. The tower answers by calling FallInTower, Run,
 * FallInBanana or Win, which mostly set flags and targets that OnPhysicsStep then works off step
 * by step. PosInTower counts from 1 at the bottom and has to agree with the order of the children
 * under the tower's SmallMonkeys.
 */
namespace MonkeyRun;

/// <summary>
/// One monkey of the runner. Stacked (enabled), it meets the track and reports to the tower; standing on the track
/// (disabled), it waits to be touched and then climbs on top. It also plays its own falls and its win.
/// </summary>
public sealed class Monkey : Component, ITriggerListener
{
    public static readonly string ANIMATOR_PARAM_STATIC_IDLE = "StaticIdle";
    public static readonly string ANIMATOR_PARAM_RUNNING = "Run";
    public static readonly string ANIMATOR_PARAM_HIT_THE_WALL = "Hit";
    public static readonly string ANIMATOR_PARAM_FALL_IN_HOLE = "FallInHole";
    public static readonly string ANIMATOR_PARAM_WIN = "Happy";
    public static readonly string ANIMATOR_PARAM_START_ANIM_VARIANT = "StartVariant";
    public static readonly string ANIMATOR_PARAM_CLIMD = "Climb";

    private const float RunningZ = -0.15f;
    private const float HoleFallingSpeed = 3;
    private const float HoleFallSeconds = 2;
    private const float BoxVanishDelay = 0.7f;
    private const float StepVanishDelay = 0.5f;
    private const float VanishPuffToCamera = 0.2f;
    private const float VanishAfterPuff = 0.05f;
    private const float HiddenBelow = -1;
    private const int BottomPose = 4;
    private const int IdleVariants = 8;
    private const float BottomColliderZ = 0.25f;

    public SceneObject[] BananasInHand = [];
    public SceneObject? BoomEffect;
    public SceneObject? BananaExplose;
    public SceneObject? pelvis;
    public float FallingSpeed = 10;
    public int PosInTower;
    public MonkeyTower? monkeyTower;
    /// <summary>
    /// While set, OnPhysicsStep settles the monkey towards endFallingPos, and this takes precedence
    /// over isFallingMonkey.
    /// </summary>
    public bool isFallingInTower;
    public bool isFallingMonkey;
    /// <summary>
    /// Set once an obstacle has been met: later touches are ignored, and WaitForHit no longer
    /// switches the running animation on.
    /// </summary>
    public bool isStoped;
    public bool isFallInBanana;
    /// <summary>
    /// Tells the first enabling, which joins the stack, from later ones, which must not count the
    /// monkey again.
    /// </summary>
    public bool isActivated;
    public float endFallingPos;
    public float MonkeyHeight = 0.5f;
    public float chanceFotStaticIdle = 15;
    public int startAnimationVariant;
    public float rotatingAngleInFall;
    public float rotatingSpeedInFall = 200;
    public Animator animator = null!;
    public RigidBody? rigidbody;
    public BoxCollider? boxCollider;
    public SceneHandler? sceneHandler;

    /// <summary>
    /// Looked up on first use, so that a call arriving before OnFirstFrame still finds the
    /// component.
    /// </summary>
    private RigidBody Body => rigidbody ??= Require<RigidBody>();

    private BoxCollider Box => boxCollider ??= Require<BoxCollider>();

    /// <summary>Where monkeys that leave the stack go: the level copy they belong to.</summary>
    private SceneObject LevelCopy => sceneHandler?.Level ?? Owner.Root;

    public void Run(bool isRunning)
    {
        // The running monkey stands slightly off the stack's line, and stopping puts it back to 0.
        // The animation follows a physics step later, in WaitForHit.
        Owner.LocalPosition = Owner.LocalPosition with { Z = isRunning ? RunningZ : 0 };
        StartRoutine(WaitForHit(isRunning));
    }

    public void FallInTower(int newPosInTower, float bottomPos)
    {
        isFallingInTower = true;
        // Place 1 is at height 0 and each place adds MonkeyHeight, so place 3 aims for 0.5 * 2 =
        // 1. The move itself happens in Settle.
        endFallingPos = MonkeyHeight * (newPosInTower - 1);
        PosInTower = newPosInTower;
        if (newPosInTower == 1)
        {
            Box.Center = Box.Center with { Z = BottomColliderZ };
        }
    }

    public void FallInBanana()
    {
        Box.IsTrigger = false;
        animator.SetBool(ANIMATOR_PARAM_FALL_IN_HOLE, true);
        // Together with isFallInBanana this gives a slanting path: OnPhysicsStep moves the monkey
        // down and Dive moves it forward, both at FallingSpeed.
        isFallingMonkey = true;
        FallingSpeed = Rng.Range(3.5f, 5.5f);
        // The possible turn grows with the place: a monkey in place 5 gets an angle within -20 to
        // 20 degrees. The same number is the sideways push below.
        rotatingAngleInFall = 4 * Rng.Range(-PosInTower, PosInTower);
        Body.IsKinematic = false;
        Box.IsTrigger = true;
        isFallInBanana = true;
        Body.AddLocalForce(new Vector3(rotatingAngleInFall, Rng.Range(70, 140), 0));
    }

    public void Win(int animVariant)
    {
        foreach (SceneObject banana in BananasInHand)
        {
            banana.ActiveSelf = true;
        }

        animator.SetInt(ANIMATOR_PARAM_WIN, animVariant);
    }

    public void FallSingleMonkey()
    {
        isFallingMonkey = true;
        FallingSpeed = HoleFallingSpeed;
    }

    /// <summary>A second collider set-up, for monkeys that stand a little ahead of their spot.</summary>
    public int SetAnimationType()
    {
        int variant = Rng.Range(0, 2);
        if (variant == 1)
        {
            Box.Center = new Vector3(0, 0.25f, -1);
            return variant;
        }

        Box.Center = new Vector3(0, 0.25f, -0.1f);
        Box.Size = new Vector3(0.3f, 0.5f, 0.3f);
        float shift = PosInTower == 1 ? 0.4f : 0.25f;
        // Moves the monkey ahead along its facing, for exact quarter turns: at yaw 90 in place 1
        // it goes 0.4 along x. Another yaw leaves it where it is.
        Owner.LocalPosition += Owner.LocalEuler.Y switch
        {
            0 => new Vector3(0, 0, shift),
            90 => new Vector3(shift, 0, 0),
            180 => new Vector3(0, 0, -shift),
            270 => new Vector3(-shift, 0, 0),
            _ => Vector3.Zero,
        };
        return variant;
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        SceneObject touched = other.Owner;
        // Has to be tested first, because a diving monkey must no longer collect others or report
        // hits. The burst moves to the level copy so that it stays visible when the monkey is
        // switched off.
        if (isFallInBanana)
        {
            if (touched.Get<Monkey>() is null && BananaExplose is not null)
            {
                BananaExplose.SetParent(LevelCopy);
                BananaExplose.ActiveSelf = true;
            }

            return;
        }

        if (touched.Get<GiantApe>() is not null)
        {
            // Enabling runs the joining in OnEnabled, so a monkey picked up by the ape also gets a
            // place in the hidden stack, besides being counted on the ape.
            Enabled = true;
            FindTower().AddMonkeyGiantApe();
        }

        // Touches reach a disabled monkey too, as the ape case above needs. A waiting monkey
        // leaves the rest to the stacked one that touched it, and a stopped one must not report a
        // second hit.
        if (!Enabled || isStoped)
        {
            return;
        }

        if (touched.Get<Monkey>() is { } standing)
        {
            standing.Enabled = true;
            return;
        }

        if (touched.Tag != GiantApe.TAG_OBSTACLE)
        {
            MeetMarker(touched);
            return;
        }

        if (touched.Get<Obstacle>() is { } obstacle)
        {
            Meet(obstacle);
            isStoped = true;
        }
    }

    protected override void OnCreate()
    {
        if (animator.GetBool(ANIMATOR_PARAM_STATIC_IDLE) || PosInTower == 1)
        {
            return;
        }

        // With the default 15, a roll of 15 or less keeps variant 0, and higher rolls pick another
        // idle.
        if (chanceFotStaticIdle < Rng.Range(0, 100))
        {
            startAnimationVariant = Rng.Range(1, IdleVariants);
        }

        animator.SetInt(ANIMATOR_PARAM_START_ANIM_VARIANT, startAnimationVariant);
        if (startAnimationVariant == 0)
        {
            // Holds the animation for up to a second, so that monkeys sharing this variant don't
            // move in step.
            StartRoutine(AnimatorDelayCoroutine());
        }
    }

    protected override void OnFirstFrame()
    {
        sceneHandler = Scene.Find<SceneHandler>();
        rigidbody = Get<RigidBody>();
        boxCollider = Get<BoxCollider>();
        if (PosInTower == 1)
        {
            animator.SetBool(ANIMATOR_PARAM_STATIC_IDLE, false);
            animator.SetInt(ANIMATOR_PARAM_START_ANIM_VARIANT, BottomPose);
        }
    }

    protected override void OnEnabled()
    {
        if (isActivated)
        {
            animator.SetBool(ANIMATOR_PARAM_STATIC_IDLE, true);
            return;
        }

        isActivated = true;
        MonkeyTower tower = FindTower();
        // The tower must count first, as the new total is this monkey's place: the fourth to join
        // reads 4 and goes to height 0.5 * 3 = 1.5.
        tower.AddMonkey();
        PosInTower = tower.monkeyCount;
        if (PosInTower != 1)
        {
            Owner.LocalRotation = Quaternion.Identity;
        }

        Vector3 pivot = tower.Pivot.Position;
        Owner.SetParent(tower.SmallMonkeys);
        Owner.Position = new Vector3(pivot.X, MonkeyHeight * (PosInTower - 1), pivot.Z);
        if (PosInTower != 1)
        {
            animator.SetTrigger(ANIMATOR_PARAM_CLIMD);
        }

        animator.SetBool(ANIMATOR_PARAM_STATIC_IDLE, true);
        tower.monkeys.Add(this);
    }

    protected override void OnPhysicsStep()
    {
        float step = FallingSpeed * Clock.Delta;
        if (isFallingInTower)
        {
            Settle(step);
        }
        else if (isFallingMonkey)
        {
            Owner.Position += -Owner.Up * step;
        }

        if (isFallInBanana)
        {
            Dive(step);
        }

        // Catches monkeys that fell through: at the hole speed of 3, one starting from height 0
        // gets here after about a third of a second.
        if (Owner.Position.Y <= HiddenBelow)
        {
            Owner.ActiveSelf = false;
        }
    }

    /// <summary>The tower of this monkey's own level copy, which a retry's new copy never confuses with the old.</summary>
    private MonkeyTower FindTower() =>
        monkeyTower ??= Owner.Root.GetInChildren<MonkeyTower>(includeInactive: true) ?? Scene.Find<MonkeyTower>()!;

    private void MeetMarker(SceneObject marker)
    {
        switch (marker.Tag)
        {
            case GiantApe.TAG_TURN_RIGHT or GiantApe.TAG_TURN_LEFT:
                // The track turns round the obstacle's own centre where it has one, otherwise
                // round the marker.
                Vector3 center = marker.Get<Obstacle>()?.centerPos?.Position ?? marker.Position;
                Scene.Find<MovmentController>()?.Rotate(marker.Tag == GiantApe.TAG_TURN_RIGHT, center);
                break;
            case GiantApe.TAG_FINISH:
                FindTower().DeactivatePill();
                break;
        }
    }

    private void Meet(Obstacle obstacle)
    {
        MonkeyTower tower = FindTower();
        switch (obstacle.type)
        {
            case ObstacleType.Box:
                animator.SetInt(ANIMATOR_PARAM_HIT_THE_WALL, 1);
                StartRoutine(ShadowCloneDestroyAfter(BoxVanishDelay));
                // The box case may report before leaving the stack because the tower closes this
                // gap later, in RunOnBoxCoroutine, when the monkey is no longer among the
                // children.
                tower.MonkeyHit(ObstacleType.Box, PosInTower);
                LeaveStack(tower);
                Tumble();
                break;
            case ObstacleType.Finish:
                animator.SetInt(ANIMATOR_PARAM_HIT_THE_WALL, 1);
                StartRoutine(ShadowCloneDestroyAfter(StepVanishDelay));
                // Must come before MonkeyHit: the tower regroups at once for a finish step or a
                // hole, and a monkey still among the children would keep its place in the count.
                LeaveStack(tower);
                tower.MonkeyHit(ObstacleType.Finish, PosInTower);
                Tumble();
                break;
            case ObstacleType.Hole:
                LeaveStack(tower);
                animator.SetBool(ANIMATOR_PARAM_FALL_IN_HOLE, true);
                isFallingMonkey = true;
                FallingSpeed = HoleFallingSpeed;
                // Without its collider the hole can't catch the monkeys that drop into the gap.
                Scene.Destroy(obstacle.Get<BoxCollider>());
                Scene.Destroy(Owner, HoleFallSeconds);
                // A monkey still settling would otherwise go on to its place in the stack, since
                // settling takes precedence over falling.
                isFallingInTower = false;
                tower.MonkeyHit(ObstacleType.Hole, PosInTower);
                break;
            case ObstacleType.StopPoint:
                tower.MonkeyHit(ObstacleType.StopPoint, PosInTower);
                break;
        }
    }

    private void LeaveStack(MonkeyTower tower)
    {
        // Both steps are needed: the tower regroups by the children of SmallMonkeys but finds the
        // next runner in its list. The new parent also keeps the monkey from travelling on with
        // the stack.
        Owner.SetParent(LevelCopy);
        tower.monkeys.Remove(this);
    }

    private void Tumble()
    {
        // A solid collider and a body under physics let the monkey be knocked about, where before
        // it was moved by code.
        Box.IsTrigger = false;
        Body.IsKinematic = false;
    }

    private void Settle(float step)
    {
        Vector3 local = Owner.LocalPosition;
        float y = Maths.MoveTowards(local.Y, endFallingPos, step);
        Owner.LocalPosition = local with { Y = y };
        if (y <= endFallingPos)
        {
            isFallingInTower = false;
            // On landing, the monkey that reached the bottom starts to run and those above return
            // to idle.
            Run(PosInTower == 1);
        }
    }

    private void Dive(float step)
    {
        Owner.Position += Owner.Forward * step;
        Vector3 euler = Owner.LocalEuler;
        // At 200 degrees a second, a step of 0.02 s turns 4 degrees. For an aim of -20 the yaw
        // goes from 0 to -4, is read back as 356, and stops at 340, where -20 >= 340 - 360.
        float yaw = Maths.MoveTowards(euler.Y, rotatingAngleInFall, rotatingSpeedInFall * Clock.Delta);

        // A negative aim is reached through the wrap from 360 down, and the turn stops once it is passed.
        if (rotatingAngleInFall < 0 && euler.Y != 0 && rotatingAngleInFall >= euler.Y - 360)
        {
            yaw = euler.Y;
        }

        Owner.LocalEuler = new Vector3(euler.X, yaw, euler.Z);
    }

    private IEnumerator<Wait> WaitForHit(bool isRunning)
    {
        // Gives a hit in the same physics step time to set isStoped before the animation is
        // chosen.
        yield return Wait.PhysicsStep;
        animator.SetBool(ANIMATOR_PARAM_RUNNING, isRunning && !isStoped);
    }

    /// <summary>
    /// Switches the monkey off rather than destroying it. The puff appears a fifth of the way to
    /// the camera, in front of the monkey, and a moment earlier, so that it covers the
    /// disappearance.
    /// </summary>
    private IEnumerator<Wait> ShadowCloneDestroyAfter(float sec)
    {
        yield return Wait.Seconds(sec);
        if (BoomEffect is not null && Camera.Main is { } camera)
        {
            Vector3 from = pelvis?.Position ?? Owner.Position;
            SceneObject puff = Scene.Spawn(BoomEffect, LevelCopy);
            puff.Position = from + VanishPuffToCamera * (camera.Owner.Position - from);
        }

        yield return Wait.Seconds(VanishAfterPuff);
        Owner.ActiveSelf = false;
    }

    private IEnumerator<Wait> AnimatorDelayCoroutine()
    {
        animator.Speed = 0;
        yield return Wait.Seconds(Rng.Range(0f, 1f));
        animator.Speed = 1;
    }
}
