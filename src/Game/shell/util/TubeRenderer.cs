/*
 * Turns a line of points into a mesh, with a ring of _sides vertices about each point and two
 * triangles per side between neighbouring rings. SetPositions and OnCreate both call GenerateMesh,
 * which has LayOut make new arrays when the vertex count differs, and then has CalculateCircle
 * write each ring into the vertex array. A change to a public field shows only after the next
 * GenerateMesh.
 */
using Shared.Helpers;

namespace Shared;

/// <summary>
/// Builds a round tube about a line of points. While their number stays the same, a rebuild makes no garbage.
/// </summary>
public sealed class TubeRenderer : Component, IChecked
{
    private const int MinSides = 3;

    // Any direction that a tube is unlikely to run along: it fixes where each ring begins.
    private static readonly Vector3 Askew = new(0.123564f, 0.34675f, 0.756892f);

    public Vector3[]? _positions;
    public int _sides;
    public float _radiusOne;

    /// <summary>The radius at the last point, when two radii are used.</summary>
    public float _radiusTwo;

    public bool _useWorldSpace = true;
    public bool _useTwoRadii;

    [Transient]
    private Mesh _mesh = new();

    public Material material
    {
        get => MeshRenderer.Material;
        set => MeshRenderer.Material = value;
    }

    /// <summary>
    /// Found or added on first use, so the material can be set before OnCreate has run.
    /// </summary>
    private MeshRenderer MeshRenderer => field ??= Owner.GetOrAddComponent<MeshRenderer>();

    public void SetPositions(Vector3[] positions)
    {
        // Keeps the caller's array itself, so later changes to its elements show at the next
        // rebuild.
        _positions = positions;
        GenerateMesh();
    }

    public void Check(ContentCheck check) => check.That(_sides >= MinSides, "a tube needs at least three sides");

    protected override void OnCreate()
    {
        MeshRenderer.Mesh = _mesh;
        GenerateMesh();
    }

    protected override void OnEnabled() => MeshRenderer.Enabled = true;

    protected override void OnDisabled() => MeshRenderer.Enabled = false;

    private void GenerateMesh()
    {
        // A ring needs a direction, and that takes at least two points.
        if (_positions is not { Length: > 1 } points)
        {
            // The tube on screen keeps the old mesh.
            _mesh = new Mesh();
            return;
        }

        if (_mesh.Positions.Length != _sides * points.Length)
        {
            LayOut(points.Length);
        }

        for (int ring = 0; ring < points.Length; ring++)
        {
            CalculateCircle(points, ring, _mesh.Positions.AsSpan(ring * _sides, _sides));
        }

        _mesh.MarkChanged();
        // Normals follow from the positions, so they are computed after all the rings are written.
        _mesh.ComputeNormals();
        MeshRenderer.Mesh = _mesh;
    }

    private void LayOut(int rings)
    {
        _mesh.Positions = new Vector3[rings * _sides];
        _mesh.Uvs = new Vector2[rings * _sides];
        List<int> triangles = [];
        for (int ring = 0; ring < rings; ring++)
        {
            for (int side = 0; side < _sides; side++)
            {
                int here = (ring * _sides) + side;
                // The remainder closes the ring: with 6 sides, ring 2 holds vertices 12 to 17, and
                // the one after 17 is 12.
                int next = (ring * _sides) + ((side + 1) % _sides);
                // The second coordinate runs from 0 at the first ring to 1 at the last;
                // GenerateMesh lets through no fewer than two rings, so its divisor is not zero.
                _mesh.Uvs[here] = new Vector2(side / (_sides - 1f), ring / (rings - 1f));
                // Each ring is joined to the one before it, which the first lacks. With 4 sides,
                // ring 1 at side 0 adds the triangles 0, 5, 4 and 1, 5, 0.
                if (ring > 0)
                {
                    triangles.AddRange(here - _sides, next, here);
                    triangles.AddRange(next - _sides, next, here - _sides);
                }
            }
        }

        _mesh.Indices = [.. triangles];
    }

    private void CalculateCircle(Vector3[] points, int index, Span<Vector3> ring)
    {
        Vector3 centre = points[index];
        Vector3 incoming = index > 0 ? (centre - points[index - 1]).Normalized : Vector3.Zero;
        Vector3 outgoing = index < points.Length - 1 ? (points[index + 1] - centre).Normalized : Vector3.Zero;
        // At an inner point this is the mean of the two segment directions, which tilts the ring
        // halfway into the bend; an end point has only one segment to follow.
        Vector3 direction = (incoming + outgoing).Normalized;
        // Crossing with direction + Askew equals crossing with Askew alone, so side is at right
        // angles to the tube, and up completes the pair that spans the ring.
        Vector3 side = Vector3.Cross(direction, direction + Askew).Normalized;
        Vector3 up = Vector3.Cross(direction, side).Normalized;
        // Goes by point index, not by distance along the line: radii 1 and 3 over 5 points give 2
        // at the third point.
        float radius = _useTwoRadii ? Maths.Lerp(_radiusOne, _radiusTwo, index / (points.Length - 1f)) : _radiusOne;

        for (int k = 0; k < ring.Length; k++)
        {
            (float sin, float cos) = MathF.SinCos(k * MathF.Tau / ring.Length);
            Vector3 vertex = centre + (((side * cos) + (up * sin)) * radius);
            // Mesh vertices are local to the owner, so world points are converted; otherwise the
            // owner's own placement would be added to them.
            ring[k] = _useWorldSpace ? Owner.ToLocal(vertex) : vertex;
        }
    }
}
