namespace KeepersDay.Content.Art;

/// <summary>The bones of one eye.</summary>
internal sealed class EyeRig
{
    // Lids meet this share of the way up from the lower one.
    private const float MeetingPoint = 0.3f;

    // An eye sinks in as it shuts, to read as a line on the face and not as a ball.
    private const float ShutBulge = 0.44f;
    private const float FullBulgeOpening = 70;

    private static readonly Vector3 UpTheForehead = new(0, 1, -0.7f);

    private readonly SceneObject socket;
    private readonly SceneObject iris;
    private readonly SceneObject upperLid;
    private readonly SceneObject lowerLid;
    private readonly SceneObject brow;
    private readonly Vector3 socketShape;
    private readonly Vector3 browRest;
    private readonly Quaternion irisRest;
    private readonly float side;

    public EyeRig(Creature creature, bool onRight)
    {
        socket = Find(Bone.SocketRight);
        iris = Find(Bone.EyeRight);
        upperLid = Find(Bone.UpperLidRight);
        lowerLid = Find(Bone.LowerLidRight);
        brow = Find(Bone.BrowRight);
        socketShape = socket.LocalScale;
        browRest = brow.LocalPosition;
        irisRest = iris.LocalRotation;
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
        brow.LocalRotation = slant;
        brow.LocalPosition = browRest + UpTheForehead * expression.BrowLift;

        float bulge = Maths.Lerp(ShutBulge, 1, (upper - lower) / FullBulgeOpening);
        socket.LocalScale = socketShape * expression.EyeSize * new Vector3(1, 1, bulge);
        Look(gaze, expression.IrisSize);
    }

    // A narrower cap of the same ball is shallower by the square of its width, and lies that much further out.
    private void Look(Vector2 gaze, float irisSize)
    {
        float depth = irisSize * irisSize;
        iris.LocalRotation = irisRest * Rotations.Euler(-gaze.Y, gaze.X, 0);
        iris.LocalScale = new Vector3(irisSize, irisSize, depth);
        iris.LocalPosition = iris.LocalRotation * new Vector3(0, 0, 1 - depth);
    }

    private static Quaternion Raised(float degrees) => Rotations.Euler(-degrees, 0, 0);
}
