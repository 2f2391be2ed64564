/*
 * Builds the bonus box's interface and its timelines, and wires both to a BonusBoxPanel, which
 * decides what happens when. The constructor lays out the parts, and AddTo then adds button
 * handlers and timelines in a set order. Control passes back and forth: the panel holds the
 * timelines, and their signals call the panel's methods at the right moments. The instance itself
 * serves only to share the parts between these building steps; callers receive the panel.
 */
using KeepersDay.Content.Art;
using Shared.UI;

namespace KeepersDay.Content.Shell;

/// <summary>The gift that fills a little with every level, and opens on pills.</summary>
internal sealed class BonusBox
{
    private const float GiftSize = 520;
    private const float GiftY = 90;

    private readonly CanvasGroup group;
    private readonly SceneObject rays;
    private readonly SceneObject gift;
    private readonly SceneObject lid;
    private readonly SceneObject prize;
    private readonly SceneObject buttons;
    private readonly Label caption;
    private readonly BonusBoxPanel box;

    /// <summary>
    /// The group, rays, prize and the three buttons start hidden, and are brought out later by the
    /// timelines or the panel.
    /// </summary>
    private BonusBox(SceneObject parent)
    {
        group = parent.AddGroup("Bonus box").Hidden();
        rays = group.AddSunburst(1100).At(0, GiftY).Pops().Hidden().Owner;
        gift = group.AddBox("Gift", GiftSize, GiftSize).At(0, GiftY).Owner;
        gift.AddIcon(Plates.Glow, GiftSize * 1.6f).Tinted(Hue.Purple.Light.Faded(0.7f));
        gift.AddIcon(Icons.GiftBase, GiftSize);
        lid = gift.AddIcon(Icons.GiftLid, GiftSize).Owner;
        // The part still to fill is a pale, unlit box: a dark one reads as a hole through to the dimmed screen behind.
        Image empty = gift.AddIcon(Icons.Gift, GiftSize).Tinted(Color.Hex(0xA3A1B0));
        // The panel's fill amount drives this pale cover, so it concerns the part still to fill
        // and not the coloured gift.
        empty.FillDirection = FillDirection.Downwards;

        // The panel is given this empty box to move, while the timelines scale the prize inside
        // it, so the two never act on the same object.
        UiRect flier = group.AddBox("Prize", 0, 0).At(0, GiftY + 130);
        prize = flier.AddIcon(Icons.Pill, 280).Hidden().Owner;
        caption = group.AddLabel("Fill the box to win <icon=pill>", 52).At(0, -350);
        buttons = group.AddBox("Buttons").Owner;
        // The two claim buttons sit on the same spot, so only one of them should be shown at a
        // time.
        box = group.Owner.Add(new BonusBoxPanel
        {
            imageFillAmount = empty,
            percentText = group.AddHeadline("", 130).At(0, -230),
            countPill = prize.AddHeadline("", 110).At(110, -100),
            consumableRectTransform = flier,
            adsBoxButton = buttons.AddButton("Open", Hue.Orange, Icons.Ad, 540, 190).At(0, -520).Pops().Pulses().Hidden(),
            withoutAdsBoxButton = buttons.AddButton("Claim", width: 540, height: 190).At(0, -520).Pops().Pulses().Hidden(),
            skipBoxButton = buttons.AddTextButton("No, thanks").At(0, -700).Named("NoThanks").Pops(0.4f).Hidden(),
            errorPanel = group.AddNoAdNotice().At(0, -350),
        });
    }

    public static BonusBoxPanel AddTo(SceneObject parent)
    {
        // AddWaiting must run before AddClaim, which takes the rattle timeline's Stop method while
        // it builds and would throw if that timeline were still null.
        var parts = new BonusBox(parent);
        parts.BindButtons();
        parts.AddComingAndGoing();
        parts.AddWaiting();
        parts.box.timelinePlayable = parts.AddClaim("Free claim", handOver: 1.4f);
        parts.box.timelineADDFinish = parts.AddClaim("Claim after an ad", handOver: 1.15f);
        return parts.box;
    }

    private void BindButtons()
    {
        box.adsBoxButton.OnClick(box.OnAdsButton);
        box.withoutAdsBoxButton.OnClick(box.OnWithoutAdsButton);
        box.skipBoxButton.OnClick(box.OnSkipButton);
    }

    private void AddComingAndGoing()
    {
        // Starts by itself whenever the object becomes active. AddPercent is signalled at 0.3,
        // once the box has reached full size, so that the filling is seen.
        box.Owner.AddTimeline("Appear", new Storyboard()
            .During(0, 0.3f).Sound(ShellSounds.Pop).Scale(box.Owner, 0.2f, 1, Ease.OutBack).Fade(group, 0, 1)
            .At(0.3f).Signal(box.AddPercent).Sound(ShellSounds.Sparkle)).PlayOnActivation = true;
        // Leaves the box at scale 0.4 and fully faded; Appear sets its own starting scale and
        // opacity, so the box can be shown again. The panel's Hide waits until the fade is over.
        box.timelinePlayableHide = box.Owner.AddTimeline("Hide", new Storyboard()
            .During(0, 0.15f).Hide(buttons).ScaleTo(box.Owner, 0.4f, Ease.In).FadeTo(group, 0)
            .At(0.15f).Signal(box.Hide));
    }

    // The buttons are offered by a timeline that plays once; only the rattling loops.
    private void AddWaiting()
    {
        Label words = caption;
        // Plays when the box is full: shows the rays, changes the caption, then hands over to the
        // panel's StartButton at 0.4.
        box.timelinePlayableLoop = box.Owner.AddTimeline("Full", new Storyboard()
            .During(0, 0.4f).Show(rays).Pulse(gift, 1.2f).Sound(ShellSounds.Right)
            .Signal(() => words.Text = "Super pills inside!")
            .At(0.4f).Signal(box.StartButton));
        box.timelinePlayableStartButton = box.Owner.AddTimeline(
            "Offer", new Storyboard().During(0, 0.3f).Sound(ShellSounds.Pop).Pulse(caption.Owner, 1.15f));
        box.timelineLoopBonus = box.Owner.AddTimeline(
            "Rattle",
            new Storyboard().During(0, 1.2f).Drive(gift, Animated.Rotation, Rattle),
            TimelineWrap.Loop);
    }

    /// <summary>
    /// Opens the lid and grows the prize until 0.4, shrinks it over the last 0.2 before handOver,
    /// calls PreFinishAddBonus at handOver and FinishAddBonus 0.6 later. With 1.4, the prize
    /// shrinks from 1.2 to 1.4 and all ends at 2.0. Keep handOver above 0.6, or the shrinking would
    /// overlap the growing.
    /// </summary>
    private TimelineDirector AddClaim(string name, float handOver) => box.Owner.AddTimeline(name, new Storyboard()
        .At(0).Hide(buttons, box.percentText.Owner, caption.Owner).Show(prize).Sound(ShellSounds.PowerUp)
        .Signal(box.timelineLoopBonus!.Stop)
        .During(0, 0.4f).Slide(lid, Vector2.Zero, new Vector2(-190, 190), Ease.Out)
        .TurnTo(lid, new Vector3(0, 0, 35)).Scale(prize, 0, 1, Ease.OutBack)
        .During(handOver - 0.2f, handOver).ScaleTo(prize, 0, Ease.In)
        .At(handOver).Signal(box.PreFinishAddBonus).Sound(ShellSounds.Coin)
        .At(handOver + 0.6f).Signal(box.FinishAddBonus));

    /// <summary>
    /// Four swings that die away as t goes from 0 to 1: about 7 degrees at t = 1/16, under 0.3 at
    /// 13/16. Both ends are at 0 degrees, so the loop repeats without a jump.
    /// </summary>
    private static Quaternion Rattle(float t) => Rotations.Euler(0, 0, 8 * MathF.Sin(t * 8 * MathF.PI) * (1 - t) * (1 - t));
}
