namespace Shared.Helpers;

/// <summary>Draws nothing, and takes the touches on its rectangle.</summary>
public sealed class EmptyGraphic : Graphic
{
    public EmptyGraphic() => TakesHits = true;
}
