/*
 * Builds the template of the bonus level offer: a dimmed box with a panel, a preview window, two
 * play buttons and a way to decline. Create hands the objects to a BonusLevelOfferPanel and routes
 * each button's click to one of its handlers. The panel's two triggers drive a single static
 * animator graph, which shows or hides the whole box.
 */
using KeepersDay.Content.Art;
using Shared.UI;

namespace KeepersDay.Content.Shell;

/// <summary>The offer of a bonus level, which the finish screen and the zoo both make.</summary>
public static class BonusOffer
{
    /// <summary>
    /// Names the box and is also what both clips look up, so Create and NewGraph must share it.
    /// </summary>
    private const string Content = "Content";

    private static readonly AnimatorGraph Graph = NewGraph();

    /// <summary>A template.</summary>
    public static BonusLevelOfferPanel Create()
    {
        SceneObject root = new SceneObject("Templates").AddBox("Bonus offer").Owner;
        UiRect content = root.AddBox(Content);
        content.AddDimmer(0.3f).Stretched(-Screen.Height);
        Image panel = content.AddPanel(780, 1000, "Bonus level!", Hue.Purple).At(0, -110).Pops();
        Image window = panel.AddPreviewWindow(620, 540).At(0, 95);
        Button forAd = panel.AddButton("Play", Hue.Orange, Icons.Ad, 480, 180).At(0, -320).Named("PlayForAd").Pulses();
        // It takes the same place as the ad button, (0, -320), so the two would overlap if both
        // were active; the panel gets each as an object of its own.
        Button free = panel.AddButton("Play", Hue.Green, Glyphs.Play, 480, 180).At(0, -320).Pulses();

        root.Add(new Animator { Graph = Graph });
        BonusLevelOfferPanel offer = root.Add(new BonusLevelOfferPanel
        {
            previewObject = window.Owner,
            buttonAds = forAd.Owner,
            buttonWithoutAds = free.Owner,
            errorPanel = root.AddNoAdNotice().At(0, -750),
        });
        forAd.OnClick(offer.OnClickAdsButton);
        free.OnClick(offer.OnClickWithoutAdsButton);
        content.AddTextButton("No, thanks").At(0, -700).Named("NoThanks").Pops(0.5f).OnClick(offer.OnClickClose);
        return offer.WithClickSounds();
    }

    // It goes at once, so that no second tap can land on an offer that has been answered.
    private static AnimatorGraph NewGraph()
    {
        const string Show = BonusLevelOfferPanel.ANIMATOR_PARAM_SHOW;
        const string Hide = BonusLevelOfferPanel.ANIMATOR_PARAM_HIDE;
        AnimatorGraph graph = new AnimatorGraph().Triggers(Show, Hide);
        graph.AnyTo(graph.State(AnimationClip.Once(Show, 0.1f).Show(Content))).When(Show).Fade(0);
        graph.AnyTo(graph.State(AnimationClip.Once(Hide, 0.1f).Hide(Content))).When(Hide).Fade(0);
        return graph;
    }
}
