/*
 * Packs typed keys into four-float values once, in Of, then looks up the value at a time, either
 * eased between the two keys around it or held from the last key reached.
 */
namespace KeepersDay.Engine;

/// <summary>Keys in order of time. Holds the first value before them and the last after them.</summary>
internal sealed class KeyFrames
{
    private readonly Key<Vector4>[] keys;

    private KeyFrames(Key<Vector4>[] keys)
    {
        this.keys = keys;
    }

    public static KeyFrames Of<T>(Key<T>[] keys)
        where T : struct
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
        {
            throw new ArgumentException("A track needs at least one key, and its keys in order of time.", nameof(keys));
        }

        return new([.. keys.Select(key => new Key<Vector4>(key.Time, ChannelValue.Pack(key.Value), key.Ease))]);
    }

    public Vector4 Eased(float time)
    {
        int next = FirstAfter(time);
        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        Key<Vector4> from = keys[next - 1];
        Key<Vector4> to = keys[next];
        // Here from.Time <= time < to.Time, so the divisor is above zero even when keys share a
        // time. With keys at 0 and 2, time 0.5 hands the ease 0.25.
        float progress = to.Ease((time - from.Time) / (to.Time - from.Time));
        return from.Value + (to.Value - from.Value) * progress;
    }

    public Vector4 Stepped(float time) => keys[Math.Max(FirstAfter(time) - 1, 0)].Value;

    /// <summary>
    /// Counts the keys at or before the time, so of several at one time the last wins.
    /// </summary>
    private int FirstAfter(float time)
    {
        int index = 0;
        while (index < keys.Length && keys[index].Time <= time)
        {
            index++;
        }

        return index;
    }
}
