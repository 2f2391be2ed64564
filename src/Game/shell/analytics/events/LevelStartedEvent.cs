/*
 * Reports a level start with a zero score and zero time.
 */
namespace Shared.OrboKitEvents;

public sealed class LevelStartedEvent : OrboKitEvent
{
    public int Level;
    public string SceneName = "";

    public override void Send() => OrboKit.trackLevelStarted(SceneName, Level, ReportedScore, "", 0, "");
}
