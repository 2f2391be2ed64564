namespace KeepersDay.Engine;

/// <summary>
/// Paints under the first finger while it is enabled and the finger is down: a ball of <see cref="Radius"/> where a
/// ray from the main camera through the finger first meets a <see cref="PaintableSkin"/>. A <see cref="Tip"/>, when
/// set, shapes the stroke like a stamp laid on the surface.
/// </summary>
public sealed class PointerPainter : Component
{
    [Transient]
    private readonly List<RayHit> hits = [];

    public PaintBrush Brush { get; set; } = new(PaintChannel.Red, 1);

    /// <summary>In world units.</summary>
    public float Radius { get; set; } = 0.08f;

    /// <summary>How far from the camera the ray looks, in world units.</summary>
    public float Reach { get; set; } = 100;

    public LayerMask? Mask { get; set; }

    /// <summary>The skin painted; when unset, the first skin that the ray meets.</summary>
    public PaintableSkin? Target { get; set; }

    /// <summary>A stamp whose red channel scales the stroke across the ball; none paints the whole ball.</summary>
    public Texture? Tip { get; set; }

    /// <summary>One stroke where the ray first meets a skin; returns how many vertices it reached.</summary>
    public int PaintAlong(Ray ray)
    {
        Physics.RaycastAll(ray, hits, Reach, Mask, triggers: false);
        foreach (RayHit hit in hits)
        {
            if (hit.Object.GetInParents<PaintableSkin>() is { } skin && (Target is null || skin == Target))
            {
                return Tip is null ? skin.PaintSphere(hit.Point, Radius, Brush) : Stamp(skin, hit);
            }
        }

        return 0;
    }

    protected override void OnLateFrame()
    {
        if (Input.MouseHeld && Camera.Main is { } camera)
        {
            PaintAlong(camera.ScreenToRay(Input.MousePosition));
        }
    }

    private int Stamp(PaintableSkin skin, RayHit hit)
    {
        Quaternion facing = Rotations.Look(-hit.Normal);
        Quaternion toStamp = facing.Inverted;
        int reached = 0;
        for (int vertex = 0; vertex < skin.Mask.VertexCount; vertex++)
        {
            Vector3 local = toStamp * (skin.PositionOf(vertex) - hit.Point);
            float distance = local.Length() / Radius;
            if (distance >= 1 || !skin.Mask.IsUsed(vertex))
            {
                continue;
            }

            float strength = Brush.StrengthAt(distance) * TipAt(local.X / Radius, local.Y / Radius);
            if (strength > 0)
            {
                skin.Mask.Blend(vertex, Brush, strength);
                reached++;
            }
        }

        return reached;
    }

    /// <summary>The tip's red at a point of the stamp, -1..1 across on both axes.</summary>
    private float TipAt(float x, float y)
    {
        Texture tip = Tip!;
        int column = Math.Clamp((int)((x + 1) / 2 * tip.Width), 0, tip.Width - 1);
        int row = Math.Clamp((int)((y + 1) / 2 * tip.Height), 0, tip.Height - 1);
        return tip.Pixels[(row * tip.Width + column) * 4] / 255f;
    }
}
