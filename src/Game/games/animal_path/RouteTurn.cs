namespace AnimalPath;

/// <summary>Turns the root of a goal's route towards the side from which the parent arrives.</summary>
public static class RouteTurn
{
    public static void ChangeRouteDirection(SceneObject? routeTransform, Direction direction)
    {
        Vector3? euler = direction switch
        {
            Direction.Up => new Vector3(90, -90, -90),
            Direction.Down => new Vector3(270, -90, -90),
            Direction.Right => new Vector3(180, -90, -90),
            Direction.Left => new Vector3(0, -90, -90),
            _ => null,
        };
        if (routeTransform is not null && euler is { } angles)
        {
            routeTransform.LocalEuler = angles;
        }
    }
}
