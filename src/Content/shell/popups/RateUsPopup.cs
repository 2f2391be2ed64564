/*
 * Assembles the popup as a parentless tree: a root with the controller, and below it the content
 * that the controller is given. The widgets come first because the controller takes them as
 * fields; the approve and cross clicks are wired afterwards because they call its methods.
 */
using KeepersDay.Content.Art;
using Shared;

namespace KeepersDay.Content.Shell;

/// <summary>The template of the rate-us popup.</summary>
public static class RateUsPopup
{
    private const int Stars = 5;

    public static SceneObject Create()
    {
        SceneObject root = new SceneObject("Templates").AddBox("Rate us").Owner;
        // AddBox needs something to hang on, so the box starts under a temporary object and is
        // then cut loose to be a root itself.
        root.SetParent(null);
        UiRect content = root.AddBox("Content");

        // Nearly opaque, since the finish screen is still up behind it.
        content.AddDimmer(0.9f);
        Image panel = content.AddPanel(780, 900, "Rate us", Hue.Pink).Pops();
        panel.AddIcon(Faces.Of(Emote.InLove), 200).At(0, 215).Sways().Pulses();
        panel.AddText("Do you enjoy Keeper's Day?", 44, 660).At(0, 60);
        ListLayout row = panel.AddRow(4).At(0, -70);
        Button approve = panel.AddButton("Rate", Hue.Green, Icons.Heart, 440).At(0, -270);
        Button cross = panel.AddCloseButton().Pops();

        RateUsController popup = root.Add(new RateUsController
        {
            content = content.Owner,
            stars = [.. Enumerable.Range(1, Stars).Select(index => AddStar(row, index))],
            aproveButton = approve,
            crossButton = cross.Owner,
        });
        approve.OnClick(popup.OnClickAprove);
        cross.OnClick(popup.Hide);
        return root.WithClickSounds();
    }

    /// <summary>
    /// Indexes start at 1, so the middle of the five stars carries starIndex 3. Only the lit part
    /// of the star's picture is handed over as activeSprite.
    /// </summary>
    private static RateUsStar AddStar(ListLayout row, int index)
    {
        Button button = row.AddPlainButton($"Star {index}", 126, 126);
        RateUsStar star = button.Owner.Add(new RateUsStar { starIndex = index, activeSprite = button.Face.AddStar(120).Lit });
        button.OnClick(star.OnClick);
        return star;
    }
}
