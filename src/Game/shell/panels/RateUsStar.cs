/*
 * Passes clicks on one star to its subscribers and lights the star when its index is within the
 * chosen rating.
 */
namespace Shared;

public sealed class RateUsStar : Component
{
    public int starIndex;

    /// <summary>The lit look.</summary>
    public SceneObject? activeSprite;

    public event Action<RateUsStar>? OnClickStar;

    public int StarIndex => starIndex;

    public void OnClick() => OnClickStar?.Invoke(this);

    /// <summary>
    /// With a target of 3, stars 1 to 3 are lit and star 4 is dark.
    /// </summary>
    public void SetActiveIndexes(int targetIndex) => activeSprite?.ActiveSelf = targetIndex >= starIndex;
}
