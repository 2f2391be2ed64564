namespace KeepersDay.Content.Art;

/// <summary>
/// Plays a gesture over and over, from its start at each activation, in real time. On a screen canvas it gives way by
/// the hints' rule: the room that its glove takes over the whole gesture keeps clear of hints, of the pill and of lower
/// hands, by moving up or, where it may, aside, while whatever places the hand goes on placing it as before. A steer,
/// which shows a drag to and fro anywhere, sways its glove about its place, and where its way is blocked it first
/// narrows its sway, down to a third, so that it stays where it was placed.
/// </summary>
public sealed class TutorialHand : GivesWay
{
    private const float RippleSeconds = 0.55f;
    private const float PressSeconds = 0.18f;
    private const float SwipeFadeSeconds = 0.2f;
    private const float RestingTilt = 22;
    private const float TrailLag = 0.3f;
    private static readonly Vector2 Hover = new(26, -34);
    private static readonly float[] Sways = [1, 0.8f, 0.65f, 0.5f, 0.4f, 1f / 3];

    private float time;

    // Canvas units by which the gesture is drawn above and beside where it is placed, to give way.
    private Vector2 giving;

    // The share of its reach that a steer sways, and the canvas units by which its fingertip is drawn aside of its place
    // so that the glove, which hangs beside the fingertip, sways about the place.
    private float sway = 1;
    private Vector2 centring;

    public HandGesture Gesture
    {
        get;
        set => (field, time) = (value, 0);
    }

    /// <summary>How far a swipe goes, or a steer to each side, in pixels.</summary>
    public Vector2 Reach { get; set; }

    public Image Glove { get; set; } = null!;

    /// <summary>The mark under the finger while it is down.</summary>
    public Image Spot { get; set; } = null!;

    public Image Ring { get; set; } = null!;

    public Image Trail { get; set; } = null!;

    /// <summary>
    /// The length of one round, and the moments in it at which the finger lands and lifts, in seconds.
    /// </summary>
    private (float Round, float Down, float Up) Timing => Gesture switch
    {
        HandGesture.Tap => (1, 0.35f, 0.5f),
        HandGesture.Hold => (2.4f, 0.35f, 2),
        HandGesture.Release => (1.5f, 0, 0.5f),
        HandGesture.Swipe => (1.7f, 0.35f, 1.2f),
        _ => (4 * RippleSeconds, 0, float.MaxValue),
    };

    protected override void OnEnabled()
    {
        time = 0;
        Pose();
    }

    protected override void OnFrame()
    {
        time = (time + Clock.RealDelta) % Timing.Round;
        Pose();
    }

    protected override void OnLateFrame()
    {
        if (HintPlate.OnScreenCanvas(Owner) is not { } canvas)
        {
            giving = Vector2.Zero;
            return;
        }

        float pixels = HintPlate.PixelsPerUnit(canvas);
        (float inward, Vector2 clear) = default((float, Vector2));
        foreach (float each in Gesture == HandGesture.Steer ? Sways : [1])
        {
            (inward, clear) = GiveWay(canvas, pixels, each);
            if (clear == Vector2.Zero)
            {
                break;
            }
        }

        // Blocked even at its narrowest, it sways in full and gives way.
        if (clear != Vector2.Zero && sway != 1)
        {
            (inward, clear) = GiveWay(canvas, pixels, 1);
        }

        Placed = Moved(Wanted, clear);
        giving = (new Vector2(inward, 0) + clear) / pixels;
        Pose();
    }

    private (float Inward, Vector2 Clear) GiveWay(UiRect canvas, float pixels, float share)
    {
        (sway, centring) = (share, Vector2.Zero);
        Rect room = Room(pixels);
        if (Gesture == HandGesture.Steer)
        {
            centring = new Vector2((Owner.Require<UiRect>().ScreenRect.Center.X - room.Center.X) / pixels, 0);
            room = Room(pixels);
        }

        float inward = Inward(room, pixels);
        Wanted = Placed = room with { X = room.X + inward };
        return (inward, Clearance(canvas, pixels));
    }

    // How far the glove's fingertip goes each way over a round, hovering and pressed, in canvas units.
    private (Vector2 Least, Vector2 Most) Span()
    {
        (Vector2 from, Vector2 to) = Gesture switch
        {
            HandGesture.Swipe => (Vector2.Zero, Reach),
            HandGesture.Steer => (-Reach * sway, Reach * sway),
            _ => (Vector2.Zero, Vector2.Zero),
        };
        return (Vector2.Min(from, to) + Vector2.Min(Hover, Vector2.Zero), Vector2.Max(from, to) + Vector2.Max(Hover, Vector2.Zero));
    }

    /// <summary>
    /// The glove's box in screen pixels, at its full size, over every place it reaches in a round, hovering and
    /// pressed, with nothing given way.
    /// </summary>
    private Rect Room(float pixels)
    {
        (Vector2 least, Vector2 most) = Span();
        (least, most) = (least + centring, most + centring);
        Rect glove = HintPlate.FullBox(Glove.Rect, pixels);
        Vector2 drawnAt = Glove.Rect.AnchoredPosition * pixels;
        return Rect.Between(glove.Min + (least * pixels) - drawnAt, glove.Max + (most * pixels) - drawnAt);
    }

    private static float Ramp(float from, float seconds, float now) => Maths.Clamp01((now - from) / seconds);

    private void Pose()
    {
        (float round, float down, float up) = Timing;
        float press = Ease.In(Ramp(down - PressSeconds, PressSeconds, time)) - Ease.Out(Ramp(up, PressSeconds, time));
        Vector2 tip = TipAt(time) + giving + centring;

        Glove.Rect.AnchoredPosition = tip + Hover * (1 - press);
        Glove.Owner.LocalScale = new Vector3(Maths.Lerp(1.12f, 0.95f, press), Maths.Lerp(1.12f, 0.9f, press), 1);
        Glove.Owner.LocalEuler = new Vector3(0, 0, RestingTilt + 8 * press);
        Glove.Alpha = Gesture == HandGesture.Swipe ? MathF.Min(time, round - time) / SwipeFadeSeconds : 1;

        Spot.Rect.AnchoredPosition = tip;
        Spot.Alpha = 0.7f * press * press;
        PoseRing(tip, down, up);
        PoseTrail(tip);
    }

    private Vector2 TipAt(float moment) => Gesture switch
    {
        HandGesture.Swipe => Reach * Maths.SmoothStep(Timing.Down + 0.1f, Timing.Up, moment),
        HandGesture.Steer => Reach * sway * MathF.Sin(moment / Timing.Round * MathF.Tau),
        _ => Vector2.Zero,
    };

    private void PoseRing(Vector2 tip, float down, float up)
    {
        float age = Gesture switch
        {
            HandGesture.Release => time - up,
            HandGesture.Hold or HandGesture.Touch when time < up => (time - down) % RippleSeconds,
            HandGesture.Steer => RippleSeconds,
            _ => time - down,
        };
        float spread = Ramp(0, RippleSeconds, age);
        Ring.Rect.AnchoredPosition = Gesture == HandGesture.Swipe ? giving : tip;
        Ring.Owner.LocalScale = new Vector3(Maths.Lerp(0.35f, 1.2f, Ease.Out(spread)));
        Ring.Alpha = age < 0 ? 0 : 1 - Ease.In(spread);
    }

    private void PoseTrail(Vector2 tip)
    {
        Vector2 wake = tip - giving - centring - TipAt(time - TrailLag);
        Trail.Rect.AnchoredPosition = tip;
        Trail.Rect.SizeDelta = Trail.Rect.SizeDelta with { X = wake.Length() };
        Trail.Owner.LocalEuler = new Vector3(0, 0, MathF.Atan2(wake.Y, wake.X) * Maths.ToDegrees);
        Trail.Alpha = Spot.Alpha;
    }
}
