/*
 * Reports a skipped level by its number alone, leaving Score unsent.
 */
namespace Shared.OrboKitEvents;

public sealed class LevelSkipedEvent : OrboKitEvent
{
    public int Level;
    public int Score;

    public override void Send() => OrboKit.trackEvent("level_skiped", Level);
}
