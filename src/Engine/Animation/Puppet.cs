namespace KeepersDay.Engine;

/// <summary>
/// The channels (one property of one object each) that some clips drive below one root, with their rest values.
/// A pose is a span with one value for each channel.
/// </summary>
internal sealed class Puppet(SceneObject root)
{
    private readonly List<BoundClip> clips = [];
    private readonly Dictionary<(string Target, string Property), int> channelByName = [];
    private Channel[] channels = [];
    private Vector4[] rest = [];

    public int ChannelCount => channels.Length;

    public ReadOnlySpan<Vector4> Rest => rest;

    /// <summary>The object that a track names, or null.</summary>
    public static SceneObject? Find(SceneObject root, string path)
    {
        SceneObject? found = root;
        foreach (string name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            found = found?.Find(name);
        }

        return found;
    }

    /// <summary>Reports each track of a clip that would find nothing to drive below a root.</summary>
    public static void Check(ContentCheck check, SceneObject root, AnimationClip clip)
    {
        foreach (ClipTrack track in clip.Tracks)
        {
            if (Find(root, track.Target) is not { } target || track.Property.FindHolder(target) is null)
            {
                check.That(false, Missing(root, clip, track));
            }
        }
    }

    /// <summary>Ties a clip to its objects. What a new channel holds at this moment is its rest value.</summary>
    public BoundClip Bind(AnimationClip clip)
    {
        foreach (BoundClip known in clips)
        {
            if (known.Clip == clip)
            {
                return known;
            }
        }

        clips.Add(BindNew(clip.Sealed()));
        return clips[^1];
    }

    public bool IsWithin(int channel, SceneObject branch) => channels[channel].Target.IsWithin(branch);

    /// <summary>Moves a pose toward another by a weight from 0 to 1.</summary>
    public void Mix(Span<Vector4> pose, ReadOnlySpan<Vector4> other, float weight)
    {
        for (int channel = 0; channel < pose.Length; channel++)
        {
            pose[channel] = Mix(channel, pose[channel], other[channel], weight);
        }
    }

    public Vector4 Mix(int channel, Vector4 from, Vector4 to, float weight)
    {
        if (weight >= 1 || from == to)
        {
            return to;
        }

        return channels[channel].Property.IsRotation
            ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), weight).AsVector4()
            : Vector4.Lerp(from, to, weight);
    }

    public void Strike(ReadOnlySpan<Vector4> pose)
    {
        for (int index = 0; index < pose.Length; index++)
        {
            Channel channel = channels[index];
            if (channel.Target.IsAlive() && channel.Property.Read(channel.Holder) != pose[index])
            {
                channel.Property.Write(channel.Holder, pose[index]);
            }
        }
    }

    private static string Missing(SceneObject root, AnimationClip clip, ClipTrack track) =>
        $"clip \"{clip.Name}\" finds no \"{track.Target}\" with {track.Property.Name} below \"{root.Name}\"";

    private BoundClip BindNew(AnimationClip clip) => new(clip, [.. clip.Tracks.Select(track => ChannelOf(clip, track))]);

    private int ChannelOf(AnimationClip clip, ClipTrack track)
    {
        (string, string) name = (track.Target, track.Property.Name);
        return channelByName.TryGetValue(name, out int known) ? known : channelByName[name] = FindChannel(clip, track);
    }

    private int FindChannel(AnimationClip clip, ClipTrack track)
    {
        if (Find(root, track.Target) is not { } target || track.Property.FindHolder(target) is not { } holder)
        {
            throw new InvalidOperationException(Missing(root, clip, track));
        }

        // A bare name and a path may mean the same object.
        int index = Array.FindIndex(channels, it => it.Target == target && it.Property.Name == track.Property.Name);
        if (index >= 0)
        {
            return index;
        }

        channels = [.. channels, new Channel(target, holder, track.Property)];
        rest = [.. rest, track.Property.Read(holder)];
        return channels.Length - 1;
    }

    private readonly record struct Channel(SceneObject Target, object Holder, AnimatedProperty Property);
}
