namespace AnimalsSort;

/// <summary>One route of an animal: the steps of one branch.</summary>
public sealed class PointMove
{
    public List<PointPos> MovePoint = [];

    /// <summary>When any, one of these replaces <see cref="MovePoint"/> each time that the route is taken.</summary>
    public List<PointMoveRandom> PointMoveRandom = [];

    public FenceDirection Direction = FenceDirection.Direct;

    /// <summary>A side route that is walked only while the other species has just passed that gate.</summary>
    public bool CheckCondition;

    /// <summary>A route of its own, with its own list of the steps of this one or of one of its alternatives.</summary>
    public PointMove Taken()
    {
        List<PointPos> steps = PointMoveRandom.Count > 0 ? Rng.Pick(PointMoveRandom).MovePoint : MovePoint;
        return new PointMove { Direction = Direction, CheckCondition = CheckCondition, MovePoint = [.. steps] };
    }
}
