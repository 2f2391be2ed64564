namespace Shared.OrboKitEvents;

/// <summary>A rewarded offer became visible.</summary>
public sealed class RewardedOfferEvent : OrboKitEvent
{
    public string Place = "";

    public override void Send() => OrboKit.trackRewardedOffer(Place);
}
