/*
 * Drives the animal's animator and sounds from the states its mover reports, and ties its
 * reactions to the game's events. OnCreate finds the animator and the mover and subscribes;
 * OnDestroyed undoes this, which matters because several of the events are static and would
 * otherwise keep calling a destroyed animal. OnLateFrame gives a lion random idle activities and
 * plays the optional idle sound. The fields stopMove, col and the particle counters are shared
 * with the reactions in the other half of the class.
 */
using AnimalsSort;
using HippoFeeding;
using Shared.SoundPart;
using Shared.Vibro;

namespace DrawLineAnimals;

/// <summary>
/// A scene animal's animator and its answer to the keeper, by its own tag: a "Lion" chases him, a "Fail" animal freezes
/// in fright, an "Animal" turns to look, a "FailUp" animal steps on along its round.
/// </summary>
public sealed partial class AnimationControllerDrawLine : Component, IPooledObject, ITriggerListener
{
    public const string LionTag = "Lion";
    public const string FrightTag = "Fail";
    public const string CuriousTag = "Animal";
    public const string SteppingTag = "FailUp";
    /// <summary>
    /// Unlike the tags above, this one is looked for on the animator's current state, not on a
    /// scene object.
    /// </summary>
    public const string IdleTag = "Idle";
    private const string Run = "Run";

    /// <summary>
    /// Seconds for which a started activity is held before OnLateFrame may switch it off.
    /// </summary>
    public float activityMinDelay = 2;

    /// <summary>The tag of the keeper.</summary>
    public string tag = ManAnimationController.KeeperTag;

    public bool IsRunOnStart;
    public bool IsRunOnWaitStop;
    public SceneObject Animator = null!;
    public CollisionController? CollisionController;
    public Vector2 TimeRandomActivity = new(4, 7);
    public SceneObject? ParticleFinish;
    public bool IsCreateParticleFail;
    public SceneObject? ParticleFialLion;
    public VibroPatternConfig? VibroPatternDrawLine;
    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? sound;
    public SoundEventConfig? crocoIdleSound;
    public SoundEventConfig? roarSound;

    private SceneObject? setParticle;
    /// <summary>
    /// The number of fail effects now playing; while it is above zero, a newly set effect starts
    /// hidden.
    /// </summary>
    private int countActiveParticle;
    private float timeActiveParticle;
    private float activityLockTime;
    private Animator animator = null!;
    private MovementSpawnObject? MovementSpawnObject;
    /// <summary>
    /// True while a meeting with the keeper is being answered; further triggers are ignored, and
    /// FinishGame takes it to mean that the lion is busy.
    /// </summary>
    private bool stopMove;
    private bool col;
    private float timeActivity;
    /// <summary>
    /// Keeps a second roar from starting the vibration pattern while it is already playing.
    /// </summary>
    private bool isVibration;
    private float timeSound;

    public event Action<SceneObject>? OnObjectDestroy;

    /// <summary>The effect of the round on this animal; one set while fail effects play is hidden at once.</summary>
    public SceneObject? SetParticle
    {
        get => setParticle;
        set
        {
            setParticle = value;
            if (countActiveParticle > 0 && value is not null)
            {
                value.ActiveSelf = false;
                timeActiveParticle = Clock.Now;
            }
        }
    }

    /// <summary>
    /// Null on an animal without a round, so callers use it with a null check.
    /// </summary>
    private MoveBadAnimalsDrawLine? Round => Get<MoveBadAnimalsDrawLine>();

    /// <summary>
    /// An animal reused from the pool must not keep the state of its last meeting, or it would
    /// ignore the keeper.
    /// </summary>
    public void OnObjectSpawn() => (stopMove, col) = (false, false);

    public void DestroyObject() => OnObjectDestroy?.Invoke(Owner);

    public void OnMoveState(MoveState newMoveState, MoveState moveState, string? anim)
    {
        // A named animation replaces the usual answer to the state, so the looping sound is
        // neither started nor stopped here.
        if (!string.IsNullOrEmpty(anim))
        {
            SetTrigget(anim);
            return;
        }

        switch (newMoveState)
        {
            case MoveState.Rectilinear or MoveState.Trajectory:
                DoRun(true);
                soundEventReceiver?.Play(sound);
                break;
            case MoveState.Death:
                DoRun(false);
                soundEventReceiver?.Stop(sound);
                DoDeath();
                break;
            case MoveState.Stop:
                DoRun(false);
                soundEventReceiver?.Stop(sound);
                break;
        }
    }

    public void OnMoveAnim(string anim) => SetTrigget(anim);

    public void SetTrigget(string set)
    {
        // Run is cleared so that the animal does not count as running during the triggered
        // animation; whoever wants it to run afterwards must call DoRun again.
        animator.SetBool(Run, false);
        animator.SetTrigger(set);
    }

    public void DoRun(bool set) => animator.SetBool(Run, set);

    public void DoDeath() => animator.SetTrigger("Death");

    public void DoJump() => SetTrigget("Jump");

    public void PlayActivity(int indexAnim)
    {
        // With the default delay of 2, an activity started at second 10 keeps ActiveBool true
        // until second 12.
        activityLockTime = Clock.Now + activityMinDelay;
        animator.SetInt("ActiveIndex", indexAnim);
        animator.SetBool("ActiveBool", true);
    }

    public void OnTriggerExit(Collider other)
    {
    }

    protected override void OnCreate()
    {
        countActiveParticle = 0;
        animator = Animator.Require<Animator>();
        MovementSpawnObject = Get<MovementSpawnObject>();
        if (MovementSpawnObject is { } mover)
        {
            mover.OnMoveStateAction += OnMoveState;
            mover.OnMoveStateActionAnimation += OnMoveAnim;
        }

        if (IsRunOnStart)
        {
            DoRun(true);
        }

        DrawLine.Finish += FinishGame;
        CollisionController?.OnEnter += ColEnter;
        (stopMove, col) = (false, false);
        timeActivity = Rng.Range(TimeRandomActivity.X, TimeRandomActivity.Y);
        CameraDrawLine.NewLvl += NewLvl;
        // Only animals with this flag show fail effects; removing the handler in OnDestroyed does
        // no harm if it was never added.
        if (IsCreateParticleFail)
        {
            FailUI.IsFail += FailParticle;
        }
    }

    protected override void OnDestroyed()
    {
        if (MovementSpawnObject is { } mover)
        {
            mover.OnMoveStateAction -= OnMoveState;
            mover.OnMoveStateActionAnimation -= OnMoveAnim;
        }

        DrawLine.Finish -= FinishGame;
        CollisionController?.OnEnter -= ColEnter;
        CameraDrawLine.NewLvl -= NewLvl;
        FailUI.IsFail -= FailParticle;
        // Destruction can cut the roar routine short before it reaches its own stop, so the
        // vibration is ended here too.
        VibroPatternDrawLine?.Stop();
    }

    protected override void OnLateFrame()
    {
        if (Owner.Tag == LionTag)
        {
            timeActivity -= Clock.Delta;
            // When the time is up but the lion is not idle, the timer stays below zero and the
            // activity starts on the first idle frame.
            if (timeActivity <= 0 && animator.CurrentState().HasTag(IdleTag))
            {
                PlayActivity(Rng.Range(0, 4));
                timeActivity = Rng.Range(TimeRandomActivity.X, TimeRandomActivity.Y);
            }

            // Leaving here also holds back the idle sound's timer below, so a lion's sound waits
            // until the activity is released.
            if (Clock.Now < activityLockTime)
            {
                return;
            }

            animator.SetBool("ActiveBool", false);
        }

        if (crocoIdleSound is not null)
        {
            // The timer starts at zero, so the first sound comes at once and later ones after a
            // random pause.
            timeSound -= Clock.Delta;
            if (timeSound <= 0)
            {
                timeSound = Rng.Range(5, 16);
                soundEventReceiver?.Play(crocoIdleSound);
            }
        }
    }

    /// <summary>
    /// Gives null when there is no pool, which callers must allow for.
    /// </summary>
    private static SceneObject? Spawn(SceneObject template, Vector3 at) =>
        ObjectPool.Instance?.SpawnFromPool(template.Get<PoolName>()?.Name, template, at, Quaternion.Identity);

    /// <summary>
    /// Without a head marker, effects appear at the animal's own position.
    /// </summary>
    private Vector3 Head => Get<EmodjiPosition>()?.HeadCurrentPosition ?? Owner.Position;
}
