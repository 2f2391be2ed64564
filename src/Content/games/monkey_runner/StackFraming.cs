using MonkeyRun;

namespace KeepersDay.Content.Games.MonkeyRunner;

/// <summary>
/// Keeps a tall stack in the picture. The follow view draws back for the first ten monkeys only; this goes on backing
/// the camera rig off for each monkey past ten, and raises the point that the view looks at to the stack's middle.
/// </summary>
internal sealed class StackFraming : Component
{
    /// <summary>The largest stack that the follow view itself still draws back for.</summary>
    private const int FollowedByTheView = 10;

    /// <summary>How much of the gap to its aim the framing closes each second.</summary>
    private const float Ease = 1.2f;

    public MonkeyTower tower = null!;
    public SceneObject focus = null!;

    /// <summary>Right, up and back, for each monkey.</summary>
    public Vector3 grow;

    /// <summary>The height of one monkey in the stack.</summary>
    public float monkeyHeight;

    /// <summary>The share of the stack's height at which the view aims, once that is above the usual aim.</summary>
    public float aimShare;

    private Vector3 lowestFocus;

    protected override void OnCreate() => lowestFocus = focus.LocalPosition;

    protected override void OnPhysicsStep()
    {
        int count = tower.monkeyCount;
        int beyond = Math.Max(0, count - FollowedByTheView);
        var backOff = new Vector3(grow.X * beyond, grow.Y * beyond, -grow.Z * beyond);
        float aim = MathF.Max(lowestFocus.Y, count * monkeyHeight * aimShare);
        float share = MathF.Min(1, Ease * Clock.Delta);
        Owner.LocalPosition = Vector3.Lerp(Owner.LocalPosition, backOff, share);
        focus.LocalPosition = Vector3.Lerp(focus.LocalPosition, lowestFocus with { Y = aim }, share);
    }
}
