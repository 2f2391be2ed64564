/*
 * Adds ear flicks, ear droop and tail wagging to whatever pose the bones hold late in the frame.
 * Each late frame reads the face's Expression, works out angles for the ears and the tail, and
 * passes them to an Appendage for each bone, which keeps the clip's pose apart from the added
 * turn. Bones that the skeleton lacks are left out, so either array may be empty.
 */
namespace KeepersDay.Content.Art;

/// <summary>Flicks the ears and swings the tail on top of any clip, as the face's mood suggests.</summary>
internal sealed class EarsAndTail : Component
{
    private const float FlickTime = 0.45f;
    private const float FlickDegrees = 30;

    private readonly Species species;
    private readonly Face face;
    private readonly Appendage[] ears;
    private readonly Appendage[] tail;
    private float flickAt;
    private int flickingEar;
    private float wagPhase;

    public EarsAndTail(Creature creature)
    {
        species = creature.Species;
        face = creature.Face;
        // The left ear goes first, as MoveEars mirrors the turn for index 0.
        ears = Present(Bone.EarLeft, Bone.EarRight);
        tail = Present(Bone.Tail1, Bone.Tail2, Bone.Tail3, Bone.Tail4);

        Appendage[] Present(params Bone[] bones) =>
            [.. bones.Where(species.Skeleton.Has).Select(bone => new Appendage(creature[bone]))];
    }

    protected override void OnEnabled()
    {
        flickAt = Clock.Now + Rng.Range(1f, 4f);
        wagPhase = Rng.Range(0f, MathF.Tau);
    }

    protected override void OnLateFrame()
    {
        MoveEars(face.Expression.EarDroop);
        MoveTail(face.Expression.TailLift, face.Expression.Wag);
    }

    private void MoveEars(float droop)
    {
        float progress = Maths.Clamp01((Clock.Now - flickAt) / FlickTime);
        // Two full waves that fade to nothing, so the ear ends where it began. At an eighth of the
        // way the flick is 1 * 0.875 * 30, about 26 degrees. Before flickAt, progress is clamped
        // to 0 and the ear is still.
        float flick = MathF.Sin(progress * 2 * MathF.Tau) * (1 - progress) * FlickDegrees;
        for (int i = 0; i < ears.Length; i++)
        {
            float side = (i == 0 ? -1 : 1) * species.Figure.EarPlay;
            float back = i == flickingEar ? flick : 0;
            ears[i].Turn(0, (back + droop / 3) * side, -(back / 2 + droop) * side);
        }

        if (progress >= 1)
        {
            flickAt = Clock.Now + Rng.Range(1.2f, 4.5f);
            flickingEar = Rng.Range(0, 2);
        }
    }

    private void MoveTail(float lift, float wag)
    {
        const float LagPerBone = 0.8f;
        // A negative wag narrows the swing but does not slow it below 0.5 a second: -0.3 gives 5.4
        // degrees before TailPlay, and 1 gives 21 degrees at 2.7 a second.
        float swingsPerSecond = 0.5f + 2.2f * MathF.Max(wag, 0);
        float degrees = (9 + 12 * wag) * species.Figure.TailPlay;
        float raised = MathF.Max(lift * species.Figure.TailPlay, -species.Figure.TailDroop);
        // The phase is built up frame by frame, so a change of speed does not make the tail jump.
        wagPhase = (wagPhase + MathF.Tau * swingsPerSecond * Clock.Delta) % MathF.Tau;
        for (int i = 0; i < tail.Length; i++)
        {
            float swing = MathF.Sin(wagPhase - i * LagPerBone) * degrees;
            // The lift fades along the tail: 22 degrees at the first bone, then 11, then about 7.
            tail[i].Turn(raised / (i + 1), swing, 0);
        }
    }

    /// <summary>A bone that takes a turn on top of its clip's, and does not wind up when no clip resets it.</summary>
    private sealed class Appendage(SceneObject bone)
    {
        private Quaternion posed = Quaternion.Identity;
        private Quaternion shown = Quaternion.Identity;

        public void Turn(float x, float y, float z)
        {
            // A bone that still holds the last turn written here was not reset by a clip, so the
            // stored pose is used again. Otherwise its rotation is a new pose from elsewhere.
            // Without this check the turns would pile up.
            posed = bone.LocalRotation == shown ? posed : bone.LocalRotation;
            bone.LocalRotation = shown = posed * Rotations.Euler(x, y, z);
        }
    }
}
