namespace Shared.OrboKitEvents;

/// <summary>Pills spent. The total is the count before spending.</summary>
public sealed class HardOutcomeEvent : OrboKitEvent
{
    public int Amount;
    public int Total;
    public string Place = "";

    public override void Send() => OrboKit.trackHardOutcome(Amount, Total, Place);
}
