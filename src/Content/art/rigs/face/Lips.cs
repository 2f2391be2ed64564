namespace KeepersDay.Content.Art;

/// <summary>Shapes a <see cref="Mouth"/>: the jaw's angle opens it, and the face's mood curves it.</summary>
internal sealed class Lips(Creature creature) : Component
{
    // The degrees by which the middle of the mouth hangs below its corners, as a share of the muzzle's roundness.
    private const float CalmSmile = 6.5f;

    // From this opening on, the curve is all in one lip: a grin or a wail.
    private const float WideOpen = 14;

    private readonly SceneObject jaw = creature[Bone.Jaw];
    private readonly SceneObject upper = creature[Bone.UpperLip];
    private readonly SceneObject lower = creature[Bone.LowerLip];

    protected override void OnLateFrame()
    {
        float opening = MathF.Max(0, 2 * MathF.Asin(jaw.LocalRotation.X) * Maths.ToDegrees);
        float smile = Smile(creature.Face);
        float shareAbove = Maths.Clamp01(0.4f - smile * 0.05f);
        float middle = smile * (1 - 0.85f * Maths.Clamp01(opening / WideOpen));
        upper.LocalRotation = Rotations.Euler(middle - opening * shareAbove * 0.7f, 0, 0);
        lower.LocalRotation = Rotations.Euler(middle + opening * (1 - shareAbove * 0.7f), 0, 0);

        // The mouth is flat between the lips, so they stand out a little to keep it clear of the curved skin.
        upper.LocalScale = lower.LocalScale = Vector3.One / MathF.Cos(opening / 2 * Maths.ToRadians);
    }

    private static float Smile(Face face) => CalmSmile
        + 3 * (face.Shows(Mood.Happy) + face.Shows(Mood.Delighted))
        - 13 * (face.Shows(Mood.Sad) + face.Shows(Mood.Frightened))
        - 11 * face.Shows(Mood.Angry)
        - 5 * face.Shows(Mood.Surprised)
        - 3 * face.Shows(Mood.Asleep);
}
