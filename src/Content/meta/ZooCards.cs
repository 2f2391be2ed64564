using KeepersDay.Content.Art;
using KeepersDay.Content.Games;
using KeepersDay.Content.Shell;
using Meta;
using Meta.UI;

namespace KeepersDay.Content.Zoo;

/// <summary>The claim card of a building level: its picture, a live 3D preview, what it opens, and the claim button.</summary>
public static class ZooCards
{
    private const string HippoFolder = "hippo_feeding";

    private static readonly Dictionary<Exhibit, UiBuildingLevelInfoConfig> Made = [];

    /// <summary>The card that a level without one of its own shows.</summary>
    public static UiBuildingLevelInfoConfig Default { get; } = new() { UiBuildingLevelInfo = Card() };

    public static UiBuildingLevelInfoConfig For(Exhibit exhibit, IReadOnlyList<MiniGame> games)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(exhibit, out UiBuildingLevelInfoConfig? card))
            {
                Made[exhibit] = card = new UiBuildingLevelInfoConfig
                {
                    UiBuildingLevelInfo = Default.UiBuildingLevelInfo,
                    InteractivePreviewObjects = [PreviewOf(exhibit, games)],
                };
            }

            return card;
        }
    }

    // The hippo pool shows the hippo game's own card preview, which plays itself; until that game is in the catalogue,
    // the pool's animal stands in.
    private static SceneObject PreviewOf(Exhibit exhibit, IReadOnlyList<MiniGame> games)
    {
        if (exhibit == Exhibits.HippoPool && games.FirstOrDefault(game => game.Folder == HippoFolder) is { } hippo)
        {
            return HippoPreview.Around(hippo);
        }

        return LatePreview.Of(() => Previews.Of(exhibit.Animal));
    }

    // From the top: the ribbon with the name, the level's picture and the live preview, the level's number over what it
    // opens, the price, and the claim button; each on a band of its own, so that none hides another.
    private static SceneObject Card()
    {
        Image panel = new SceneObject("Templates").AddPanel(780, 1180, " ", Hue.Green).Named("Level card");

        // The building's name goes on the panel's own ribbon.
        Label title = panel.Owner.Find("Title")!.Require<Label>();
        Image picture = panel.AddImage(null, 150, 150).At(Align.TopLeft, 120, -120);
        panel.AddPreviewWindow(560, 340).At(0, 225);
        panel.Owner.Add(new UiBuildingLevelInfoMainBuilding
        {
            header2Text = panel.AddText("", 44, 640).At(0, 15),
            header2LocalizeKey = ZooTexts.NewLevel,
            newBuildingsRoot = panel.AddRow(16, 275).At(0, -150).Owner,
            newBuildingPrefab = StartingWindow.NewBuildingEntry(),
        });
        Label price = panel.AddCounter(Icons.Coin, "0", 260, 80).At(0, -340).Named("Price");
        panel.Owner.Add(new UiBuildingLevelInfoPrice { priceText = price, priceRoot = price.Owner });
        Button claim = panel.AddButton("Build it!", Hue.Orange, Glyphs.Hammer, 520, 170).At(Align.Bottom, 0, 110).Named("Claim").Pulses();
        UiBuildingLevelInfo card = panel.Owner.Add(new UiBuildingLevelInfo
        {
            buildingImageCurrentLevel = picture,
            titleText = title,
            claimButtonText = claim.Owner.GetInChildren<Label>(),
        });
        claim.OnClick(card.ClickOnClaim);
        return card.Owner;
    }
}
