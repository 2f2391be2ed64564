namespace Shared.SoundPart;

public enum ClipSetPlayType
{
    /// <summary>Plays as the channel's main clip.</summary>
    Default = 0,

    /// <summary>Is fired over the channel, and never cut off.</summary>
    OneShot = 10,
}
