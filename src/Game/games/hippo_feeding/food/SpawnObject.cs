using Shared.Vibro;

namespace HippoFeeding;

/// <summary>
/// Anything that is thrown at the hippos: food or a bowling ball. This file holds its settings and its life in the
/// pool; the others hold its flight, its contacts, being eaten, and the keeper's hands.
/// </summary>
public sealed partial class SpawnObject : Component, IPooledObject, IChecked
{
    /// <summary>The object in the lower jaw that draws food in.</summary>
    public const string MagnetName = "Mouth_BOT_2";

    private const float LifeLimit = 15;
    private const float FireAfterglow = 1.5f;

    /// <summary>The pool that it returns to.</summary>
    public string Name = null!;

    public Collider Collider = null!;

    /// <summary>Its path. Step 4 is also the swallow, and the last step is also the sinking.</summary>
    public List<MovePosition> movePosition = [];

    /// <summary>The impulse with which it bounces off a nose or a closed mouth, in newton seconds.</summary>
    public float StImpulse;

    public bool IsMagnetic = true;

    /// <summary>How fast the magnet turns its flight, in degrees per second.</summary>
    public float SpeedMagnetic = 180;

    public HandObject[] Hand = [];

    /// <summary>At most one entry for each kind of surface.</summary>
    public DestroyData[] destroyData = [];

    /// <summary>The moments of the chew that it follows, in order. At the last it bursts, or is spat out.</summary>
    public List<AnimationEventState> states = [];

    /// <summary>
    /// One of these squashes it: time 0 to 1 runs between the first two states, 1 to 2 after that, and so on.
    /// </summary>
    public AnimationCurve3D[] scaleAnimationCurve = [];

    public VibroPatternConfig? VibroPatternEnd;

    /// <summary>The small chunks, drawn at random, and the big ones, of which each appears once.</summary>
    public PartObject[] partObjects = [];
    public PartObject[] partBigObjects = [];

    /// <summary>Its Y is the height above the object at which chunks appear.</summary>
    public Vector3 partPos;

    /// <summary>How many small chunks there are: from X up to, but without, Y.</summary>
    public (int X, int Y) countPartObj;

    /// <summary>
    /// The chance, in percent, that a small chunk takes <see cref="smalSize"/> and not the normal one.
    /// </summary>
    public float randomSmallPart = 70;

    public Vector2 smalSize = new(0.3f, 0.7f);
    public Vector2 normalSize = new(0.7f, 1.1f);
    public Vector2 bigSize = new(0.7f, 1.3f);

    /// <summary>The flames that the pill gives it.</summary>
    public SceneObject? Fire;

    private MovementSpawnObject movementSpawnObject = null!;
    private CollisionController collisionController = null!;
    private Vector3 defaultScale;
    private float StartLifeTime;
    private bool stopDestroy;
    private bool isFinish;
    private SceneObject? fire;

    /// <summary>An object has bumped a nose, or the tongue of a closed mouth.</summary>
    public static event Action<SceneObject>? OnObjectOnNose;

    /// <summary>True when a ball is swallowed, false when it has come to rest in the mouth.</summary>
    public static event Action<bool>? OnBowling;

    public event Action<SceneObject>? OnObjectDestroy;

    /// <summary>The scene's first hippo holds the pill for all of them.</summary>
    private static bool IsPillActive => Scene.Find<HippoController>() is { UsePill: true };

    private bool IsBall => Owner.Tag == HippoTags.Bowling;

    public void OnObjectSpawn()
    {
        TakeHands();
        isMagnetic = false;
        magneticGameObject = Scene.FindNamed(MagnetName);
        hippoOpen = pointNoReturn = isDestroyWater = false;
        isScale = isAnimationColl = false;
        currentScaleAnimationCurve = null;
        Collider.IsTrigger = false;
        Owner.LocalScale = defaultScale;
        StartLifeTime = Clock.Now;
        currentPoint = 0;
        currentMovePosition.Clear();
        currentMovePosition.AddRange(movePosition);

        if (Scene.Find<HippoInputController>() is { VerticalSwipe: true } input)
        {
            WaitForThrow(input);
        }
        else
        {
            UpdateNewPoint();
        }
    }

    public void DestroyObject()
    {
        movementSpawnObject.StopMagnetic();
        magneticGameObject = null;
        LeaveMouth();
        OnObjectDestroy?.Invoke(Owner);
        StopWaitingForThrow();
        if (IsPillActive)
        {
            FireBall(false);
        }
    }

    /// <summary>Sets it ablaze, or lets the flames die down.</summary>
    public void FireBall(bool inst)
    {
        if (!inst)
        {
            Scene.Destroy(fire, FireAfterglow);
        }
        else if (Fire is not null)
        {
            fire = Scene.Spawn(Fire, Owner);
        }
    }

    public void Check(ContentCheck check)
    {
        check.That(Get<MovementSpawnObject>() is not null, "it has no mover");
        check.That(Get<CollisionController>() is not null, "it has no contact relay");
        check.That(Get<RigidBody>() is not null, "it has no rigid body");
        check.That(movePosition.Count > SwallowStep, $"its path needs a step {SwallowStep}, the swallow");
        check.That(
            destroyData.DistinctBy(entry => entry.DestroyType).Count() == destroyData.Length,
            "destroyData has two entries for one surface");
    }

    protected override void OnCreate()
    {
        movementSpawnObject = Require<MovementSpawnObject>();
        collisionController = Require<CollisionController>();
        defaultScale = Owner.Scale;
        if (states.Count > 0)
        {
            nextTriggerState = beginState = states[0];
            endState = states[^1];
        }

        collisionController.OnEnter += OnEnter;
        collisionController.OnExit += OnExit;
        movementSpawnObject.OnMoveStateAction += OnMoveState;
        HippoFinishUI.IsFinish += Finish;
    }

    protected override void OnDestroyed()
    {
        collisionController.OnEnter -= OnEnter;
        collisionController.OnExit -= OnExit;
        movementSpawnObject.OnMoveStateAction -= OnMoveState;
        HippoFinishUI.IsFinish -= Finish;
    }

    protected override void OnFrame()
    {
        Squash();
        FeelMagnet();
        if (!stopDestroy && Clock.Now - StartLifeTime > LifeLimit)
        {
            ObjectPool.Return(this, Name);
        }
    }

    private static float Draw(Vector2 range) => Rng.Range(range.X, range.Y);

    private void Finish(bool finished) => isFinish = finished;
}
