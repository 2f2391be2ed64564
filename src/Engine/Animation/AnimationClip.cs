namespace KeepersDay.Engine;

/// <summary>
/// A motion that any number of objects can share. Its tracks name their objects ("Head", "Card/Title", or
/// <see cref="Self"/>) below the animator, and take keys or a function; all times are seconds. Move, Turn and Scale
/// work from the rest pose and add up when used twice; Set gives the value outright.
/// </summary>
public sealed class AnimationClip : Asset
{
    /// <summary>The name by which a track means the animator's own object.</summary>
    public const string Self = "";

    private readonly List<ClipTrack> tracks = [];
    private readonly List<ClipEvent> events = [];
    private bool inUse;

    private AnimationClip(string name, float length, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        Loops = loops;
    }

    public float Length { get; }

    public bool Loops { get; }

    public IReadOnlyList<ClipEvent> Events => events;

    internal IReadOnlyList<ClipTrack> Tracks => tracks;

    /// <summary>A clip that plays once and then holds its last pose.</summary>
    public static AnimationClip Once(string name, float length) => new(name, length, loops: false);

    public static AnimationClip Looping(string name, float length) => new(name, length, loops: true);

    /// <summary>A copy to add to, such as a shared clip with one game's events. A new length stretches it.</summary>
    public AnimationClip Copy(string? name = null, float? length = null, bool? loops = null)
    {
        var copy = new AnimationClip(name ?? Name, length ?? Length, loops ?? Loops);
        float pace = Length / copy.Length;
        copy.tracks.AddRange(tracks.Select(
            track => pace == 1 ? track : track with { Apply = (time, value) => track.Apply(time * pace, value) }));
        copy.events.AddRange(events.Select(moment => moment with { Time = Math.Min(moment.Time / pace, copy.Length) }));
        return copy;
    }

    /// <summary>Shifts an object from its rest position, in its parent's space.</summary>
    public AnimationClip Move(string target, Func<float, Vector3> offset) =>
        Add(target, Animated.Position, (time, position) => position + offset(time).AsVector4());

    public AnimationClip Move(string target, params Key<Vector3>[] offsets) => Move(target, Through(offsets));

    /// <summary>Turns an object from its rest rotation about its own axes, by Euler angles in degrees.</summary>
    public AnimationClip Turn(string target, Func<float, Vector3> degrees) =>
        Turn(target, time => Rotations.Euler(degrees(time)));

    public AnimationClip Turn(string target, params Key<Vector3>[] degrees) => Turn(target, Through(degrees));

    public AnimationClip Turn(string target, Func<float, Quaternion> turn) =>
        Add(target, Animated.Rotation, (time, rotation) => (rotation.AsQuaternion() * turn(time)).AsVector4());

    /// <summary>Multiplies an object's rest scale.</summary>
    public AnimationClip Scale(string target, Func<float, Vector3> factor) =>
        Add(target, Animated.Scale, (time, scale) => scale * factor(time).AsVector4());

    public AnimationClip Scale(string target, params Key<Vector3>[] factors) => Scale(target, Through(factors));

    public AnimationClip Scale(string target, Func<float, float> factor) =>
        Add(target, Animated.Scale, (time, scale) => scale * factor(time));

    public AnimationClip Scale(string target, params Key<float>[] factors) => Scale(target, Through(factors));

    /// <summary>Switches an object on and off.</summary>
    public AnimationClip Active(string target, params Key<bool>[] keys) => Set(target, Animated.Active, keys);

    /// <summary>Keeps an object switched on for the whole clip.</summary>
    public AnimationClip Show(string target) => Active(target, (0, true));

    public AnimationClip Hide(string target) => Active(target, (0, false));

    public AnimationClip Set<T>(string target, AnimatedProperty<T> property, Func<float, T> value)
        where T : struct
    {
        return Add(target, property, (time, _) => ChannelValue.Pack(value(time)));
    }

    public AnimationClip Set<T>(string target, AnimatedProperty<T> property, params Key<T>[] keys)
        where T : struct
    {
        return Set(target, property, Through(keys));
    }

    /// <summary>Adds a moment that the scene must listen to, with <see cref="ClipDriver.On(string, Action)"/>.</summary>
    public AnimationClip Event(float time, string name, string argument = "", bool forwardOnly = false) =>
        Add(new ClipEvent(time, name, argument, forwardOnly, Optional: false));

    /// <summary>Adds a moment that a scene may listen to or not, such as a footstep.</summary>
    public AnimationClip Cue(float time, string name, string argument = "") =>
        Add(new ClipEvent(time, name, argument, ForwardOnly: false, Optional: true));

    /// <summary>From now on others may share this clip, so it must not change.</summary>
    internal AnimationClip Sealed()
    {
        inUse = true;
        return this;
    }

    private static Func<float, T> Through<T>(Key<T>[] keys)
        where T : struct
    {
        KeyFrames frames = KeyFrames.Of(keys);
        return keys switch
        {
            Key<bool>[] => time => ChannelValue.Unpack<T>(frames.Stepped(time)),
            Key<Quaternion>[] => throw new ArgumentException("Key a rotation by its angles, with Turn.", nameof(keys)),
            _ => time => ChannelValue.Unpack<T>(frames.Eased(time)),
        };
    }

    private AnimationClip Add(string target, AnimatedProperty property, Func<float, Vector4, Vector4> apply)
    {
        RequireUnused();
        tracks.Add(new ClipTrack(target, property, apply));
        return this;
    }

    private AnimationClip Add(ClipEvent moment)
    {
        RequireUnused();
        if (moment.Time < 0 || moment.Time > Length)
        {
            throw new ArgumentException($"Event \"{moment.Name}\" lies outside clip \"{Name}\" ({Length} s).");
        }

        events.Insert(events.FindLastIndex(other => other.Time <= moment.Time) + 1, moment);
        return this;
    }

    private void RequireUnused()
    {
        if (inUse)
        {
            throw new InvalidOperationException($"Clip \"{Name}\" is in use and may be shared: change a Copy() of it.");
        }
    }
}
