/*
 * Steps an animal through the waypoints of the last entry in movePosition. UpdateNewPoint starts
 * the waypoint's effect, sets the first child's visibility, then either returns the animal to the
 * pool or has Issue hand a move to MovementSpawnObject. When that mover reports MoveState.None,
 * OnMoveState calls UpdateNewPoint again, so the round drives itself until it runs out, is stopped
 * or meets a waypoint without a move. OnObjectSpawn and DestroyObject reset the place in the round
 * for pooled reuse.
 */
using HippoFeeding;

namespace DrawLineAnimals;

/// <summary>Runs a scene animal along its round of waypoints on the kit's mover.</summary>
public sealed class MoveBadAnimalsDrawLine : Component, IPooledObject
{
    /// <summary>
    /// Stretches the time of a speed-based curved move: 4 units at speed 2 take 2 s straight but
    /// 2.4 s on a curve.
    /// </summary>
    private const float CurveSlowness = 1.2f;

    /// <summary>The last entry is the round.</summary>
    public List<PointMove> movePosition = [];

    /// <summary>After the last waypoint the round begins again.</summary>
    public bool CircleMove;

    /// <summary>Units a second.</summary>
    public float Speed = 2;

    public bool StartNewPoint = true;

    private MovementSpawnObject movementObject = null!;
    private PointMove? currentpointMove;
    /// <summary>
    /// Index of the next waypoint to issue; a value at or past the count means the round has run
    /// out.
    /// </summary>
    private int currentPoint;
    private SceneObject? currentParticle;
    private bool stop;

    public event Action<SceneObject>? OnObjectDestroy;

    /// <summary>While set, no step begins. Either way, the effect of the last waypoint stops.</summary>
    public bool Stop
    {
        get => stop;
        set
        {
            currentParticle?.Get<ParticleObject>()?.Stop();
            // Clearing the flag starts no step by itself. A state change that arrived while it was
            // set was ignored, so the round goes on only at the next UpdateNewPoint.
            stop = value;
        }
    }

    public void UpdateNewPoint()
    {
        if (stop)
        {
            return;
        }

        foreach (PointMove round in movePosition)
        {
            // Each pass overwrites the one before, so the last entry wins. The list is copied but
            // its PointPos objects are shared, and the copy is renewed at every step, so edits to
            // movePosition count from the next step.
            currentpointMove = new PointMove { MovePoint = [.. round.MovePoint] };
        }

        if (currentpointMove is not { } route)
        {
            return;
        }

        if (currentPoint >= route.MovePoint.Count)
        {
            if (!CircleMove)
            {
                return;
            }

            currentPoint = 0;
        }

        PointPos point = route.MovePoint[currentPoint];
        if (point.ParticleObject is not null)
        {
            if (point.DelayParticle > 0)
            {
                StartRoutine(SpawnLater(point));
            }
            else
            {
                SpawnParticle(point);
            }
        }

        if (Owner.ChildCount > 0)
        {
            Owner.Children[0].ActiveSelf = point.SetActive;
        }

        if (point.Destroy)
        {
            ObjectPool.Instance?.DestroyObject(Owner);
            return;
        }

        // The index moves on only when a move was issued. At None or Force it stays, and another
        // call repeats this waypoint, effect included.
        if (Issue(point))
        {
            currentPoint++;
        }
    }

    public void SetCurrentPoint(int c)
    {
        currentPoint = c;
        UpdateNewPoint();
    }

    public void OnObjectSpawn()
    {
        currentPoint = 0;
        foreach (PointMove round in movePosition)
        {
            currentpointMove = new PointMove { MovePoint = [.. round.MovePoint] };
        }

        if (StartNewPoint)
        {
            UpdateNewPoint();
        }
        else
        {
            // An index at the count means no waypoint is issued here; SetCurrentPoint can pick one
            // later, and with CircleMove a call to UpdateNewPoint wraps to 0.
            currentPoint = currentpointMove?.MovePoint.Count ?? 0;
        }
    }

    public void DestroyObject()
    {
        OnObjectDestroy?.Invoke(Owner);
        currentPoint = 0;
        currentpointMove = null;
    }

    protected override void OnCreate()
    {
        movementObject = Require<MovementSpawnObject>();
        movementObject.OnMoveStateAction += OnMoveState;
        if (StartNewPoint)
        {
            UpdateNewPoint();
        }
    }

    protected override void OnDestroyed() => movementObject.OnMoveStateAction -= OnMoveState;

    private void OnMoveState(MoveState newMoveState, MoveState moveState, string? anim)
    {
        if (newMoveState == MoveState.None)
        {
            UpdateNewPoint();
        }
    }

    private bool Issue(PointPos point)
    {
        string? animation = point.RandomAnimation.Length > 0 ? Rng.Pick(point.RandomAnimation) : point.Anim;
        // A zero RotationObject means no turn, so the present rotation stays.
        if (point.MoveState is MoveState.Rectilinear or MoveState.Trajectory or MoveState.Stop or MoveState.Death && point.RotationObject != Vector3.Zero)
        {
            Owner.Euler = point.RotationObject;
        }

        Vector3 from = Owner.Position;
        // Without a Point the target is where the animal stands, so the distance is 0 and so is a
        // speed-based time.
        Vector3 target = point.Point is null ? from : point.AddPos ? from + point.Point.Position : point.Point.Position;
        float distance = Vector3.Distance(target, from);
        switch (point.MoveState)
        {
            case MoveState.Rectilinear:
                movementObject.SetNewDestinationRectilinear(target, from, point.UseSpeedMove ? distance / Speed : point.FlyingTime, point.FaceToMove, animation, point.FactorAnim, rotateY: false);
                return true;
            case MoveState.Trajectory:
                movementObject.SetNewDestinationTrajectory(target, from, point.AnimationCurve3D, point.UseSpeedMove ? distance / Speed * CurveSlowness : point.FlyingTime, point.FaceToMove, animation, point.FactorAnim);
                return true;
            case MoveState.Stop:
                movementObject.SetNewStop(point.FlyingTime, animation, point.FactorAnim);
                return true;
            case MoveState.Death:
                movementObject.SetNewDestinationDeath(target, from, point.AnimationCurve3D, point.FlyingTime, point.FaceToMove, animation, point.FactorAnim);
                return true;
            case MoveState.None or MoveState.Force:
                return false;
            default:
                Log.Error($"MoveState: {movementObject.MoveState}");
                return false;
        }
    }

    private IEnumerator<Wait> SpawnLater(PointPos point)
    {
        yield return Wait.Seconds(point.DelayParticle);
        SpawnParticle(point);
    }

    private void SpawnParticle(PointPos point)
    {
        SceneObject? template = point.SecondParticles && ConfigurationUISortAnimals.IsEmoji ? point.ParticleObject1 : point.ParticleObject;
        // The head position outranks PositionParticle, which outranks the animal's own position; a
        // zero PositionParticle counts as unset.
        Vector3 at = point.PositionParticle != Vector3.Zero ? point.PositionParticle : Owner.Position;
        if (point.SpawnParticleHead && Get<AnimalsSort.EmodjiPosition>() is { } head)
        {
            at = head.HeadPosition;
        }

        if (template is null || ObjectPool.Instance is not { } pool)
        {
            return;
        }

        currentParticle = pool.SpawnFromPool(template.Get<PoolName>()?.Name, template, at, Rotations.Euler(point.RotationParticle));
        Get<AnimationControllerDrawLine>()?.SetParticle = currentParticle;
        if (point.SpawnParticleInObject)
        {
            currentParticle?.SetParent(Owner);
        }
    }
}
