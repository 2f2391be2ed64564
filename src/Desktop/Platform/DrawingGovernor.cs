namespace KeepersDay.Desktop;

/// <summary>How far drawing has stepped down from full quality to keep up, least noticed first.</summary>
public enum DrawingStep
{
    Full,

    /// <summary>Edges are stepped where they were smooth.</summary>
    NoAntialiasing,

    /// <summary>As well, shadows come from a smaller map, so their edges are softer.</summary>
    CheapShadows,

    /// <summary>As well, things are drawn with fewer vertices: curves are a little more faceted.</summary>
    LessDetail,
}

/// <summary>
/// Steps drawing down while it cannot keep sixty pictures a second, first antialiasing and then, if that is not enough,
/// the shadows' sharpness and then the things' detail, and back up, the last step first, once it could again. It judges
/// the median of a run of pictures, so that one slow picture, such as the first of a scene, moves nothing.
/// </summary>
public sealed class DrawingGovernor
{
    /// <summary>The pictures judged at a time: half a second of them at full speed.</summary>
    public const int Run = 30;

    /// <summary>What a picture may take when sixty are drawn a second.</summary>
    public const double BudgetMilliseconds = 1000.0 / 60;

    // A step comes back only with room to spare, lest it fall behind again at once.
    private const double RoomToReturn = 0.8;

    // The runs to wait after a step down before judging a step up, doubled each time a return fails soon after.
    private const int FirstPatience = 4;
    private const int MostPatience = 64;

    private const DrawingStep Deepest = DrawingStep.LessDetail;

    private readonly double[] times = new double[Run];

    // For each step below full, the median of the step above it when it was taken, and how much of that it takes.
    private readonly double[] aboveMedian = new double[(int)Deepest + 1];
    private readonly double?[] share = new double?[(int)Deepest + 1];
    private int count;
    private int runsSinceStep;
    private int patience = FirstPatience;
    private bool hasReturned;

    /// <summary>How far pictures are stepped down, to keep up.</summary>
    public DrawingStep Step { get; private set; }

    /// <summary>Whether pictures are drawn below full quality, to keep up.</summary>
    public bool IsSteppedDown => Step != DrawingStep.Full;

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
        if (median > BudgetMilliseconds && Step < Deepest)
        {
            // A return that fails within a few seconds was too early: wait longer before the next.
            bool isSoonAfterReturn = hasReturned && runsSinceStep <= FirstPatience;
            patience = isSoonAfterReturn ? Math.Min(patience * 2, MostPatience) : FirstPatience;
            Step++;
            aboveMedian[(int)Step] = median;
            share[(int)Step] = null;
            runsSinceStep = 0;
            string given = Step switch
            {
                DrawingStep.NoAntialiasing => "antialiasing is off",
                DrawingStep.CheapShadows => "shadows are softer",
                _ => "things have less detail",
            };
            string still = Step == DrawingStep.NoAntialiasing ? "" : "still ";
            return $"Drawing {still}falls behind, {median:F1} ms a picture: {given} until it keeps up";
        }

        if (Step == DrawingStep.Full)
        {
            return null;
        }

        // The first run after a step tells what the step saves, on this machine and in this scene.
        int step = (int)Step;
        share[step] ??= Math.Clamp(median / aboveMedian[step], 0.1, 1);
        double aboveEstimate = median / share[step]!.Value;
        if (runsSinceStep < patience || aboveEstimate > BudgetMilliseconds * RoomToReturn)
        {
            return null;
        }

        Step--;
        hasReturned = true;
        runsSinceStep = 0;
        string back = Step switch
        {
            DrawingStep.Full => "in full: antialiasing is back on",
            DrawingStep.NoAntialiasing => "with sharp shadows: they are back",
            _ => "in full detail: it is back",
        };
        return $"Drawing keeps up again, about {aboveEstimate:F1} ms a picture {back}";
    }

    private double Median()
    {
        Span<double> sorted = stackalloc double[Run];
        times.CopyTo(sorted);
        sorted.Sort();
        return sorted[Run / 2];
    }
}
