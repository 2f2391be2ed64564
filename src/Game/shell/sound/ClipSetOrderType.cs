namespace Shared.SoundPart;

/// <summary>When a main clip plays: once at the start, then in a loop, and once when the event is stopped.</summary>
public enum ClipSetOrderType
{
    Start = 0,
    Loop = 10,
    Ending = 20,
}
