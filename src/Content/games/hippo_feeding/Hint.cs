namespace KeepersDay.Content.Games.HippoFeeding;

/// <summary>The tutorial that a level shows.</summary>
internal enum Hint
{
    None,

    /// <summary>A hand that steers to and fro, until the player has done so once.</summary>
    Drag,

    /// <summary>A line of text at every start, until the first throw.</summary>
    Swipe,
}
