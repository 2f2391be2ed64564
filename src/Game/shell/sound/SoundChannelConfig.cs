namespace Shared.SoundPart;

/// <summary>An identity only: events that name the same channel cut each other off on a receiver.</summary>
public sealed class SoundChannelConfig : Asset;
