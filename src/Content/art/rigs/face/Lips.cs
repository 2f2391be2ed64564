namespace KeepersDay.Content.Art;

/// <summary>Shapes a <see cref="Mouth"/>: the jaw's angle opens it, and the face's mood curves it.</summary>
internal sealed class Lips(Creature creature, Mouth mouth) : Component
{
    // Curves are the degrees by which the middle of the mouth hangs below its corners, for each degree of spread.
    private const float CalmSmile = 0.42f;

    // From this opening on, the curve is all in one lip: a grin or a wail.
    private const float WideOpen = 0.7f;

    private readonly SceneObject jaw = creature[Bone.Jaw];
    private readonly SceneObject corners = creature[Bone.MouthCorners];
    private readonly SceneObject upper = creature[Bone.UpperLip];
    private readonly SceneObject lower = creature[Bone.LowerLip];

    protected override void OnLateFrame()
    {
        float opening = MathF.Max(0, 2 * MathF.Asin(jaw.LocalRotation.X) * Maths.ToDegrees);
        float smile = Smile(creature.Face);
        float shareAbove = Maths.Clamp01(0.4f - smile * 0.8f);
        float middle = smile * mouth.Spread * (1 - 0.75f * Maths.Clamp01(opening / (WideOpen * mouth.Spread)));

        // A frown pulls the corners down, or its middle would ride up under the nose.
        corners.LocalRotation = Rotations.Euler(MathF.Max(0, CalmSmile - smile) * mouth.Spread * 0.5f, 0, 0);
        upper.LocalRotation = Rotations.Euler(middle - opening * shareAbove * 0.7f, 0, 0);
        lower.LocalRotation = Rotations.Euler(middle + opening * (1 - shareAbove * 0.7f), 0, 0);

        // The mouth is flat between the lips, so they stand out a little to keep it clear of the curved skin.
        upper.LocalScale = lower.LocalScale = Vector3.One / MathF.Cos(opening / 2 * Maths.ToRadians);
    }

    private static float Smile(Face face) => CalmSmile
        + 0.12f * (face.Shows(Mood.Happy) + face.Shows(Mood.Delighted))
        - 1.05f * face.Shows(Mood.Sad)
        - 0.75f * face.Shows(Mood.Frightened)
        - 0.65f * face.Shows(Mood.Angry)
        - 0.3f * face.Shows(Mood.Surprised)
        - 0.15f * face.Shows(Mood.Asleep);
}
