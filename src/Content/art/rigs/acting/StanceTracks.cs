/*
 * Gives a clip one track for each turn, move, size or mood that leaves rest in at least one
 * stance, and skips the others. Track gathers one value from all the stances, and Through blends
 * the two samples nearest to the time asked for. It needs two stances or more, and a clip whose
 * length is already set.
 */
namespace KeepersDay.Content.Art;

/// <summary>Turns evenly spaced stances into the tracks of a clip.</summary>
internal static class StanceTracks
{
    private const float Unnoticeable = 1e-4f;

    public static AnimationClip AddTo(AnimationClip clip, Skeleton skeleton, Stance[] stances)
    {
        foreach (Pivot pivot in skeleton.Pivots)
        {
            int bone = (int)pivot.Bone;
            string name = pivot.Bone.ToString();
            // The vector part is the sine of half the angle, so turns under about 0.01 degrees are
            // left out.
            if (stances.Any(stance => stance.Turns[bone].AsVector4().AsVector3().Length() > Unnoticeable))
            {
                clip.Turn(name, Track(stance => stance.Turns[bone], Quaternion.Lerp));
            }

            if (stances.Any(stance => stance.Moves[bone].Length() > Unnoticeable))
            {
                clip.Move(name, Track(stance => stance.Moves[bone], Vector3.Lerp));
            }

            if (stances.Any(stance => Vector3.Distance(stance.Sizes[bone], Vector3.One) > Unnoticeable))
            {
                clip.Scale(name, Track(stance => stance.Sizes[bone], Vector3.Lerp));
            }
        }

        foreach (Mood mood in Enum.GetValues<Mood>())
        {
            if (stances.Any(stance => stance.Moods[(int)mood] > Unnoticeable))
            {
                clip.Set(nameof(Bone.Head), Face.Acted(mood), Track(stance => stance.Moods[(int)mood], float.Lerp));
            }
        }

        return clip;

        Func<float, T> Track<T>(Converter<Stance, T> read, Func<T, T, float, T> mix) =>
            Through(Array.ConvertAll(stances, read), clip.Length, mix);
    }

    private static Func<float, T> Through<T>(T[] samples, float length, Func<T, T, float, T> mix) => time =>
    {
        float place = Math.Clamp(time / length, 0, 1) * (samples.Length - 1);
        // With 5 samples over 2 seconds, time 2 gives place 4; stopping at sample 3 with a share
        // of 1 still returns the last one.
        int before = Math.Min((int)place, samples.Length - 2);
        return mix(samples[before], samples[before + 1], place - before);
    };
}
