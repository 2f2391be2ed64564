namespace HippoFeeding;

/// <summary>The kinds of fed object. An object carries the name of its kind as its scene tag.</summary>
public enum SpawnObjectTag
{
    Inedible = 0,
    Edible = 1,
    EdibleSmall = 2,
    Bowling = 3,

    /// <summary>One piece of a handful.</summary>
    SomeEdibleSmall = 4,
}
