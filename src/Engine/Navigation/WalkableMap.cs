/*
 * Collects areas and obstacles as polygons and turns them into a WalkMesh the first time Mesh is
 * read. The public methods only add shapes and return the map for chaining. Triangulate then
 * merges the areas, cuts out the obstacles, shrinks the rest by the clearance and splits it into
 * triangles, so an obstacle wins over an area whichever was added first.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace KeepersDay.Engine;

/// <summary>
/// Where one can walk on level ground: areas and paths, less obstacles. Points are (x, z) in world space.
/// Describe it wholly before its first use.
/// </summary>
/// <param name="clearance">How far the middle of a walker stays from every edge.</param>
public sealed class WalkableMap(float clearance = 0) : Asset
{
    private const int StepsPerQuarterTurn = 3;

    private static readonly GeometryFactory Factory = new();

    private readonly List<Geometry> areas = [];
    private readonly List<Geometry> obstacles = [];

    /// <summary>
    /// Built once and kept, so shapes added after the first read do not reach it.
    /// </summary>
    internal WalkMesh Mesh => field ??= Triangulate();

    public WalkableMap Area(params Vector2[] outline) => Add(areas, Polygon(outline));

    public WalkableMap Area(Rect area) => Area(Corners(area));

    public WalkableMap Area(Vector2 centre, float radius) => Add(areas, Disc(centre, radius));

    public WalkableMap Path(float width, params Vector2[] through) =>
        Add(areas, Factory.CreateLineString([.. through.Select(ToCoordinate)]).Buffer(width / 2, StepsPerQuarterTurn));

    public WalkableMap Obstacle(params Vector2[] outline) => Add(obstacles, Polygon(outline));

    public WalkableMap Obstacle(Rect area) => Obstacle(Corners(area));

    public WalkableMap Obstacle(Vector2 centre, float radius) => Add(obstacles, Disc(centre, radius));

    private static Coordinate ToCoordinate(Vector2 point) => new(point.X, point.Y);

    private static Vector2[] Corners(Rect area) => [area.Min, new(area.Max.X, area.Y), area.Max, new(area.X, area.Max.Y)];

    /// <summary>
    /// The first point is repeated at the end because a polygon's ring must be closed.
    /// </summary>
    private static Polygon Polygon(Vector2[] outline) => Factory.CreatePolygon([.. outline.Append(outline[0]).Select(ToCoordinate)]);

    /// <summary>
    /// Six steps per quarter turn make a disc a polygon of 24 sides.
    /// </summary>
    private static Geometry Disc(Vector2 centre, float radius) =>
        Factory.CreatePoint(ToCoordinate(centre)).Buffer(radius, StepsPerQuarterTurn * 2);

    private WalkableMap Add(List<Geometry> shapes, Geometry shape)
    {
        shapes.Add(shape);
        return this;
    }

    private WalkMesh Triangulate()
    {
        Geometry open = Factory.BuildGeometry(areas).Union();
        open = obstacles.Count > 0 ? open.Difference(Factory.BuildGeometry(obstacles).Union()) : open;
        // Shrinking comes after the merge, or overlapping areas would draw apart at their seams.
        // It also widens the holes left by obstacles.
        open = open.Buffer(-clearance, StepsPerQuarterTurn);
        if (open.IsEmpty)
        {
            throw new ContentException("A walkable map has no room to walk.");
        }

        var triangles = (GeometryCollection)ConstrainedDelaunayTriangulator.Triangulate(open);
        // A triangle's ring has four coordinates, the last repeating the first, so three are
        // taken. WalkMesh links neighbours by exactly equal corners, which shared corners remain
        // after the same rounding to float.
        return new WalkMesh(triangles.Geometries.Select(triangle =>
            triangle.Coordinates.Take(3).Select(corner => new Vector2((float)corner.X, (float)corner.Y)).ToArray()));
    }
}
