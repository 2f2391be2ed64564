namespace Shared.OrboKitEvents;

/// <summary>Money gained. The total is the balance before the gain.</summary>
public sealed class SoftIncomeEvent : OrboKitEvent
{
    public int Amount;
    public int Total;
    public string Place = "";

    public override void Send() => OrboKit.trackSoftIncome(Amount, Total, Place);
}
