namespace KeepersDay.Content.Art;

/// <summary>
/// Blinks, glances about and shows moods, under any clip. Clips bring moods of their own, through
/// <see cref="Pose.Feel"/>; a <see cref="Mood"/> set here takes over from those.
/// </summary>
public sealed class Face : Component
{
    internal static readonly int MoodCount = Enum.GetValues<Mood>().Length;

    private const float BlinkTime = 0.18f;
    private const float MoodChangesPerSecond = 7;
    private const float GazeDegreesPerSecond = 260;
    private const float WidestGaze = 22;

    private static readonly AnimatedProperty<float>[] ActedMoods = [.. Enum.GetValues<Mood>().Select(mood =>
        Animated.Property($"Mood{mood}", (Face face) => face.acted[(int)mood],
            (face, share) => face.acted[(int)mood] = share))];

    private readonly float[] acted = new float[MoodCount];
    private readonly float[] imposed = new float[MoodCount];
    private readonly float[] shown = new float[MoodCount];
    private readonly EyeRig left;
    private readonly EyeRig right;
    private readonly SceneObject[] smiles;
    private float blinkAt;
    private float glanceAt;
    private Vector2 glance;
    private Vector2 gaze;

    internal Face(Creature creature)
    {
        left = new EyeRig(creature, onRight: false);
        right = new EyeRig(creature, onRight: true);
        smiles =
            creature.Species.Skeleton.Has(Bone.SmileRight) ? [creature[Bone.SmileLeft], creature[Bone.SmileRight]] : [];
    }

    /// <summary>A mood to hold whatever the clip; null leaves it to the clips.</summary>
    public Mood? Mood { get; set; }

    /// <summary>Something that the eyes follow; with none they wander.</summary>
    public SceneObject? Watching { get; set; }

    internal Expression Expression { get; private set; } = Expression.Calm;

    internal static AnimatedProperty<float> Acted(Mood mood) => ActedMoods[(int)mood];

    /// <summary>How much of a mood the face shows now, from 0 to 1.</summary>
    internal float Shows(Mood mood) => shown[(int)mood];

    protected override void OnEnabled() => blinkAt = Clock.Now + Rng.Range(0.8f, 4f);

    protected override void OnLateFrame()
    {
        Expression = MixMoods();
        gaze = Maths.MoveTowards(gaze, WantedGaze(), GazeDegreesPerSecond * Clock.Delta);
        float blink = Blink();
        left.Show(Expression, blink, gaze);
        right.Show(Expression, blink, gaze);
        foreach (SceneObject smile in smiles)
        {
            smile.LocalScale = new Vector3(Maths.Clamp01(Expression.Smile));
        }
    }

    private Expression MixMoods()
    {
        Expression mix = Expression.Calm;
        float leftToClips = 1;
        for (int i = 0; i < MoodCount; i++)
        {
            imposed[i] = Maths.MoveTowards(imposed[i], (int?)Mood == i ? 1 : 0, MoodChangesPerSecond * Clock.Delta);
            leftToClips -= imposed[i];
        }

        for (int i = 0; i < MoodCount; i++)
        {
            shown[i] = imposed[i] + acted[i] * Maths.Clamp01(leftToClips);
            mix = mix.With(Expression.Of((Mood)i), shown[i]);
        }

        return mix;
    }

    /// <summary>How far the lids are shut, from 0 to 1.</summary>
    private float Blink()
    {
        const float Overshoot = 1.3f;
        float progress = (Clock.Now - blinkAt) / BlinkTime;
        if (progress >= 1)
        {
            blinkAt = Clock.Now + Rng.Range(1.5f, 5f);
        }

        return Maths.Clamp01(MathF.Sin(Maths.Clamp01(progress) * MathF.PI) * Overshoot);
    }

    /// <summary>Degrees to the right and up.</summary>
    private Vector2 WantedGaze()
    {
        if (Watching.IsAlive())
        {
            return (Owner.ToLocal(Watching.Position).Normalized.XY * Maths.ToDegrees).LimitedTo(WidestGaze);
        }

        if (Clock.Now >= glanceAt)
        {
            glanceAt = Clock.Now + Rng.Range(0.7f, 2.4f);
            glance = glance == Vector2.Zero ? Rng.InsideCircle * new Vector2(14, 6) : Vector2.Zero;
        }

        return glance;
    }
}
