using Meta.VisitorsPart;
using Shared.Helpers;

namespace Meta.UI;

/// <summary>The picture of the wished building over a visitor.</summary>
public sealed class VisitorWishButton : Component
{
    public Image? buildingImage;

    public void SetWish(VisitorsConfig.WishInfo wish)
    {
        if (buildingImage is not null && wish.Building is not null && wish.Building.GetSprite(wish.Level) is { } picture)
        {
            buildingImage.SetSpriteWithFit(picture);
        }
    }
}
