using System.Globalization;

namespace Meta.UI;

/// <summary>On a level card: what the level costs, so that the player sees the price before building it.</summary>
public sealed class UiBuildingLevelInfoPrice : Component, IUiBuildingLevelInfoElement
{
    public Label? priceText;

    /// <summary>Shown only for a level that costs something.</summary>
    public SceneObject? priceRoot;

    public void Init(ZooBuildingConfig config, int level)
    {
        int price = config.GetPrice(level).Value;
        priceText?.Text = price.ToString(CultureInfo.InvariantCulture);
        priceRoot?.ActiveSelf = price > 0;
    }
}
