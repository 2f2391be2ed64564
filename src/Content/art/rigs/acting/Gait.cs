namespace KeepersDay.Content.Art;

/// <summary>How feet carry a body along.</summary>
/// <param name="Period">The seconds in which each foot steps once.</param>
/// <param name="Sweep">The metres that a foot travels backward while it is on the ground.</param>
/// <param name="Contact">The share of the period for which it is on the ground.</param>
/// <param name="Lift">The metres that it rises on its way forward.</param>
public sealed record Gait(float Period, float Sweep, float Contact, float Lift)
{
    private const float ToeDrop = 30;

    /// <summary>The metres a second, as sculpted, at which the ground passes.</summary>
    public float Speed => Sweep / (Contact * Period);

    /// <summary>Adds a foot's stepping to a looping clip. It comes down at the given share of the period.</summary>
    public ClipWriter Step(ClipWriter clip, Bone foot, float lands) => clip
        .Throughout(time => FootAt(foot, Maths.Repeat(time / Period - lands, 1)))
        .Cue(lands * Period, Cues.Step);

    private Pose FootAt(Bone foot, float phase)
    {
        if (phase < Contact)
        {
            return Pose.Rest.Step(foot, z: Sweep * (0.5f - phase / Contact));
        }

        // The foot leaves and meets the ground still drifting backward, which rounds off its path.
        float t = (phase - Contact) / (1 - Contact);
        float drift = t * (1 - t) * (1 - 2 * t) * MathF.Min(1, (1 - Contact) / Contact);
        float arch = MathF.Sin(t * MathF.PI);
        return Pose.Rest
            .Step(foot, y: Lift * arch, z: Sweep * (t * t * (3 - 2 * t) - 0.5f - drift))
            .Turn(foot, x: ToeDrop * arch * (1 - 1.5f * t));
    }
}
