namespace KeepersDay.Desktop;

/// <summary>
/// Turns antialiasing off while drawing cannot keep sixty pictures a second, and back on once it could again. It judges
/// the median of a run of pictures, so that one slow picture, such as the first of a scene, moves nothing.
/// </summary>
public sealed class DrawingGovernor
{
    /// <summary>The pictures judged at a time: half a second of them at full speed.</summary>
    public const int Run = 30;

    /// <summary>What a picture may take when sixty are drawn a second.</summary>
    public const double BudgetMilliseconds = 1000.0 / 60;

    // Full quality comes back only with room to spare, lest it fall behind again at once.
    private const double RoomToReturn = 0.8;

    // The runs to wait after a step down before judging a step up, doubled each time a return fails soon after.
    private const int FirstPatience = 4;
    private const int MostPatience = 64;

    private readonly double[] times = new double[Run];
    private int count;
    private double fullMedian;
    private double? cheaperShare;
    private int runsSinceStep;
    private int patience = FirstPatience;
    private bool hasReturned;

    /// <summary>Whether pictures are drawn without antialiasing, to keep up.</summary>
    public bool IsSteppedDown { get; private set; }

    /// <summary>Notes how long a picture took to draw, and says so when this changes the quality.</summary>
    /// <returns>A line for the log when the quality changes; otherwise null.</returns>
    public string? Drew(double milliseconds)
    {
        times[count++] = milliseconds;
        if (count < Run)
        {
            return null;
        }

        count = 0;
        runsSinceStep++;
        double median = Median();
        if (!IsSteppedDown)
        {
            if (median <= BudgetMilliseconds)
            {
                return null;
            }

            // A return that fails within a few seconds was too early: wait longer before the next.
            bool isSoonAfterReturn = hasReturned && runsSinceStep <= FirstPatience;
            patience = isSoonAfterReturn ? Math.Min(patience * 2, MostPatience) : FirstPatience;
            IsSteppedDown = true;
            fullMedian = median;
            cheaperShare = null;
            runsSinceStep = 0;
            return $"Drawing falls behind, {median:F1} ms a picture: antialiasing is off until it keeps up";
        }

        // The first run after a step tells what the step saves, on this machine and in this scene.
        cheaperShare ??= Math.Clamp(median / fullMedian, 0.1, 1);
        double fullEstimate = median / cheaperShare.Value;
        if (runsSinceStep < patience || fullEstimate > BudgetMilliseconds * RoomToReturn)
        {
            return null;
        }

        IsSteppedDown = false;
        hasReturned = true;
        runsSinceStep = 0;
        return $"Drawing keeps up again, about {fullEstimate:F1} ms a picture in full: antialiasing is back on";
    }

    private double Median()
    {
        Span<double> sorted = stackalloc double[Run];
        times.CopyTo(sorted);
        sorted.Sort();
        return sorted[Run / 2];
    }
}
