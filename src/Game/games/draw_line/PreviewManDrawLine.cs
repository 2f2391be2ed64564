using HippoFeeding;

namespace DrawLineAnimals;

/// <summary>Walks a card's keeper along fixed points, with no one drawing.</summary>
public sealed class PreviewManDrawLine : Component
{
    public SceneObject[] PositionDrawLine = [];

    /// <summary>Units a second.</summary>
    public float speedTime = 2;

    private MovementSpawnObject agent = null!;
    private int currentPoint;
    private bool stop;

    public void UpdateNewPoint()
    {
        if (stop)
        {
            return;
        }

        currentPoint++;
        Leg();
    }

    protected override void OnFirstFrame()
    {
        (currentPoint, stop) = (0, false);
        agent = Require<MovementSpawnObject>();
        agent.OnMoveStateAction += OnMoveState;
        Leg();
    }

    protected override void OnDestroyed() => agent?.OnMoveStateAction -= OnMoveState;

    private void OnMoveState(MoveState newMoveState, MoveState moveState, string? anim)
    {
        if (newMoveState == MoveState.None)
        {
            UpdateNewPoint();
        }
    }

    /// <summary>Each leg takes as long as the one after it at the walking speed; the last point ends the walk.</summary>
    private void Leg()
    {
        if (currentPoint + 1 >= PositionDrawLine.Length)
        {
            stop = true;
            return;
        }

        Vector3 target = PositionDrawLine[currentPoint].Position;
        float seconds = Vector3.Distance(target, PositionDrawLine[currentPoint + 1].Position) / speedTime;
        agent.SetNewDestinationRectilinear(target, Owner.Position, seconds, faceToMove: true, null, 0, rotateY: true);
    }
}
