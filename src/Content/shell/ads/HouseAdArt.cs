/*
 * Builds the scene objects for full-screen cards and for the banner. A card films a live animal in
 * a studio away from the scene, draws that film as a picture on its canvas, and gets a close
 * button and countdown only when it is rewarded. The posters take turns through a counter kept by
 * the instance, while the film texture is shared by all instances.
 */
using KeepersDay.Content.Art;
using KeepersDay.Publisher;

namespace KeepersDay.Content.Shell;

/// <summary>The cards and the banner that stand in for ads: the zoo's animals, each with a true fact.</summary>
internal sealed class HouseAdArt : IAdArt
{
    /// <summary>
    /// Used both for the strip's height and for the safe area's bottom inset, which must agree or
    /// the interface would overlap the banner or leave a gap.
    /// </summary>
    private const float BannerHeight = 76;

    // Clear of the previews' stage, on which a bonus offer may be showing.
    private static readonly Vector3 Studio = new(0, 60, 0);
    /// <summary>
    /// One texture serves every card, so two cards alive at once would draw into the same picture.
    /// </summary>
    private static readonly Texture Film = new(512, 512);

    /// <summary>
    /// Each star is a function, so a species is fetched only when its card is built and not when
    /// this class loads.
    /// </summary>
    private static readonly (Func<Species> Star, Hue Hue, string Title, string Fact)[] Posters =
    [
        (() => Cast.Hippo, Hue.Pink, "Meet the hippo", "Hippos make their own sunscreen!"),
        (() => Cast.Lion, Hue.Purple, "Meet the lion", "A lion's roar carries for eight kilometres!"),
        (() => Cast.Elephant, Hue.Orange, "Meet the elephant", "Elephants use their trunks as snorkels!"),
        (() => Cast.Alpaca, Hue.Green, "Meet the alpaca", "Alpacas talk to each other by humming!"),
    ];

    private int cardsShown;

    /// <summary>
    /// The counter moves on with each card built and wraps round: with four posters, the fifth card
    /// shows the first poster again.
    /// </summary>
    public SceneObject BuildCard(AdCard card)
    {
        (Func<Species> star, Hue hue, string title, string fact) = Posters[cardsShown++ % Posters.Length];
        var root = new SceneObject("Ad");
        SceneObject portrait = root.AddChild(Previews.Of(star(), Act.Idle));
        portrait.LocalPosition = Studio;
        // Points the portrait's camera at the texture that the card's sprite shows. The preview
        // must contain a camera, or this throws.
        portrait.GetInChildren<Camera>()!.Target = Film;

        Canvas canvas = root.AddCanvas("Card", CanvasOrder.Ad);
        canvas.AddBackdrop(hue);
        canvas.AddSunburst(1300).At(0, 130);
        canvas.AddIcon(new Sprite(Film), 860).At(0, 110).Pops().Bobs(10, 1.6f).Sways(2, 2.3f);
        canvas.AddRibbon(title, Hue.Blue, 790).At(0, 620).Pops();
        canvas.AddCard(740, 220).At(0, -450).Pops(0.1f).AddText(fact, 50, 640, lines: 2).At(0, 8);
        if (card.IsRewarded)
        {
            AddCountdown(canvas, card);
        }

        // Comes last so that the close button, where there is one, gets its click too.
        return root.WithClickSounds();
    }

    public SceneObject BuildBanner()
    {
        Canvas canvas = Canvas.Create("Banner", CanvasOrder.Banner);
        Image strip = canvas.AddImage(null, 0, BannerHeight).At(Align.Bottom, 0, BannerHeight / 2).Across().Tinted(Hue.Wood.Dark);
        strip.AddImage(null, 0, 8).At(Align.Top, 0, -4).Across().Tinted(Hue.Wood.Light);
        strip.AddLabel("Be kind to animals, every day!", 36).At(0, -2).Outlined(Hue.Wood.Edge);
        strip.AddIcon(Glyphs.Paw, 52).At(-345, -4).Tilted(15);
        strip.AddIcon(Glyphs.Paw, 52).At(345, -4).Tilted(-15);
        // Replaces all the insets and raises the bottom one by the banner's height, so that
        // layouts which follow the safe area stay above the strip.
        Screen.SafeInsets = new Insets(0, BannerHeight, 0, 0);
        return canvas.Owner;
    }

    /// <summary>
    /// Closing goes straight to the card, which knows how much time was left; the bar and label are
    /// only a display, kept up to date by AdCountdown.
    /// </summary>
    private static void AddCountdown(Canvas canvas, AdCard card)
    {
        canvas.AddRoundButton(Glyphs.Cross, Hue.Red, 116).At(Align.TopRight, -95, -105).Named("Close").OnClick(card.Close);
        Image bar = canvas.AddBar(620, 56).At(0, -760);
        bar.Owner.Add(new AdCountdown(card, bar, canvas.AddLabel("", 56).At(0, -670)));
    }
}
