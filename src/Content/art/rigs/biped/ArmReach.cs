namespace KeepersDay.Content.Art;

/// <summary>
/// Holds a hand on a moving target, on top of any clip, stretching the arm like rubber if it must. It bends what
/// the animator has posed, so add it to an animated creature:
/// <c>keeper.Owner.Add(new ArmReach(keeper) { Target = meat })</c>.
/// </summary>
public sealed class ArmReach : Component
{
    private const float GripsPerSecond = 6;

    private readonly SceneObject upper;
    private readonly SceneObject lower;
    private readonly SceneObject hand;
    private readonly Vector3 upperRest;
    private readonly Vector3 lowerRest;
    private readonly Vector3 gripOffset;
    private readonly Vector3 bend;
    private Vector3 goal;
    private float grip;

    public ArmReach(Creature creature, bool left = false)
    {
        Limb arm = creature.Species.Skeleton.Limbs.First(limb => limb.End == (left ? Bone.HandLeft : Bone.HandRight));
        (upper, lower, hand) = (creature[arm.Upper], creature[arm.Lower], creature[arm.End]);
        (upperRest, lowerRest) = (lower.LocalPosition, hand.LocalPosition);
        gripOffset = creature[left ? Mount.HandLeft : Mount.HandRight].LocalPosition;
        bend = Vector3.Normalize(arm.Bend);
    }

    /// <summary>Where the hand's anchor goes. With none, the arm eases back to its clip.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>From 0 to 1: how much of the way from the clip's pose it reaches.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>The most times its own length to which the arm stretches.</summary>
    public float LongestStretch { get; set; } = 3;

    protected override void OnLateFrame()
    {
        goal = Target.IsAlive() ? Target.Position : goal;
        grip = Maths.MoveTowards(grip, Target.IsAlive() ? 1 : 0, GripsPerSecond * Clock.Delta);
        if (grip * Weight > 0)
        {
            Reach(upper.Parent!.ToLocal(goal) - upper.LocalPosition, Ease.InOut(grip) * Weight);
        }
    }

    private void Reach(Vector3 span, float share)
    {
        // The wrist is kept straight, so the forearm and the hand count as one bone.
        float above = upperRest.Length(), below = (lowerRest + gripOffset).Length();
        float distance = MathF.Max(span.Length(), MathF.Abs(above - below) + above / 10);
        float stretch = Math.Clamp(1 + (distance - above - below) / (above + lowerRest.Length()), 1, LongestStretch);
        Vector3 forearm = lowerRest * stretch + gripOffset;
        (above, below) = (above * stretch, forearm.Length());

        Quaternion aim = Rotations.FromTo(upperRest, span);
        Vector3 ahead = aim * upperRest.Normalized;
        Vector3 aside = (aim * bend - ahead * Vector3.Dot(aim * bend, ahead)).Normalized;
        float along = Math.Clamp((distance * distance + above * above - below * below) / (2 * distance), -above, above);
        Vector3 elbow = ahead * along + aside * MathF.Sqrt(above * above - along * along);

        Quaternion upperTurn = Rotations.FromTo(ahead, elbow) * aim;
        Quaternion lowerTurn = Rotations.FromTo(forearm, upperTurn.Inverted * (ahead * distance - elbow));
        upper.LocalRotation = Quaternion.Slerp(upper.LocalRotation, upperTurn, share);
        lower.LocalRotation = Quaternion.Slerp(lower.LocalRotation, lowerTurn, share);
        hand.LocalRotation = Quaternion.Slerp(hand.LocalRotation, Quaternion.Identity, share);
        lower.LocalPosition = Vector3.Lerp(lower.LocalPosition, upperRest * stretch, share);
        hand.LocalPosition = Vector3.Lerp(hand.LocalPosition, lowerRest * stretch, share);
    }
}
