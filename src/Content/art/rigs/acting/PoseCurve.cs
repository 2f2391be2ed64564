namespace KeepersDay.Content.Art;

/// <summary>Flows through key poses, easing wherever a value rests or turns back, and never overshooting.</summary>
internal sealed class PoseCurve
{
    private readonly float[] times;
    private readonly Vector3[][] values;
    private readonly Vector3[][] slopes;

    /// <summary>Takes two keys or more, in order. The last of a loop is the same as its first.</summary>
    public PoseCurve(IReadOnlyList<(float Time, Pose Pose)> keys, bool loops)
    {
        times = [.. keys.Select(key => key.Time)];
        values = [.. keys.Select(key => Tabulate(key.Pose))];
        slopes = [.. keys.Select((_, key) => SlopesAt(key, loops))];
    }

    public void Sample(float time, PoseTable table)
    {
        int to = Math.Clamp(Array.FindLastIndex(times, start => start <= time) + 1, 1, times.Length - 1);
        int from = to - 1;
        float span = times[to] - times[from];
        float t = Math.Clamp((time - times[from]) / span, 0, 1);
        float eased = t * t * (3 - 2 * t), leaving = span * t * (1 - t) * (1 - t), arriving = span * t * t * (t - 1);
        for (int i = 0; i < table.Values.Length; i++)
        {
            table.Values[i] = Vector3.Lerp(values[from][i], values[to][i], eased)
                + slopes[from][i] * leaving + slopes[to][i] * arriving;
        }
    }

    private static Vector3[] Tabulate(Pose pose)
    {
        var table = new PoseTable();
        pose.AddTo(table);
        return table.Values;
    }

    private Vector3[] SlopesAt(int key, bool loops)
    {
        var result = new Vector3[values[key].Length];
        int last = times.Length - 1;
        if (loops || (key > 0 && key < last))
        {
            int before = key > 0 ? key - 1 : last - 1, after = key < last ? key : 0;
            for (int i = 0; i < result.Length; i++)
            {
                // The harmonic mean of the rates on both sides, or 0 where they disagree.
                Vector3 a = Rate(before, i), b = Rate(after, i);
                Vector3 sum = Vector3.Abs(a) + Vector3.Abs(b) + new Vector3(1e-9f);
                result[i] = (a * Vector3.Abs(b) + b * Vector3.Abs(a)) / sum;
            }
        }

        return result;
    }

    private Vector3 Rate(int from, int i) => (values[from + 1][i] - values[from][i]) / (times[from + 1] - times[from]);
}
