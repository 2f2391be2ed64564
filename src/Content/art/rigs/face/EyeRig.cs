namespace KeepersDay.Content.Art;

/// <summary>The bones of one eye.</summary>
internal sealed class EyeRig
{
    // Lids meet this share of the way up from the lower one.
    private const float MeetingPoint = 0.3f;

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
        upperLid.LocalRotation = slant * Raised(Maths.Lerp(expression.UpperLid, shut, blink) - Expression.Calm.UpperLid);
        lowerLid.LocalRotation = slant * Raised(Maths.Lerp(expression.LowerLid, shut, blink) - Expression.Calm.LowerLid);
        ball.LocalRotation = Rotations.Euler(-gaze.Y, gaze.X, 0);
        brow.LocalRotation = slant;
        brow.LocalPosition = browRest + new Vector3(0, expression.BrowLift, 0);
        socket.LocalScale = socketShape * expression.EyeSize;
    }

    private static Quaternion Raised(float degrees) => Rotations.Euler(-degrees, 0, 0);
}
