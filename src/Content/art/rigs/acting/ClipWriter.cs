namespace KeepersDay.Content.Art;

/// <summary>
/// Writes a creature's clip pose by pose; times are seconds. A clip starts at rest unless it has a pose at 0, a
/// loop comes round to its first pose, and any other clip holds its last.
/// <code>
/// hippo.Once("Gulp", 1).At(0.2f, gape).At(0.4f, Pose.Rest.Squash(0.1f)).Event("Bite").At(1, Pose.Rest).ToClip()
/// </code>
/// </summary>
public sealed class ClipWriter
{
    private const int SamplesPerSecond = 40;

    // A run's cycle is short, and its feet must still be exact.
    private const int FewestSamples = 48;

    private readonly Skeleton skeleton;
    private readonly AnimationClip clip;
    private readonly List<(float Time, Pose Pose)> keys = [];
    private readonly List<Func<float, Pose>> layers = [];

    internal ClipWriter(Skeleton skeleton, AnimationClip clip)
    {
        this.skeleton = skeleton;
        this.clip = clip;
    }

    public ClipWriter At(float time, Pose pose)
    {
        if (time > clip.Length || (keys.Count > 0 && time <= keys[^1].Time))
        {
            throw new ArgumentException($"The pose at {time} s is out of order in clip \"{clip.Name}\".", nameof(time));
        }

        keys.Add((time, pose));
        return this;
    }

    /// <summary>Stays in the last pose until a time.</summary>
    public ClipWriter HoldUntil(float time) => At(time, keys[^1].Pose);

    /// <summary>Adds a pose to the whole clip.</summary>
    public ClipWriter Throughout(Pose pose) => Throughout(_ => pose);

    /// <summary>Adds a pose that is worked out from the time.</summary>
    public ClipWriter Throughout(Func<float, Pose> poseAt)
    {
        layers.Add(poseAt);
        return this;
    }

    /// <summary>Swings to a pose and to its negative, so many times in the clip, late by a share of one swing.</summary>
    public ClipWriter Sway(Pose pose, int times = 1, float lag = 0) =>
        Throughout(time => pose * MathF.Sin(MathF.Tau * (time / clip.Length * times - lag)));

    /// <summary>Swings to a pose and to its negative between two times, swelling and dying away.</summary>
    public ClipWriter Shake(Pose pose, float from, float to, float perSecond) => Throughout(time =>
    {
        float strength = MathF.Sin(MathF.PI * Math.Clamp((time - from) / (to - from), 0, 1));
        return pose * (strength * MathF.Sin(MathF.Tau * (time - from) * perSecond));
    });

    /// <summary>An event, at the last pose, that the scene must listen to.</summary>
    public ClipWriter Event(string name, string argument = "") => Event(keys[^1].Time, name, argument);

    public ClipWriter Event(float time, string name, string argument = "", bool forwardOnly = false)
    {
        clip.Event(time, name, argument, forwardOnly);
        return this;
    }

    /// <summary>An event, at the last pose, that a scene may listen to or not.</summary>
    public ClipWriter Cue(string name) => Cue(keys[^1].Time, name);

    public ClipWriter Cue(float time, string name)
    {
        clip.Cue(time, name);
        return this;
    }

    /// <summary>Ends the writing. The clip keys only the bones that it moves, so it can serve on a layer.</summary>
    public AnimationClip ToClip()
    {
        PoseCurve curve = Curve();
        var table = new PoseTable();
        var stances = new Stance[Math.Max(FewestSamples, (int)(clip.Length * SamplesPerSecond)) + 1];
        for (int i = 0; i < stances.Length; i++)
        {
            float time = clip.Length * i / (stances.Length - 1);
            curve.Sample(time, table);
            layers.ForEach(layer => layer(time).AddTo(table));
            stances[i] = new Stance(skeleton, table);
        }

        return StanceTracks.AddTo(clip, skeleton, stances);
    }

    private PoseCurve Curve()
    {
        if (keys.Count == 0 || keys[0].Time > 0)
        {
            keys.Insert(0, (0, Pose.Rest));
        }

        if (keys[^1].Time < clip.Length)
        {
            keys.Add((clip.Length, keys[clip.Loops ? 0 : ^1].Pose));
        }

        return new PoseCurve(keys, clip.Loops);
    }
}
