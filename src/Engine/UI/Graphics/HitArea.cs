namespace KeepersDay.Engine;

/// <summary>An invisible surface that takes taps.</summary>
public class HitArea : Graphic
{
    public HitArea() => TakesHits = true;
}
