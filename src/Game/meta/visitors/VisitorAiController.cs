/*
 * Runs one VisitorState at a time: StartState swaps them, and OnLateFrame falls back to the random
 * walk when none is active. Money and wishes are independent of the states. HasMoney and
 * CurrentWish live here, the panel shows their buttons, and VisitorsController decides who gets
 * them and pays. OnCreate must have run before a state is started or the visitor is teleported,
 * because it finds the agent and builds the states.
 */
using Meta.UI;
using Meta.VisitorsPart.States;

namespace Meta.VisitorsPart;

/// <summary>
/// A visitor of the zoo. It strolls the paths by default, watches and cheers at constructions, and may carry money or
/// a building wish, each shown as a button over its head.
/// </summary>
public sealed class VisitorAiController : Component, IChecked
{
    public const string ANIMATOR_SPEED = "Speed";
    public const string ANIMATOR_JUMP = "Jump";
    public const string ANIMATOR_CLAP = "Clap";
    public const string ANIMATOR_JUMP_VARIANT = "JumpVariant";

    private const float HeadHeight = 1.2f;
    private const int MostPriority = 100;
    private const float TeleportReach = 10f;

    private VisitorState? currentState;
    private RandomMoveState randomMoveState = null!;
    private IdleState idleState = null!;
    private NewBuildingHappyState newBuildingHappyState = null!;
    private NavigationAgent navMeshAgent = null!;
    private UiVisitorsPanel? visitorsPanel;
    private VisitorsController? visitorsController;
    private Animator? animator;

    public bool HasMoney { get; private set; }

    public VisitorsConfig.WishInfo? CurrentWish { get; private set; }

    /// <summary>
    /// VisitorsController gives money and wishes only to free visitors, which fits the panel's
    /// limit of one button per visitor.
    /// </summary>
    public bool IsFree => !HasMoney && CurrentWish is null;

    public Vector3 HeadPosition => Owner.Position + (Vector3.UnitY * HeadHeight);

    public void AddMoney()
    {
        if (!HasMoney)
        {
            HasMoney = true;
            visitorsPanel?.AddMoney(this);
        }
    }

    public Currency AccrualMoney()
    {
        if (!HasMoney)
        {
            return Currency.Money(0);
        }

        // Cleared before the controller is asked, because its payment counts the visitors that
        // still have money. With three such visitors, a tap on one makes that count 2.
        HasMoney = false;
        return visitorsController?.AccrualMoney(this) ?? Currency.Money(0);
    }

    public void SetWish(VisitorsConfig.WishInfo wish)
    {
        // The old button has to go first: the panel ignores a new wish for a visitor that is still
        // in its map.
        CompleteWish();
        CurrentWish = wish;
        visitorsPanel?.AddVisitorWish(this, wish);
    }

    public void CompleteWish()
    {
        if (CurrentWish is not null)
        {
            visitorsPanel?.RemoveVisitorWish(this);
            CurrentWish = null;
        }
    }

    public void StartState(VisitorState? state)
    {
        // The states share one navigation agent, so the old state stops before the new one starts.
        // Passing null leaves no state, and the next late frame starts the random walk.
        currentState?.Stop();
        currentState = state;
        state?.Start();
    }

    public void StartIdleState() => StartState(idleState);

    public void StartNewBuildingHappyState() => StartState(newBuildingHappyState);

    public void Teleport(Vector3 position, Quaternion rotation)
    {
        // The target is moved to the nearest walkable spot within TeleportReach. If there is none,
        // the visitor stays where it is, but the rotation below is still applied.
        if (Navigation.TryFindNearest(position, out Vector3 walkable, TeleportReach))
        {
            navMeshAgent.Warp(walkable);
        }
        else
        {
            Log.Error("Can't teleport Visitor!");
        }

        Owner.Rotation = rotation;
    }

    public SceneObject? GetVisitorsEmoji(VisitorsConfig.VisitorsEmojiType type) => visitorsController?.GetVisitorsEmoji(type);

    public void Check(ContentCheck check)
    {
        check.That(GetInChildren<NavigationAgent>() is not null, "a visitor needs a navigation agent");
        if (GetInChildren<Animator>(includeInactive: true) is { } found)
        {
            Shared.Helpers.ContentChecks.HasParameters(check, found, ANIMATOR_SPEED, ANIMATOR_JUMP, ANIMATOR_CLAP, ANIMATOR_JUMP_VARIANT);
        }
    }

    protected override void OnCreate()
    {
        visitorsController = Scene.Find<VisitorsController>();
        visitorsPanel = Scene.Find<UiVisitorsPanel>();
        navMeshAgent = Require<NavigationAgent>();
        animator = GetInChildren<Animator>();
        randomMoveState = new RandomMoveState(this, navMeshAgent);
        idleState = new IdleState(this, navMeshAgent);
        newBuildingHappyState = new NewBuildingHappyState(this, navMeshAgent, animator);
        // Random priorities make it unlikely that two visitors who meet rank the same when they
        // avoid each other.
        navMeshAgent.AvoidancePriority = Rng.Range(0, MostPriority);
    }

    protected override void OnLateFrame()
    {
        animator?.SetFloat(ANIMATOR_SPEED, navMeshAgent.Velocity.Length());
        // The pattern also fails on null, so a new visitor begins to walk here, and a walk that
        // has ended is started again.
        if (currentState is not { IsActive: true })
        {
            StartState(randomMoveState);
        }
    }
}
