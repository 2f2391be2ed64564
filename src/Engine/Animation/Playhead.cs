namespace KeepersDay.Engine;

/// <summary>A place in a clip, counted in passes (1.5 is halfway through the second), that fires what it crosses.</summary>
internal struct Playhead(double passes)
{
    // Nothing has fired yet, so an event exactly here is still ahead.
    private bool fresh = true;

    public double Passes { get; private set; } = passes;

    public readonly float SecondsIn(AnimationClip clip) =>
        clip.Length * (float)(clip.Loops ? Passes - Math.Floor(Passes) : Math.Min(Passes, 1));

    public void SkipTo(double passes)
    {
        Passes = passes;
        fresh = false;
    }

    /// <summary>
    /// Runs forward and fires each event on the way, up to the end of a given pass. Stops short at an event that
    /// changes the driver's speed, so that a freeze holds the very pose of its event.
    /// </summary>
    public void RunTo(double goal, BoundClip clip, ClipDriver driver, int lastPass = int.MaxValue)
    {
        double from = fresh ? Math.BitDecrement(Passes) : Passes;
        int firstPass = clip.Clip.Loops ? (int)Passes : 0;
        lastPass = clip.Clip.Loops ? lastPass : 0;
        int take = driver.Take;
        float speed = driver.Speed;
        for (int pass = firstPass; pass <= lastPass && pass <= goal; pass++)
        {
            for (int index = 0; index < clip.Events.Count; index++)
            {
                ClipEvent moment = clip.Events[index];
                double place = pass + (double)(moment.Time / clip.Clip.Length);
                if (place <= from || place > goal)
                {
                    continue;
                }

                SkipTo(place);
                driver.Fire(moment);
                if (driver.Take != take)
                {
                    return;
                }

                goal = driver.Speed == speed ? goal : place;
            }
        }

        SkipTo(goal);
    }

    /// <summary>Follows a value from 0 to 1 that may go either way.</summary>
    public void ScrubTo(double goal, BoundClip clip, ClipDriver driver)
    {
        double from = Passes;
        int take = driver.Take;
        SkipTo(goal);
        bool forward = goal > from;
        for (int step = 0; step < clip.Events.Count && driver.Take == take; step++)
        {
            ClipEvent moment = clip.Events[forward ? step : clip.Events.Count - 1 - step];
            double place = moment.Time / clip.Clip.Length;
            if (IsPast(from, place) != IsPast(goal, place) && (forward || !moment.ForwardOnly))
            {
                driver.Fire(moment);
            }
        }
    }

    // The very start counts as before everything, so that an event there can be crossed too.
    private static bool IsPast(double position, double place) => position > 0 && position >= place;
}
