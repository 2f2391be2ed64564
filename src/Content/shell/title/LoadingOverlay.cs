using KeepersDay.Content.Art;
using Shared.LocalizationPart;

namespace KeepersDay.Content.Shell;

/// <summary>What covers a change of scene. It takes every tap.</summary>
internal static class LoadingOverlay
{
    private const int Paws = 4;

    public static CanvasGroup AddLoadingOverlay(this SceneObject parent)
    {
        Canvas canvas = parent.AddCanvas("Overlay", CanvasOrder.Loading);
        canvas.AddBackdrop(Hue.Blue);
        canvas.AddLogo().At(0, 200);
        for (int paw = 0; paw < Paws; paw++)
        {
            canvas.AddIcon(Glyphs.Paw, 100).At(-195 + 130 * paw, paw % 2 * 50 - 300).Tilted(-90).Pops(0.15f * paw);
        }

        canvas.AddLabel("", 56).At(0, -450).Owner.Add(new LocalizeText { key = English.Loading });
        return canvas.Owner.Add(new CanvasGroup());
    }

    /// <summary>An opaque colour over the whole screen, lighter in the middle, that takes every tap.</summary>
    public static Image AddBackdrop(this Canvas canvas, Hue hue)
    {
        Image backdrop = canvas.AddImage(null, 0, 0).Stretched().Named("Backdrop").Tinted(hue.Main).Blocking();
        backdrop.AddIcon(Plates.Glow, 1800).At(0, 150).Tinted(hue.Light);
        return backdrop;
    }
}
