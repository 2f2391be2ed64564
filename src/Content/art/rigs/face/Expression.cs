namespace KeepersDay.Content.Art;

/// <summary>
/// What a mood does. Angles are degrees; the lids' are above straight ahead, so they are shut when equal.
/// </summary>
/// <param name="Slant">Raises the inner ends of the lids and the brows.</param>
/// <param name="BrowLift">In eye radii.</param>
/// <param name="Wag">From 0 for an idle tail to 1 for a joyful one.</param>
internal readonly record struct Expression(
    float UpperLid,
    float LowerLid,
    float Slant,
    float BrowLift,
    float EyeSize,
    float IrisSize,
    float Smile,
    float EarDroop,
    float TailLift,
    float Wag)
{
    public static readonly Expression Calm =
        new(UpperLid: 60, LowerLid: -64, Slant: 3, BrowLift: 0, EyeSize: 1, IrisSize: 1, Smile: 1, EarDroop: 0,
            TailLift: 0, Wag: 0);

    private static readonly Expression Cheerful = Calm with { BrowLift = 0.08f, EarDroop = -8, TailLift = 22, Wag = 1 };
    private static readonly Expression Low = Calm with { Smile = 0, TailLift = -35, Wag = -0.3f };

    public static Expression Of(Mood mood) => mood switch
    {
        Mood.Happy => Cheerful with { UpperLid = 66, LowerLid = -34, EyeSize = 1.03f },
        Mood.Delighted => Cheerful with { UpperLid = 27, LowerLid = 27 },
        Mood.Sad => Low with { UpperLid = 33, LowerLid = -50, Slant = 30, EarDroop = 55 },
        Mood.Frightened => Low with
        {
            UpperLid = 76,
            LowerLid = -80,
            Slant = 24,
            BrowLift = 0.1f,
            EyeSize = 1.15f,
            IrisSize = 0.58f,
            EarDroop = 38,
        },
        Mood.Angry => Calm with
        {
            UpperLid = 26,
            LowerLid = -48,
            Slant = -24,
            BrowLift = -0.15f,
            IrisSize = 0.85f,
            Smile = 0,
            EarDroop = 12,
            TailLift = 30,
        },
        Mood.Surprised => Cheerful with { UpperLid = 80, LowerLid = -78, BrowLift = 0.16f, EyeSize = 1.12f, Wag = 0.3f },
        _ => Calm with { UpperLid = -26, LowerLid = -26, BrowLift = -0.1f, EarDroop = 25, TailLift = -20, Wag = -0.3f },
    };

    /// <summary>Adds a share of the way in which another expression differs from calm.</summary>
    public Expression With(in Expression other, float share) => new(
        UpperLid + (other.UpperLid - Calm.UpperLid) * share,
        LowerLid + (other.LowerLid - Calm.LowerLid) * share,
        Slant + (other.Slant - Calm.Slant) * share,
        BrowLift + other.BrowLift * share,
        EyeSize + (other.EyeSize - Calm.EyeSize) * share,
        IrisSize + (other.IrisSize - Calm.IrisSize) * share,
        Smile + (other.Smile - Calm.Smile) * share,
        EarDroop + other.EarDroop * share,
        TailLift + other.TailLift * share,
        Wag + other.Wag * share);
}
