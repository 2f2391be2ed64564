namespace KeepersDay.Engine;

/// <summary>Asks about the scene's <see cref="WalkableArea"/>.</summary>
public static class Navigation
{
    /// <summary>The walkable point nearest to another, if there is one within the distance.</summary>
    public static bool TryFindNearest(Vector3 point, out Vector3 nearest, float maxDistance = float.PositiveInfinity)
    {
        nearest = point;
        if (World.Current.Walkers.Area is not { } area)
        {
            return false;
        }

        int triangle = WalkMesh.None;
        Vector2 onMap = area.Map.Mesh.Nearest(point.XZ, ref triangle);
        nearest = new Vector3(onMap.X, area.Owner.Position.Y, onMap.Y);
        return Vector3.Distance(nearest, point) <= maxDistance;
    }
}
