namespace DrawLineAnimals;

/// <summary>A scene animal's round.</summary>
public sealed class PointMove
{
    public List<PointPos> MovePoint = [];
}
