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

    /// <summary>
    /// Lists the corners of the shortest walk between two points, after the start and ending at the goal, or as near
    /// to it as the ground allows. The list is empty when the scene has no walkable area.
    /// </summary>
    public static void FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (World.Current.Walkers.Area is not { } area)
        {
            return;
        }

        var flat = new List<Vector2>();
        area.Finder.Find(from.XZ, to.XZ, flat);
        corners.AddRange(flat.Select(corner => new Vector3(corner.X, area.Owner.Position.Y, corner.Y)));
    }
}
