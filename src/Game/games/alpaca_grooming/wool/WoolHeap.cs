/*
 * Piles tufts by measuring distances between them rather than by physics contact. A tuft's
 * OnStartFall calls StartFall, which lists the heap in the shared acivated and turns on its
 * late-frame check. That check seeks a stopped heap within reach, and MeetSupport then bounces off
 * it, sets its stack sliding or settles on it. Settled heaps are linked through stakedParent and
 * stakedChilds, which a landslide follows to set them falling again.
 */
namespace Alpaca_haircut_objects;

/// <summary>
/// Lets falling tufts pile up: a tuft that meets one lying still bounces off once or settles on it, and a tall stack
/// may give way and slide.
/// </summary>
public sealed class WoolHeap : Component
{
    private const int ListRoom = 300;
    private const float SizeShare = 0.1f;
    private const float SizeWithoutCollider = 0.05f;
    private const int SteadyHeight = 5;
    private const float LandslideHeight = 30;

    private static readonly List<WoolHeap> acivated = new(ListRoom);

    public float sizeFactor = 1;
    public Vector3 bounceForce = new(0.5f, 1.5f, 0.5f);
    public float bounceChance = 0.5f;
    public float bounceLockTime = 0.25f;

    private readonly HashSet<WoolHeap> ignore = [];
    private readonly HashSet<WoolHeap> stakedChilds = [];
    private bool isActive;
    private WoolFallRiged woolFall = null!;
    private RigidBody? rigidbody;
    private float size;
    private float lockTime;
    private WoolHeap? stakedParent;

    /// <summary>Heaps that have started to fall, in that order.</summary>
    public static IReadOnlyList<WoolHeap> Activated => acivated;

    public int StackIndex { get; private set; }

    public bool IsActive => isActive;

    public static void Landslide(WoolHeap forHeap, int fromIndex)
    {
        WoolHeap? heap = forHeap;
        // Climbs down towards the base until the index is no longer above fromIndex or no parent
        // is left: from 8 with fromIndex 4 it passes 7, 6 and 5 and stops at 4.
        while (heap is not null && fromIndex < heap.StackIndex && heap.stakedParent is not null)
        {
            heap = heap.stakedParent;
        }

        if (!heap.IsAlive())
        {
            Log.Error("can't get paren wool heap!");
            return;
        }

        LandslideWithChilds(heap);
    }

    public static void LandslideWithChilds(WoolHeap heap)
    {
        heap.stakedParent?.stakedChilds.Remove(heap);
        heap.stakedParent = null;
        // Forced, because a settled tuft already counts as falling and would otherwise return at
        // once. This also clears IsStoped and makes the body non-kinematic before the velocity is
        // set.
        heap.woolFall.StartFall(true);
        // StartFall does nothing for a heap that is already active, so the check is switched on
        // again here.
        heap.Enabled = true;
        heap.rigidbody?.Velocity = heap.RandomBounce();
        // Each child removes itself from this set as it comes loose, so the loop needs a copy.
        foreach (WoolHeap child in heap.stakedChilds.ToArray())
        {
            LandslideWithChilds(child);
        }
    }

    /// <summary>Subscribed to its tuft's start of a fall.</summary>
    public void StartFall()
    {
        if (!isActive)
        {
            isActive = true;
            Enabled = true;
            acivated.Add(this);
        }
    }

    protected override void OnCreate()
    {
        woolFall = Owner.Require<WoolFallRiged>();
        rigidbody = Owner.Get<RigidBody>();
        woolFall.OnStartFall += StartFall;
        Collider? collider = Owner.Get<Collider>();
        size = collider is null ? SizeWithoutCollider : SizeShare * WoolFallRiged.SizeOf(collider);
        Enabled = false;
    }

    protected override void OnLateFrame()
    {
        if (Clock.Now < lockTime)
        {
            return;
        }

        if (woolFall.IsStoped)
        {
            Enabled = false;
            return;
        }

        if (FindSupport() is { } support)
        {
            MeetSupport(support);
        }
    }

    protected override void OnDestroyed() => acivated.Clear();

    private WoolHeap? FindSupport()
    {
        Vector3 here = Owner.Position;
        // Takes the first match in order of falling, not the nearest.
        foreach (WoolHeap heap in acivated)
        {
            if (heap != this && heap.IsAlive() && heap.woolFall.IsStoped && !ignore.Contains(heap)
                && Vector3.Distance(here, heap.Owner.Position) <= (size + heap.size) * sizeFactor)
            {
                return heap;
            }
        }

        return null;
    }

    private void MeetSupport(WoolHeap support)
    {
        if (Rng.Value <= bounceChance)
        {
            // With the chance at 0 the next support leads to a slide or a rest, and this one is
            // ignored from now on.
            bounceChance = 0;
            ignore.Add(support);
            lockTime = Clock.Now + bounceLockTime;
            rigidbody?.Velocity = RandomBounce();
        }
        else if (support.StackIndex > SteadyHeight && Rng.Value < support.StackIndex / LandslideHeight)
        {
            // A support at index 6 slides with a chance of 6 / 30 = 0.2, from index 3 upwards.
            // This tuft is not settled by that and checks again next frame.
            Landslide(support, support.StackIndex / 2);
        }
        else
        {
            woolFall.StopFall();
            Enabled = false;
            stakedParent = support;
            StackIndex = support.StackIndex + 1;
            support.stakedChilds.Add(this);
        }
    }

    private Vector3 RandomBounce() =>
        new(Rng.Range(-bounceForce.X, bounceForce.X), bounceForce.Y, Rng.Range(-bounceForce.Z, bounceForce.Z));
}
