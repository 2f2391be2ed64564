using AnimalsSorteeding;
using HippoFeeding;
using Shared.SoundPart;
using Shared.Vibro;

namespace AnimalsSort;

/// <summary>
/// Walks a sort animal through its routes, one step at a time on the kit's mover. At the end of a step that asks for
/// it, the animal takes the branch that the gates point to, and goes on there at the same step.
/// </summary>
public sealed partial class MoveStateSortAnimals : Component, IPooledObject, ITriggerListener
{
    public const string LionTag = "Lion";
    public const string AlpakaTag = "Alpaka";
    public const string FoodTag = "Food";

    /// <summary>Seconds that an animal stays in its own pen before it goes back to the pool.</summary>
    private const float StayInPen = 1;

    /// <summary>The routes, one a branch; nested route sets can replace them on the way.</summary>
    public List<PointMove> movePosition = [];

    /// <summary>Seconds for which a glimpse of the other species at a gate sends it on a side route.</summary>
    public float TimeEnter;

    /// <summary>It reacts to the other species passing the gates.</summary>
    public bool CheckOnEnter;

    public VibroPatternConfig? VibroPatternBam;
    public VibroPatternConfig? VibroPatternRoar;

    /// <summary>It takes part in the food trap.</summary>
    public bool SpawnFood;

    public List<FoodSortAnimals> FoodSortAnimals = [];
    public List<FoodSortAnimals> FoodSortAnimals1 = [];

    /// <summary>Shown over the head while it eats.</summary>
    public SceneObject? FoodEmodji;

    public float TimeStopFood;

    /// <summary>Brought in by the spawner, as opposed to standing in the scene; only these count.</summary>
    public bool IsSpawn;

    /// <summary>It leaves its own pen, back to the pool, a second after it arrives.</summary>
    public bool IsDeath;

    public SoundEventReceiver? soundEventReceiver;

    private readonly List<SceneObject> food = [];
    private readonly List<Routine> destroyFood = [];

    private List<PointMove> movePos = [];
    private MovementSpawnObject movementObject = null!;
    private FenceDirection direction = FenceDirection.Direct;
    private PointMove? currentpointMove;
    private int currentPoint;
    private bool changeDir;
    private bool isChangeMovePoints;

    private CollisionController? leftCollision;
    private CollisionController? rightCollision;
    private CollisionController? leftCollision1;
    private CollisionController? rightCollision1;
    private CollisionController left = null!;
    private CollisionController right = null!;

    private bool onEnterRight;
    private bool onEnterLeft;
    private float timeEnter;

    private bool finalAnimals;
    private string? finalAnimalsName;

    public event Action<SceneObject>? OnObjectDestroy;

    /// <summary>It has walked into its own pen.</summary>
    public bool IsColl { get; private set; }

    public void OnObjectSpawn()
    {
        direction = FenceDirection.Direct;
        currentPoint = 0;
        currentpointMove = ChooseRoute(movePosition) ?? currentpointMove;
        (isChangeMovePoints, changeDir, IsColl) = (false, false, false);
        movePos = [.. movePosition];

        // Frozen by the camera when it was taken back, it would stand for ever.
        movementObject.IsStop = false;
        if (SpawnFood)
        {
            PutOutFood();
        }

        UpdateNewPoint();
    }

    public void DestroyObject()
    {
        StopAllRoutines();
        OnObjectDestroy?.Invoke(Owner);
        direction = FenceDirection.Direct;
        currentPoint = 0;
        currentpointMove = null;
        changeDir = false;
        WithdrawFood();
        VibroPatternBam?.Stop();
        VibroPatternRoar?.Stop();
    }

    public void FinishGame(bool isFinish)
    {
        if (isFinish)
        {
            movementObject.StopMove();
        }
    }

    public void FinalAnimals(bool isFinal, string finalName) => (finalAnimals, finalAnimalsName) = (isFinal, finalName);

    protected override void OnCreate()
    {
        movementObject = Require<MovementSpawnObject>();
        movementObject.OnMoveStateAction += OnMoveState;
        rightCollision = Trigger("FenceRight", required: true);
        leftCollision = Trigger("FenceLeft", required: true);
        rightCollision1 = Trigger("FenceRight1", required: false);
        leftCollision1 = Trigger("FenceLeft1", required: false);
        right = Trigger("CollisionRight", required: true)!;
        left = Trigger("CollisionLeft", required: true)!;
        Subscribe(true);

        AnimalsSortFinishUI.FinalAnimals += FinalAnimals;
        AnimalsSortFinishUI.Finish += FinishGame;
        (IsColl, isChangeMovePoints, finalAnimalsName) = (false, false, null);
        movePos = [.. movePosition];
        if (SpawnFood)
        {
            AnimalsSortFinishUI.Instance!.IsSpawnFood = true;
        }
    }

    protected override void OnDestroyed()
    {
        movementObject.OnMoveStateAction -= OnMoveState;
        Subscribe(false);
        AnimalsSortFinishUI.FinalAnimals -= FinalAnimals;
        AnimalsSortFinishUI.Finish -= FinishGame;
        VibroPatternBam?.Stop();
        VibroPatternRoar?.Stop();
    }

    private static CollisionController? Trigger(string name, bool required)
    {
        SceneObject? found = Scene.FindNamed(name, includeInactive: true);
        if (found is null && required)
        {
            throw new ContentException($"The sort game needs a trigger named \"{name}\".");
        }

        return found?.Require<CollisionController>();
    }

    private void Subscribe(bool on)
    {
        if (CheckOnEnter)
        {
            Hear(rightCollision, OnEnterRight, on);
            Hear(rightCollision1, OnEnterRight, on);
            Hear(leftCollision, OnEnterLeft, on);
            Hear(leftCollision1, OnEnterLeft, on);
        }

        if (IsDeath)
        {
            Hear(right, OnRight, on);
            Hear(left, OnLeft, on);
        }
    }

    private static void Hear(CollisionController? trigger, CollisionController.ContactHandler handler, bool on)
    {
        if (trigger is null)
        {
            return;
        }

        if (on)
        {
            trigger.OnEnter += handler;
        }
        else
        {
            trigger.OnEnter -= handler;
        }
    }
}
