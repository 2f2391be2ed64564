namespace KeepersDay.Engine;

/// <summary>Counts frames and physics steps. Sums are doubles, so that hours of play lose no precision.</summary>
internal sealed class WorldTime
{
    private double frameTime;
    private float frameDelta = Clock.FrameLength;

    public int Frame { get; private set; }

    public long Steps { get; private set; }

    public float Scale { get; set; } = 1;

    /// <summary>Stops scaled time whatever the scale, which stays the game's to set.</summary>
    public bool IsHeld { get; set; }

    public bool InStep { get; private set; }

    public double Now => InStep ? StepTime : frameTime;

    public double RealNow => Frame * (double)Clock.FrameLength;

    public float Delta => InStep ? Clock.StepLength : frameDelta;

    /// <summary>How far the frame lies beyond the last physics step, in steps: 0..1.</summary>
    public float StepFraction => (float)((frameTime - StepTime) / Clock.StepLength);

    private double StepTime => Steps * (double)Clock.StepLength;

    public void BeginFrame()
    {
        Frame++;
        frameDelta = IsHeld ? 0 : Clock.FrameLength * Scale;
        frameTime += frameDelta;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise returns to frame time.</summary>
    public bool NextStep()
    {
        InStep = Scale > 0 && StepTime + Clock.StepLength <= frameTime;
        if (InStep)
        {
            Steps++;
        }

        return InStep;
    }
}
