namespace KeepersDay.Content.Art;

/// <summary>
/// How a creature differs from rest, in degrees and in metres as sculpted. Poses never change; they add (+) and
/// scale (*), and bones that a skeleton lacks are ignored. Moving the hips leaves planted feet where they are;
/// moving the root takes them along.
/// </summary>
public sealed class Pose
{
    public static readonly Pose Rest = new([]);

    private readonly Entry[] entries;

    private Pose(Entry[] entries)
    {
        this.entries = entries;
    }

    public static Pose operator +(Pose a, Pose b) => new([.. a.entries, .. b.entries]);

    public static Pose operator *(Pose pose, float share) =>
        new(Array.ConvertAll(pose.entries, entry => entry with { Value = entry.Value * share }));

    /// <summary>Positive x tips a bone's front down (it opens a jaw), y turns it right, z rolls it to its left.</summary>
    public Pose Turn(Bone bone, float x = 0, float y = 0, float z = 0) => With(PoseChannel.Turn, bone, new(x, y, z));

    /// <summary>Turns a bone, and its opposite in mirror image.</summary>
    public Pose TurnBoth(Bone bone, float x = 0, float y = 0, float z = 0) =>
        Turn(bone, x, y, z).Turn(bone.Opposite(), x, -y, -z);

    /// <summary>Turns each of the consecutive bones of a tail or a trunk by the same angles.</summary>
    public Pose Curl(Bone first, Bone last, float x = 0, float y = 0, float z = 0) =>
        first > last ? this : Turn(first, x, y, z).Curl(first + 1, last, x, y, z);

    public Pose Move(Bone bone, float x = 0, float y = 0, float z = 0) => With(PoseChannel.Move, bone, new(x, y, z));

    /// <summary>Makes a bone larger by a share of its size along each axis.</summary>
    public Pose Swell(Bone bone, float x = 0, float y = 0, float z = 0) => With(PoseChannel.Swell, bone, new(x, y, z));

    /// <summary>Flattens the whole creature by a share of its height, keeping its bulk. Negative stretches it.</summary>
    public Pose Squash(float share) => Swell(Bone.Root, share / 2, -share, share / 2);

    /// <summary>Shifts a planted foot from its place of rest. Turning it then sets its angle to the ground.</summary>
    public Pose Step(Bone foot, float x = 0, float y = 0, float z = 0) => With(PoseChannel.Reach, foot, new(x, y, z));

    public Pose StepBoth(Bone foot, float x = 0, float y = 0, float z = 0) =>
        Step(foot, x, y, z).Step(foot.Opposite(), -x, y, z);

    /// <summary>Puts a free hand at an offset from its place of rest, whatever the body does.</summary>
    public Pose Reach(Bone hand, float x = 0, float y = 0, float z = 0) =>
        Step(hand, x, y, z).With(PoseChannel.Hold, hand, Vector3.UnitX);

    public Pose ReachBoth(Bone hand, float x = 0, float y = 0, float z = 0) =>
        Reach(hand, x, y, z).Reach(hand.Opposite(), -x, y, z);

    /// <summary>Lets planted feet leave the ground and follow the body, so that their legs are posed by turning.</summary>
    public Pose Free(params Bone[] feet) =>
        feet.Aggregate(this, (pose, foot) => pose.With(PoseChannel.Hold, foot, -Vector3.UnitX));

    public Pose Feel(Mood mood, float strength = 1) =>
        new([.. entries, new Entry(PoseChannel.Feel, (int)mood, new Vector3(strength, 0, 0))]);

    /// <summary>The same pose with left and right exchanged.</summary>
    public Pose Reflected() => new(Array.ConvertAll(entries, entry => entry.Channel switch
    {
        PoseChannel.Feel => entry,
        PoseChannel.Turn => entry.Opposite(new Vector3(1, -1, -1)),
        PoseChannel.Move or PoseChannel.Reach => entry.Opposite(new Vector3(-1, 1, 1)),
        _ => entry.Opposite(Vector3.One),
    }));

    internal void AddTo(PoseTable table)
    {
        foreach (Entry entry in entries)
        {
            table[entry.Channel, entry.Index] += entry.Value;
        }
    }

    private Pose With(PoseChannel channel, Bone bone, Vector3 value) => new([.. entries, new(channel, (int)bone, value)]);

    private readonly record struct Entry(PoseChannel Channel, int Index, Vector3 Value)
    {
        public Entry Opposite(Vector3 signs) => new(Channel, (int)((Bone)Index).Opposite(), Value * signs);
    }
}
