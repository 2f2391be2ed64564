/*
 * Reports a failed level with its scene and duration, sending ReportedScore in place of the Score
 * it carries.
 */
namespace Shared.OrboKitEvents;

public sealed class LevelFailedEvent : OrboKitEvent
{
    public int Level;
    public int Score;
    public string SceneName = "";

    /// <summary>Whole seconds of real time.</summary>
    public int TimeOnLevel;

    public override void Send() => OrboKit.trackLevelFailed(SceneName, Level, ReportedScore, "", TimeOnLevel, "");
}
