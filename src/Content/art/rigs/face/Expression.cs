namespace KeepersDay.Content.Art;

/// <summary>
/// What a mood does. The lids' angles are degrees above straight ahead, so they are shut when equal. A positive
/// slant raises the inner ends of lids and brows; the brows' lift is in eye radii; the wag is from 0 to 1.
/// </summary>
internal readonly record struct Expression(
    float UpperLid, float LowerLid, float Slant, float BrowLift, float EyeSize, float EarDroop, float TailLift, float Wag)
{
    public static readonly Expression Calm = new(60, -64, 4, 0, 1, 0, 0, 0);

    public static Expression Of(Mood mood) => mood switch
    {
        Mood.Happy => new(66, -34, 5, 0.1f, 1.03f, -8, 20, 1),
        Mood.Delighted => new(22, 22, 5, 0.06f, 1, -8, 25, 1),
        Mood.Sad => new(28, -52, 24, 0.02f, 1, 50, -25, -0.2f),
        Mood.Frightened => new(82, -80, 20, 0.12f, 1.18f, 35, -35, -0.2f),
        Mood.Angry => new(24, -46, -24, -0.2f, 1, 12, 30, 0.2f),
        Mood.Surprised => new(80, -78, 3, 0.16f, 1.12f, -14, 25, 0.3f),
        _ => new(-24, -24, 4, -0.12f, 0.97f, 25, -10, -0.2f),
    };

    /// <summary>Adds a share of the way in which another expression differs from calm.</summary>
    public Expression With(in Expression other, float share) => new(
        UpperLid + (other.UpperLid - Calm.UpperLid) * share,
        LowerLid + (other.LowerLid - Calm.LowerLid) * share,
        Slant + (other.Slant - Calm.Slant) * share,
        BrowLift + other.BrowLift * share,
        EyeSize + (other.EyeSize - Calm.EyeSize) * share,
        EarDroop + other.EarDroop * share,
        TailLift + other.TailLift * share,
        Wag + other.Wag * share);
}
