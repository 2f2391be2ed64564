namespace KeepersDay.Engine;

/// <summary>A ball that paints the <see cref="PaintableSkin"/> above it each frame while enabled, or once when asked.</summary>
public sealed class SpherePainter : Component
{
    public PaintBrush Brush { get; set; } = PaintBrush.Erase(PaintChannel.Red);

    public float Radius { get; set; } = 0.05f;

    /// <summary>Whether it paints every frame by itself; otherwise only through <see cref="PaintAt"/>.</summary>
    public bool PaintsEachFrame { get; set; } = true;

    /// <summary>The skin painted; when unset, the nearest one at or above this object.</summary>
    public PaintableSkin? Target { get; set; }

    /// <summary>One stroke at a world point, on the target or on every skin of the scene when there is none.</summary>
    public int PaintAt(Vector3 position, float pressure = 1)
    {
        if ((Target ?? Owner.GetInParents<PaintableSkin>()) is { } skin)
        {
            return skin.PaintSphere(position, Radius * MaxScale, Brush, pressure);
        }

        int reached = 0;
        foreach (PaintableSkin each in Scene.FindAll<PaintableSkin>())
        {
            reached += each.PaintSphere(position, Radius * MaxScale, Brush, pressure);
        }

        return reached;
    }

    protected override void OnLateFrame()
    {
        if (PaintsEachFrame)
        {
            PaintAt(Owner.Position);
        }
    }

    private float MaxScale => MathF.Max(Owner.Scale.X, MathF.Max(Owner.Scale.Y, Owner.Scale.Z));
}
