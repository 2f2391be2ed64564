using Meta;

namespace KeepersDay.Content.Zoo;

/// <summary>
/// Keeps the enclosures that the player has to see, the built ones, those ready to build and the target's site, on the
/// ground between the HUD's top row and the big play button, at every screen shape. It widens the zoo camera's lens until
/// the whole width of the zoo fits, and further while those sites would not fit between the two, and it keeps the pan
/// within the looks that show them all; a camera sent elsewhere, as after a return from a game, glides back within them.
/// On the scene's start the view takes the middle of those looks, so every opening of the zoo comes to the same framing.
/// </summary>
public sealed class ZooFraming : Component
{
    // How far past its fences an enclosure's plants and animals may stand out on screen: the far side's stand up.
    private const float NearReach = 1.2f;
    private const float FarReach = 2f;

    private Camera camera = null!;
    private ZooBuildingController? zoo;
    private bool framed;

    /// <summary>World units: the zoo's width from its outer fences.</summary>
    public required float Width { get; init; }

    /// <summary>The lens's size where the zoo's width needs no more.</summary>
    public required float LeastSize { get; init; }

    /// <summary>The pan's box, whose depth this sets.</summary>
    public required SlideMoveCamera Pan { get; init; }

    /// <summary>The screen's pixels that the HUD's top row covers, down from the top of the safe area.</summary>
    public required float TopRow { get; init; }

    /// <summary>The screen's pixels that the play button covers, up from the bottom of the safe area.</summary>
    public required float BottomRow { get; init; }

    protected override void OnCreate() => camera = Require<Camera>();

    protected override void OnLateFrame()
    {
        zoo ??= Scene.Find<ZooBuildingController>();
        if (zoo is null || Sites(zoo) is not var (near, far))
        {
            return;
        }

        Rect safe = Screen.SafeArea;
        float top = safe.Max.Y - TopRow;
        float bottom = safe.Min.Y + BottomRow;
        float slope = MathF.Sin(ZooCameras.Pitch * Maths.ToRadians) * Screen.Height / 2;
        float size = MathF.Max(MathF.Max(LeastSize, Width / Screen.Aspect / 2), (far - near) * slope / (top - bottom));
        camera.OrthographicSize = size;

        // The ground's depth per screen pixel, and the looks at which the far edge meets the top row and the near edge
        // the play button.
        float perPixel = size / slope;
        float middle = Screen.Height / 2;
        float least = far - ((top - middle) * perPixel);
        float most = near + ((middle - bottom) * perPixel);
        if (least > most)
        {
            least = most = (least + most) / 2;
        }

        float eye = ZooCameras.EyeFor(Vector3.Zero).Z;
        Bounds box = Pan.bounds;
        Pan.bounds = new Bounds(box.Min with { Z = least + eye }, box.Max with { Z = most + eye });
        if (!framed)
        {
            framed = true;
            Owner.Position = Owner.Position with { Z = ((least + most) / 2) + eye };
        }
    }

    // The nearest and the farthest ground that the sites to see cover, or nothing while none is known.
    private static (float Near, float Far)? Sites(ZooBuildingController zoo)
    {
        float near = float.MaxValue;
        float far = float.MinValue;
        foreach (ZooBuildingZone zone in zoo.Zones)
        {
            ZooBuildingZone.CurrentZoneState state = zone.CurrentState;
            if (state.State is ZooBuildingZone.ZoneState.Builded or ZooBuildingZone.ZoneState.Unlocked || state.IsTarget)
            {
                float z = zone.Owner.Position.Z;
                near = MathF.Min(near, z - (Enclosures.Depth / 2) - NearReach);
                far = MathF.Max(far, z + (Enclosures.Depth / 2) + FarReach);
            }
        }

        return near <= far ? (near, far) : null;
    }
}
