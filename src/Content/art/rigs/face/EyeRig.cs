namespace KeepersDay.Content.Art;

/// <summary>The bones of one eye.</summary>
internal sealed class EyeRig
{
    // Lids meet this share of the way up from the lower one.
    private const float MeetingPoint = 0.3f;

    // An eye sinks in as it shuts, to read as a line on the face and not as a ball.
    private const float ShutBulge = 0.62f;
    private const float FullBulgeOpening = 70;

    private readonly SceneObject socket;
    private readonly SceneObject ball;
    private readonly SceneObject upperLid;
    private readonly SceneObject lowerLid;
    private readonly SceneObject brow;
    private readonly Vector3 socketShape;
    private readonly Vector3 browRest;
    private readonly float side;

    public EyeRig(Creature creature, bool onRight)
    {
        socket = Find(Bone.SocketRight);
        ball = Find(Bone.EyeRight);
        upperLid = Find(Bone.UpperLidRight);
        lowerLid = Find(Bone.LowerLidRight);
        brow = Find(Bone.BrowRight);
        socketShape = socket.LocalScale;
        browRest = brow.LocalPosition;
        side = onRight ? 1 : -1;

        SceneObject Find(Bone bone) => creature[onRight ? bone : bone.Opposite()];
    }

    public void Show(in Expression expression, float blink, Vector2 gaze)
    {
        float shut = Maths.Lerp(expression.LowerLid, expression.UpperLid, MeetingPoint);
        Quaternion slant = Rotations.Euler(0, 0, -expression.Slant * side);
        float upper = Maths.Lerp(expression.UpperLid, shut, blink), lower = Maths.Lerp(expression.LowerLid, shut, blink);
        upperLid.LocalRotation = slant * Raised(upper - Expression.Calm.UpperLid);
        lowerLid.LocalRotation = slant * Raised(lower - Expression.Calm.LowerLid);
        ball.LocalRotation = Rotations.Euler(-gaze.Y, gaze.X, 0);
        brow.LocalRotation = slant;
        brow.LocalPosition = browRest + new Vector3(0, expression.BrowLift, 0);

        float bulge = Maths.Lerp(ShutBulge, 1, (upper - lower) / FullBulgeOpening);
        socket.LocalScale = socketShape * expression.EyeSize * new Vector3(1, 1, bulge);
    }

    private static Quaternion Raised(float degrees) => Rotations.Euler(-degrees, 0, 0);
}
