/*
 * Builds the booster button and the timelines that its PillController plays. AddPillButton lays a
 * tile for using a pill and a tile for refilling by ad in one place, then hands the controller to
 * helpers that attach the use, tutorial and reminder timelines. The helpers share the hint object:
 * the tutorial loop switches it on, and both using a pill and stopping the tutorial switch it off.
 */
using KeepersDay.Content.Art;
using Shared.UI;

namespace KeepersDay.Content.Shell;

/// <summary>The booster button, with its refill and its tutorial.</summary>
public static class PillButton
{
    private const float Size = 190;

    public static PillController AddPillButton(this Entity parent)
    {
        // The root holds the controller and its timelines and stays active; what gets hidden is
        // the group inside it.
        SceneObject root = parent.AddBox("Booster", Size, Size).At(Align.BottomRight, -135, 140).Owner;
        root.Add(new KeepsClear());
        CanvasGroup shown = root.AddGroup("Shown").Pops().Hidden();
        // Pulses act on this inner box, so both tiles and the badge swell together while the hint
        // beside them keeps its size.
        UiRect body = shown.AddBox("Body");
        Button use = body.AddTileButton(Icons.Pill, Hue.Purple, Size).Named("Pill");
        Button refill = body.AddTileButton(Icons.Pill, Hue.Orange, Size).Named("Refill").Hidden();
        refill.Face.AddIcon(Icons.Ad, 92).At(Align.TopRight, -18, -14).Pulses(0.08f);

        PillController pill = root.Add(new PillController
        {
            pillObj = shown.Owner,
            pill = root.Require<UiRect>(),
            countText = use.Face.AddBadge("", size: 88).At(Align.TopRight, -18, -14).PopsOnChange(),
            adsButton = refill.Owner,
            errorPanel = parent.AddNoAdNotice().At(Align.Bottom, 0, 360),
        });
        use.OnClick(pill.OnClickPillButton);
        refill.OnClick(pill.OnClickAdsPillButton);

        SceneObject hint = AddHint(shown);
        AddUse(pill, use, hint);
        AddTutorial(pill, hint);
        AddReminders(pill, shown, body.Owner);
        return pill;
    }

    private static SceneObject AddHint(CanvasGroup shown)
    {
        UiRect hint = shown.AddBox("Hint").Hidden();
        hint.AddSunburst(420).Owner.SiblingIndex = 0;
        // Body was added earlier, so the hint is moved to the front of the sibling list to lie
        // under the button, as the sunburst lies under the hint's text.
        hint.Owner.SiblingIndex = 0;
        hint.AddHint("Try a super pill!", 400).At(-85, 365).Pops().Owner.Require<HintPlate>().StandsFast = true;
        hint.AddIcon(Glyphs.ArrowDown, 130).At(0, 190).Tinted(Hue.Gold.Light).Bobs(16, 0.7f).Owner.Add(new KeepsClear());
        return hint.Owner;
    }

    private static void AddUse(PillController pill, Button button, SceneObject hint)
    {
        // The moment the flight ends and the pill takes effect; the ring, the flying pill and the
        // closing signals all rely on it.
        const float Swallowed = 0.35f;
        Image flying = pill.AddIcon(Icons.Pill, 130).Named("Flying pill").Hidden();
        Image ring = pill.AddIcon(Plates.Ring, Size).Tinted(Hue.Gold.Light).Hidden();
        // The button stops taking taps at 0, so none can land in the 0.35 seconds before UsePill
        // runs. The flying pill shrinks from 130 * 1.6 = 208, a little over the button's 190, to
        // nothing, while the ring grows from 190 to 456 and fades.
        pill.timelinePlayableUse = pill.Owner.AddTimeline("Use", new Storyboard()
            .At(0).Sound(ShellSounds.PowerUp).Signal(() => button.Interactable = false)
            .During(0, Swallowed).ShowOnlyNow(ring.Owner).Scale(ring.Owner, 1, 2.4f, Ease.Out)
            .Fade(ring.Owner.Add(new CanvasGroup()), 1, 0)
            .During(0, Swallowed).ShowOnlyNow(flying.Owner).Turn(flying.Owner, Vector3.Zero, new Vector3(0, 0, 300))
            .Slide(flying.Owner, Vector2.Zero, new Vector2(-200, 420), Ease.Out).Scale(flying.Owner, 1.6f, 0, Ease.InBack)
            .At(Swallowed).Signal(() => hint.ActiveSelf = false).Signal(pill.UsePill).Signal(Vibrations.Success.Play));
    }

    // Signals, since an activation track would go on showing a button that the game has put away.
    private static void AddTutorial(PillController pill, SceneObject hint)
    {
        // Each one-second pass switches both the button and the hint on again, so anything that
        // hides them during the tutorial is undone by the next pass.
        pill.tutorialLoopTimelinePlayable = pill.Owner.AddTimeline(
            "Tutorial",
            new Storyboard().During(0, 1).Signal(() => pill.pillObj.ActiveSelf = hint.ActiveSelf = true),
            TimelineWrap.Loop);
        // It puts away the hint and leaves the button showing. The loop has to be stopped as well,
        // or its next pass would bring the hint back.
        pill.stopTutorialTimelinePlayable = pill.Owner.AddTimeline(
            "Stop tutorial", new Storyboard().During(0, 0.1f).Signal(() => hint.ActiveSelf = false));
    }

    private static void AddReminders(PillController pill, CanvasGroup shown, SceneObject body)
    {
        pill.timelinePlayableAccent = pill.Owner.AddTimeline(
            "Accent", new Storyboard().During(0, 0.25f).Pulse(body, 1.15f).Then(0.25f).Pulse(body, 1.1f));
        // The count changes 0.1 seconds into the 0.3-second pulse, so the new number appears while
        // the button is moving.
        pill.updateCountTimelinePlayable = pill.Owner.AddTimeline(
            "Count", new Storyboard().During(0, 0.3f).Pulse(body, 1.3f).At(0.1f).Signal(pill.UpdatePillCountTimeLine));

        // Only the bonus box forces the button out, and a pill spent on a level that is over would be lost.
        pill.updateActivateTimelinePlayable = pill.Owner.AddTimeline(
            "Receive", new Storyboard().During(0, 0.4f).Signal(() => shown.Interactable = false).Pulse(body, 1.2f));
    }
}
