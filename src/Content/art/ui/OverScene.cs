namespace KeepersDay.Content.Art;

/// <summary>
/// Lays its element on a screen canvas over a box of the scene, as the main camera shows it, in each frame before the
/// hints and hands are laid out; marked <see cref="KeepsClear"/>, it keeps them off something in the scene, such as an
/// animal's face.
/// </summary>
public sealed class OverScene : Component
{
    // Before every hint and hand, which give way in their late frames.
    public OverScene() => RunOrder = -1000;

    /// <summary>What the box moves with.</summary>
    public SceneObject Target { get; set; } = null!;

    /// <summary>The box, in metres, turned and placed as the target is, whatever its scale.</summary>
    public Bounds Box { get; set; }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera || Owner.Parent?.Get<UiRect>() is not { } parent
            || HintPlate.OnScreenCanvas(Owner) is not { } canvas)
        {
            return;
        }

        Vector2 least = new(float.MaxValue), most = new(float.MinValue);
        (Vector3 place, Quaternion turn) = (Target.Position, Target.Rotation);
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 local = new(
                (corner & 1) == 0 ? Box.Min.X : Box.Max.X,
                (corner & 2) == 0 ? Box.Min.Y : Box.Max.Y,
                (corner & 4) == 0 ? Box.Min.Z : Box.Max.Z);
            Vector2 pixel = camera.WorldToScreen(place + Vector3.Transform(local, turn)).XY;
            (least, most) = (Vector2.Min(least, pixel), Vector2.Max(most, pixel));
        }

        float pixels = HintPlate.PixelsPerUnit(canvas);
        UiRect rect = Owner.Require<UiRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Align.Center, Align.Center, Align.Center);
        Vector2 middle = parent.ScreenToLocal((least + most) / 2) ?? Vector2.Zero;
        rect.AnchoredPosition = middle - ((Align.Center - parent.Pivot) * parent.Size);
        rect.SizeDelta = (most - least) / pixels;
    }
}
