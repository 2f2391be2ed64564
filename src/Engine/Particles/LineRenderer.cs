using System.Runtime.InteropServices;

namespace KeepersDay.Engine;

/// <summary>Draws a band through a list of points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; } = [];

    /// <summary>Raising it adds points at the origin; lowering it drops the last ones.</summary>
    public int PointCount
    {
        get => Points.Count;
        set
        {
            int before = Points.Count;
            CollectionsMarshal.SetCount(Points, value);
            CollectionsMarshal.AsSpan(Points)[Math.Min(before, value)..].Clear();
        }
    }

    /// <summary>Otherwise the points are in the space of its object.</summary>
    public bool InWorldSpace { get; set; } = true;

    private protected override void Trace(RibbonMesh band)
    {
        Matrix4x4 space = InWorldSpace ? Matrix4x4.Identity : Owner.DrawnMatrix;
        foreach (Vector3 point in Points)
        {
            band.Add(Vector3.Transform(point, space));
        }
    }
}
