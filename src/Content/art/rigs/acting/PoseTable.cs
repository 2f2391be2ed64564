namespace KeepersDay.Content.Art;

/// <summary>A pose written out in full: a value for each channel of each bone, or of each mood.</summary>
internal sealed class PoseTable
{
    private static readonly int ChannelCount = Enum.GetValues<PoseChannel>().Length;

    public Vector3[] Values { get; } = new Vector3[ChannelCount * BoneSet.Count];

    public ref Vector3 this[PoseChannel channel, int index] => ref Values[(int)channel * BoneSet.Count + index];

    public Vector3 this[PoseChannel channel, Bone bone] => this[channel, (int)bone];
}
