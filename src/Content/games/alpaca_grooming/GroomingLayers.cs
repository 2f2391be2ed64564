namespace KeepersDay.Content.Games.AlpacaGrooming;

/// <summary>The physics layers of an alpaca level.</summary>
internal static class GroomingLayers
{
    public const int Wool = 8;
    public const int Body = 9;
    public const int Floor = 10;
    public const int Tools = 11;
    public const int Trash = 12;
    public const int Fence = 13;

    /// <summary>Snippets that the clippers shed from the undercoat; they fall clear of the coat and pile on the floor.</summary>
    public const int Snippets = 14;

    /// <summary>What the clippers cut and the camera counts as a press on the animal.</summary>
    public static LayerMask WoolAndBody => LayerMask.Of(Wool, Body);
}
