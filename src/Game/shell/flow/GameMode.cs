namespace Shared.UserPart;

public enum GameMode
{
    /// <summary>After every level the player returns to the zoo.</summary>
    Meta = 0,

    /// <summary>Levels follow the level list, with optional bonus levels.</summary>
    Sequence = 10,

    /// <summary>The first levels are the intro buildings' games; then the zoo takes over.</summary>
    MetaWithSequenceIntro = 20,
}
