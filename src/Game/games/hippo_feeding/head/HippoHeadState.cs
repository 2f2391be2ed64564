namespace HippoFeeding;

public enum HippoHeadState
{
    /// <summary>Waiting, with the mouth free.</summary>
    AFK = 0,

    Chewing = 1,

    /// <summary>Only a flinch: the head goes on with what it was doing.</summary>
    NoseReaction = 2,

    Bowling = 3,
    ChewingSmall = 4,

    /// <summary>Chewing a handful of small pieces.</summary>
    SomeEdibleSmall = 5,
}
