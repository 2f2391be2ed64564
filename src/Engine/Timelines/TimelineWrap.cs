namespace KeepersDay.Engine;

/// <summary>What a director does at its timeline's end. Whatever was moved, faded, shown or hidden stays so.</summary>
public enum TimelineWrap
{
    /// <summary>Stops and rewinds; camera shots and clips end.</summary>
    None,

    /// <summary>Stays at the end; camera shots and clips that reach it last until it is stopped or hidden.</summary>
    Hold,

    Loop,
}
