namespace KeepersDay.Engine;

/// <summary>The current world's time, in seconds. Inside a physics step, it is the time of that step.</summary>
public static class Clock
{
    /// <summary>The real length of every frame.</summary>
    public const float FrameLength = 1f / 60;

    /// <summary>The scaled length of every physics step.</summary>
    public const float StepLength = 0.02f;

    /// <summary>Scaled time since the world began.</summary>
    public static float Now => (float)World.Current.Time.Now;

    /// <summary>The scaled length of this frame, or of this physics step.</summary>
    public static float Delta => World.Current.Time.Delta;

    /// <summary>Time since the world began, whatever the scale.</summary>
    public static float RealNow => (float)World.Current.Time.RealNow;

    public static float RealDelta => FrameLength;

    /// <summary>How fast scaled time runs from the next frame on; 0 stops it, and physics with it.</summary>
    public static float Scale
    {
        get => World.Current.Time.Scale;
        set => World.Current.Time.Scale = MathF.Max(0, value);
    }

    public static int Frame => World.Current.Time.Frame;

    /// <summary>The local date and time of day.</summary>
    public static DateTime Date => World.Current.Host.Date();
}
