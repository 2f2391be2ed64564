/*
 * Turns movement and fence events into animator parameters. OnCreate subscribes to the mover on
 * the same object and to two fences found by name, and OnDestroyed undoes it. The mover's states
 * reach OnMoveState, which keeps isMove; arrivals reach OnEnterRight and OnEnterLeft, which react
 * by species and by whether this animal moves. OnLateFrame starts the fidgets and, once the animal
 * stands and both lock times have passed, clears the fidget and the happy pose.
 */
using HippoFeeding;

namespace AnimalsSort;

/// <summary>
/// Plays a sort animal's animator: running while the mover moves it, the triggers that its steps name, its feelings
/// at the pens, and an idle fidget now and then.
/// </summary>
public sealed class AnimationController : Component
{
    public const string IdleTag = "Idle";
    private const string Run = "Run";
    private const string Happy = "Happy";
    private const string ActiveBool = "ActiveBool";
    private const string ActiveIndex = "ActiveIndex";
    private const string Roar = "Roar";
    private const string Death = "Death";
    private const string Good = "Good";
    private const string Jump = "Jump";
    private const string Fright = "Fright";
    private const int AlpacaActivities = 3;
    private const int OtherActivities = 2;
    private const int Frights = 2;

    /// <summary>Seconds that a fidget holds at least.</summary>
    public float activityMinDelay = 0.3f;

    /// <summary>Seconds that the happy pose holds at least.</summary>
    public float HappyMinDelay = 1;

    /// <summary>The range of seconds between fidgets.</summary>
    public Vector2 TimeRandomActivity = new(4, 11);

    /// <summary>The tags of the species that belong in the left pen and in the right one.</summary>
    public string TagLeft = MoveStateSortAnimals.AlpakaTag;
    public string TagRight = MoveStateSortAnimals.LionTag;

    /// <summary>The model that holds the animator.</summary>
    public SceneObject Animator = null!;

    private Animator animator = null!;
    private float timeActivity;
    /// <summary>
    /// The Clock.Now value before which OnLateFrame clears neither the fidget nor the happy pose;
    /// happyLockTime works the same way, so the later of the two decides.
    /// </summary>
    private float activityLockTime;
    private float happyLockTime;
    private MovementSpawnObject? MovementSpawnObject;
    private MoveStateSortAnimals? walker;
    private CollisionController? rightFence;
    private CollisionController? leftFence;
    /// <summary>
    /// Set by Rectilinear and Trajectory and cleared by Stop; a death or a named trigger leaves it
    /// as it was.
    /// </summary>
    private bool isMove;

    public bool IsMove => isMove;

    public void SetAnimator(Animator newAnimator)
    {
        animator = newAnimator;
        // The new animator has not been told of the run, so an animal whose look is swapped in
        // mid-walk needs Run set again.
        if (isMove)
        {
            animator.SetBool(Run, true);
        }
    }

    public void DoRun(bool set) => animator.SetBool(Run, set);

    public void SetTrigget(string set)
    {
        // Only the animator's Run is cleared, not isMove; the next moving state without a named
        // trigger sets Run again.
        animator.SetBool(Run, false);
        animator.SetTrigger(set);
    }

    public void DoRoar() => SetTrigget(Roar);

    public void DoHappy(bool set)
    {
        if (set)
        {
            happyLockTime = Clock.Now + HappyMinDelay;
        }

        animator.SetBool(Run, false);
        animator.SetBool(Happy, set);
    }

    public void DoDeath()
    {
        animator.SetTrigger(Death);
        // After the pill, a keeper may be carrying an animal that has its own animator, so the
        // death trigger goes to that one too.
        if (Scene.Find<MovingCamera>() is { UsePill: true } && GetInChildren<ManWithAnimal>()?.CurrentObject is { } held)
        {
            held.GetInChildren<Animator>()?.SetTrigger(Death);
        }
    }

    public void PlayActivity(int indexAnim)
    {
        // OnLateFrame checks the locks right after it calls this; without the new lock time, a
        // standing animal would lose ActiveBool in the same frame.
        activityLockTime = Clock.Now + activityMinDelay;
        animator.SetInt(ActiveIndex, indexAnim);
        animator.SetBool(ActiveBool, true);
    }

    public void DoJump() => SetTrigget(Jump);

    public void OnMoveState(MoveState newMoveState, MoveState moveState, string? anim)
    {
        // A named trigger replaces the state's usual handling, so isMove does not change even if
        // the state is Stop.
        if (!string.IsNullOrEmpty(anim))
        {
            SetTrigget(anim);
            return;
        }

        switch (newMoveState)
        {
            case MoveState.Rectilinear or MoveState.Trajectory:
                isMove = true;
                DoRun(true);
                break;
            case MoveState.Death:
                DoRun(false);
                DoDeath();
                break;
            case MoveState.Stop:
                isMove = false;
                DoRun(false);
                break;
        }
    }

    public void OnMoveAnim(string anim) => SetTrigget(anim);

    public void OnEnterRight(Collider other, Collision? collision, Collider own)
    {
        // A lion reacts here whether it stands or walks, the others only while they walk.
        if (IgnoresArrival(other) || (Owner.Tag != MoveStateSortAnimals.LionTag && !isMove))
        {
            return;
        }

        if (other.Owner.Tag == TagRight)
        {
            DoRoar();
        }
        else if (other.Owner.Tag == TagLeft && Owner.Tag == MoveStateSortAnimals.AlpakaTag && isMove)
        {
            // The trigger's name is the word with an index from 0 added, such as "Fright0".
            SetTrigget(Fright + Rng.Range(0, Frights));
        }
    }

    public void OnEnterLeft(Collider other, Collision? collision, Collider own)
    {
        // The mirror of the right fence: an alpaca reacts standing or walking, the others only
        // while walking, and only arrivals tagged TagLeft count.
        if (IgnoresArrival(other) || (Owner.Tag != MoveStateSortAnimals.AlpakaTag && !isMove) || other.Owner.Tag != TagLeft)
        {
            return;
        }

        if (isMove)
        {
            DoHappy(true);
        }
        else
        {
            SetTrigget(Good);
        }
    }

    protected override void OnCreate()
    {
        animator = Animator.Require<Animator>();
        walker = Get<MoveStateSortAnimals>();
        MovementSpawnObject = Get<MovementSpawnObject>();
        if (MovementSpawnObject is { } mover)
        {
            mover.OnMoveStateAction += OnMoveState;
            mover.OnMoveStateActionAnimation += OnMoveAnim;
        }

        // Inactive fences are found too; if a name is absent from the scene, that side simply gets
        // no reactions.
        rightFence = Scene.FindNamed("CollisionRight", includeInactive: true)?.Get<CollisionController>();
        leftFence = Scene.FindNamed("CollisionLeft", includeInactive: true)?.Get<CollisionController>();
        rightFence?.OnEnter += OnEnterRight;
        leftFence?.OnEnter += OnEnterLeft;
        timeActivity = NextActivity();
    }

    protected override void OnDestroyed()
    {
        if (MovementSpawnObject is { } mover)
        {
            mover.OnMoveStateAction -= OnMoveState;
            mover.OnMoveStateActionAnimation -= OnMoveAnim;
        }

        rightFence?.OnEnter -= OnEnterRight;
        leftFence?.OnEnter -= OnEnterLeft;
    }

    protected override void OnLateFrame()
    {
        timeActivity -= Clock.Delta;
        // A fidget that falls due during a run waits, with the timer below zero, until the
        // animator is in a state tagged Idle; only then is a new delay drawn.
        if (timeActivity <= 0 && animator.CurrentState().HasTag(IdleTag))
        {
            PlayActivity(Rng.Range(0, Owner.Tag == MoveStateSortAnimals.AlpakaTag ? AlpacaActivities : OtherActivities));
            timeActivity = NextActivity();
        }

        // If DoHappy(true) came at 10 s with a HappyMinDelay of 1 and the animal stops at 10.4 s,
        // the pose holds until 11 s.
        if (Clock.Now >= happyLockTime && Clock.Now >= activityLockTime && !isMove)
        {
            DoHappy(false);
            animator.SetBool(ActiveBool, false);
        }
    }

    /// <summary>A walker hears only its own arrival; an animal that lives in the pen hears every one.</summary>
    private bool IgnoresArrival(Collider other) => other.Owner != Owner && walker is { IsSpawn: true };

    private float NextActivity() => Rng.Range(TimeRandomActivity.X, TimeRandomActivity.Y);
}
