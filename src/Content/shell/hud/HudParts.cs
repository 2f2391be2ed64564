using KeepersDay.Content.Art;
using Shared;
using Shared.UI;

namespace KeepersDay.Content.Shell;

/// <summary>The small parts that levels and the zoo share.</summary>
public static class HudParts
{
    private const string NoAdText = "<icon=ad> No video, no reward";

    extension(Canvas canvas)
    {
        /// <summary>A rectangle that keeps clear of the banner. The rate-us popup opens on a canvas that has one.</summary>
        public UiRect AddSafeArea(string name = "Safe area")
        {
            UiRect area = canvas.AddBox(name);
            CanvasSafeAreaController fitter =
                canvas.Get<CanvasSafeAreaController>() ?? canvas.Owner.Add(new CanvasSafeAreaController());
            fitter.safeAreas = [.. fitter.safeAreas, area];
            return area;
        }
    }

    extension(Entity parent)
    {
        public Button AddSettingsButton() =>
            parent.AddRoundButton(Glyphs.Gear, size: 130).At(Align.TopLeft, 95, -105).Named("Settings");

        public SkipButton AddSkipButton()
        {
            UiRect root = parent.AddBox("Skipping");
            return root.Owner.Add(new SkipButton
            {
                button = root.AddButton("Skip", Hue.Orange, Icons.Ad, 220, 108).At(Align.TopRight, -130, -105).Pops(),
                errorPanel = root.AddNoAdNotice().At(Align.Top, 0, -340),
            });
        }

        /// <summary>An inactive notice that an ad was missing or was not watched to its end.</summary>
        public SceneObject AddNoAdNotice() => parent.AddHint(NoAdText, 720).Named("No ad").Pops().Hidden().Owner;

        public NoAdsWarning AddNoAdsToast()
        {
            SceneObject toast = parent.AddHint("<icon=ad> No video right now", 680).Named("No ads toast").Owner;
            return toast.Add(new NoAdsWarning { content = toast.Add(new CanvasGroup { Alpha = 0 }) });
        }
    }

    /// <summary>A timeline on a child of its own, which waits to be played.</summary>
    public static TimelineDirector AddTimeline(
        this SceneObject parent, string name, Timeline timeline, TimelineWrap wrap = TimelineWrap.None) =>
        parent.AddChild(name).Add(new TimelineDirector { Timeline = timeline, Wrap = wrap });
}
