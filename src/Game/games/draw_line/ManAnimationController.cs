using AnimalsSort;
using HippoFeeding;
using Shared.Vibro;

namespace DrawLineAnimals;

/// <summary>
/// The keeper with his bowl of meat: runs as his mover moves him, drops the meat and fails the try at a hazard, and at
/// the goal serves the meat to the animals that wait there.
/// </summary>
public sealed partial class ManAnimationController : Component, IPooledObject, ITriggerListener
{
    public const string WaterTag = "Water";
    public const string FailTag = "Fail";
    public const string FailUpTag = "FailUp";
    public const string KeeperTag = "Man";
    private const string Run = "Run";
    private const float Sunk = -0.7f;

    /// <summary>A keeper of a card's preview, who never fails the level that shows the card.</summary>
    public bool IsPreview;

    public SceneObject Animator = null!;

    /// <summary>Where the meat rides.</summary>
    public SceneObject Bowl = null!;

    /// <summary>Carries <see cref="MeatCollisionWater"/>; it and all below it have bodies.</summary>
    public SceneObject Meat = null!;

    /// <summary>Shows while he is not running.</summary>
    public SceneObject? circle;

    public VibroPatternConfig? VibroPatternBam;
    public SceneObject? ParticleObject;
    public float DelayParticleFail;
    public SceneObject[] particleWater = [];

    /// <summary>The probe that notices water under him.</summary>
    public SceneObject ParticlePos = null!;

    public VibroPatternConfig? VibroPatternAmm;

    private Animator animator = null!;
    private MovementSpawnObject? MovementSpawnObject;
    private MovementSpawnObject? move;
    private bool stopMove;
    private SceneObject? m;
    private List<SceneObject> meat = [];
    private bool isSpawnParticle;
    private CollisionController? probe;

    public event Action<bool>? GoToHome;

    public event Action<SceneObject>? OnObjectDestroy;

    /// <summary>He has met a hazard or reached the goal, and nothing more can happen to him.</summary>
    public bool IsStopped => stopMove;

    public void OnObjectSpawn()
    {
        stopMove = false;
        m = Scene.Spawn(Meat, Bowl);
        m.LocalPosition = Vector3.Zero;
        m.LocalRotation = Quaternion.Identity;
        meat = [.. m.Tree().Where(each => each.IsActive)];
        foreach (SceneObject piece in meat.Skip(1))
        {
            piece.ActiveSelf = false;
        }

        meat.ForEach(piece => piece.ActiveSelf = true);
        isSpawnParticle = false;
    }

    public void DestroyObject() => OnObjectDestroy?.Invoke(Owner);

    public void OnMoveState(MoveState newMoveState, MoveState moveState, string? anim)
    {
        if (!string.IsNullOrEmpty(anim))
        {
            SetTrigget(anim);
            return;
        }

        switch (newMoveState)
        {
            case MoveState.Rectilinear or MoveState.Trajectory:
                DoRun(true);
                break;
            case MoveState.Death:
                DoRun(false);
                DoDeath();
                break;
            case MoveState.Stop:
                DoRun(false);
                break;
        }
    }

    public void OnMoveAnim(string anim) => SetTrigget(anim);

    public void SetTrigget(string set)
    {
        animator.SetBool(Run, false);
        animator.SetTrigger(set);
    }

    public void DoRun(bool set)
    {
        animator.SetBool(Run, set);
        circle?.ActiveSelf = !set;
    }

    public void DoDeath() => animator.SetTrigger("Death");

    public void ParticlePosCollision(Collider collider, Collision? collision, Collider owner)
    {
        if (collider.Owner.Tag != WaterTag || isSpawnParticle)
        {
            return;
        }

        isSpawnParticle = true;
        Vector3 probeAt = ParticlePos.Position;
        Owner.Position = Owner.Position with { Y = Sunk };
        foreach (SceneObject splash in particleWater)
        {
            Spawn(splash, probeAt with { Y = 0 });
        }
    }

    public void OnTriggerEnter(Collider other) => Hit(other.Owner.Tag);

    public void OnTriggerExit(Collider other)
    {
    }

    protected override void OnCreate()
    {
        animator = Animator.Require<Animator>();
        MovementSpawnObject = move = Get<MovementSpawnObject>();
        if (MovementSpawnObject is { } mover)
        {
            mover.OnMoveStateAction += OnMoveState;
            mover.OnMoveStateActionAnimation += OnMoveAnim;
        }

        probe = ParticlePos.Get<CollisionController>();
        probe?.OnEnter += ParticlePosCollision;
        isSpawnParticle = false;
        OnObjectSpawn();
    }

    protected override void OnFirstFrame() => DrawLine.Finish += FinishDrawLine;

    protected override void OnDestroyed()
    {
        if (MovementSpawnObject is { } mover)
        {
            mover.OnMoveStateAction -= OnMoveState;
            mover.OnMoveStateActionAnimation -= OnMoveAnim;
        }

        probe?.OnEnter -= ParticlePosCollision;
        DrawLine.Finish -= FinishDrawLine;
        if (IsPreview)
        {
            meat.ForEach(piece => Scene.Destroy(piece));
        }
    }

    /// <summary>From the kit's pool when the scene has one; a preview that stands in another scene goes without.</summary>
    private static SceneObject? Spawn(SceneObject template, Vector3 at) =>
        ObjectPool.Instance?.SpawnFromPool(template.Get<PoolName>()?.Name, template, at, Quaternion.Identity);

    private Vector3 Head => Get<EmodjiPosition>()?.HeadCurrentPosition ?? Owner.Position;
}
