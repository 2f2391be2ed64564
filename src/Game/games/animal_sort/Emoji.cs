namespace AnimalsSort;

/// <summary>What a pen's animals feel about an arrival.</summary>
public enum Emoji
{
    Happy = 0,
    Sad = 1,

    /// <summary>The second style of sad.</summary>
    Sad1 = 2,
}
