namespace KeepersDay.Content.Art;

/// <summary>
/// All the small motions of one element, in real time, so that they add up and go on while the game is paused. It
/// writes only what it moves: an element that just sways can be scaled by something else. See <see cref="UiMotions"/>.
/// </summary>
public sealed class Flourish : Component
{
    private const float PopSeconds = 0.38f;
    private const float LeaveSeconds = 0.22f;
    private const float BumpSeconds = 0.3f;
    private const float BumpSize = 0.16f;

    private Vector3 restScale;
    private float restAngle;
    private float age;
    private float sinceBump;
    private float shownSize = 1;
    private float shownLift;
    private string? shownText;

    /// <summary>Seconds from activation until it pops in; none if it is simply there.</summary>
    public float? PopDelay { get; set; }

    /// <summary>Seconds from activation until it has shrunk away.</summary>
    public float? LeavesAfter { get; set; }

    /// <summary>As a share of its size.</summary>
    public Swing Pulse { get; set; }

    /// <summary>In degrees.</summary>
    public Swing Sway { get; set; }

    /// <summary>In pixels.</summary>
    public Swing Bob { get; set; }

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; set; }

    /// <summary>A label whose every change of text bumps the element.</summary>
    public Label? Watched { get; set; }

    /// <summary>Swells for a moment.</summary>
    public void Bump() => sinceBump = sinceBump < BumpSeconds / 2 ? sinceBump : 0;

    /// <summary>Starts again, as on activation.</summary>
    public void Replay()
    {
        (age, sinceBump, shownText) = (0, BumpSeconds, null);
        Pose();
    }

    protected override void OnCreate()
    {
        // The clone of a live element is born in mid-motion, and keeps the rest pose that it was copied with.
        if (restScale == Vector3.Zero)
        {
            (restScale, restAngle) = (Owner.LocalScale, Owner.LocalEuler.Z);
        }
    }

    protected override void OnEnabled() => Replay();

    protected override void OnLateFrame()
    {
        age += Clock.RealDelta;
        sinceBump += Clock.RealDelta;
        if (shownText is not null && shownText != Watched?.Text)
        {
            Bump();
        }

        shownText = Watched?.Text;
        Pose();
    }

    private void Pose()
    {
        float size = Size();
        if (size != shownSize)
        {
            shownSize = size;
            Owner.LocalScale = restScale * size;
        }

        if (Sway.Amount != 0 || Spin != 0)
        {
            Owner.LocalEuler = new Vector3(0, 0, restAngle + Sway.At(age) - Spin * age);
        }

        if (Bob.Amount != 0)
        {
            float lift = Bob.At(age);
            Require<UiRect>().AnchoredPosition += new Vector2(0, lift - shownLift);
            shownLift = lift;
        }
    }

    private float Size()
    {
        float popped = PopDelay is { } delay ? Ease.OutBack(Maths.Clamp01((age - delay) / PopSeconds)) : 1;
        float left = LeavesAfter is { } end ? Ease.OutBack(Maths.Clamp01((end - age) / LeaveSeconds)) : 1;
        float bump = sinceBump < BumpSeconds ? BumpSize * MathF.Sin(Ease.Out(sinceBump / BumpSeconds) * MathF.PI) : 0;
        return popped * left * (1 + Pulse.At(age) + bump);
    }
}
