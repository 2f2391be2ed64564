namespace AnimalsSort;

/// <summary>One of the alternative step lists of a route.</summary>
public sealed class PointMoveRandom
{
    public List<PointPos> MovePoint = [];
}
