namespace Shared.OrboKitEvents;

/// <summary>Pills gained. The total is the count before the gain.</summary>
public sealed class HardIncomeEvent : OrboKitEvent
{
    public int Amount;
    public int Total;
    public string Place = "";

    public override void Send() => OrboKit.trackHardIncome(Amount, Total, Place);
}
