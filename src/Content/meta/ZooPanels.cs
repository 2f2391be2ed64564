/*
 * Builds the claim card, the target choice, the bonus offer and the site panel under the HUD's
 * safe area, and wires each to the rule component that drives it. The claim and the choice belong
 * to the main flow and the site panel to free build, through the MetaObjectDisabler on each root.
 * The first three play a storyboard that stops at its pauses until the component moves it on to
 * the next marker; the site panel has no timeline and is shown and hidden directly.
 */
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using Meta;
using Meta.UI;
using Shared.TimeLinePart;

namespace KeepersDay.Content.Zoo;

/// <summary>
/// The zoo's popups and their timelines. Nothing in the rules pauses a timeline, so each waits by a pause of its own
/// just before each continue marker.
/// </summary>
public static class ZooPanels
{
    /// <summary>
    /// Spaces the claim's opening steps: signal at 0, pause at 0.05, continue marker at 0.1. The
    /// pause has to stay before the marker, or the card would open without waiting.
    /// </summary>
    private const float Beat = 0.05f;
    private const int Slots = 2;
    private const float BonusLift = 140;
    private const float SlotWidth = 380;
    private const float SlotHeight = 620;
    private const float SlotGap = 24;

    /// <summary>
    /// The component sits on the root, which its card and shade hang from, so hiding those two
    /// leaves it and the timeline running.
    /// </summary>
    public static void AddClaim(UiRect over, ZooCameras cameras)
    {
        UiRect root = over.AddBox("Claim");
        root.Owner.Add(new MetaObjectDisabler { activeForSimpleMeta = true });
        var shade = root.AddGroup("Shade");
        shade.Owner.Require<UiRect>();
        // The dimmer is stretched a screen's height beyond the safe area, so that no undimmed
        // strip is left at the edges, and it takes hits to keep taps from the HUD beneath.
        Image dimmer = shade.AddDimmer(0.55f).Stretched(-Screen.Height);
        dimmer.TakesHits = true;
        shade.Alpha = 0;
        shade.Owner.ActiveSelf = false;
        UiRect cardPlace = root.AddBox("Card", 780, 1180).At(0, -60);
        cardPlace.Owner.ActiveSelf = false;

        // The component and the storyboard must hold this same marker object, since it is what
        // ties the component's ending to the step at 1.0.
        var ending = new TimeMarkerAsset();
        var claim = root.Owner.Add(new UiClaimGameProgress
        {
            buildingLevelInfoRoot = cardPlace.Owner,
            endingMarker = ending,
            defaultUiInfo = ZooCards.Default,
            mainCamera = cameras.Focus,
        });
        cardPlace.Owner.Add(new GoesBack { Back = claim.PutAway });
        // Set after the component exists, because the storyboard signals its methods. The first
        // pause holds the card back until the other parts are done, the second, at 0.5, waits with
        // the card open, and the third, at 0.9, waits with it gone. The card and shade are hidden
        // again at the ending marker, so a jump straight there cannot leave them on screen, and
        // OnTimeLineEnd follows last.
        claim.claimTimeLine = root.Owner.AddChild("Claim timeline").Add(new TimelineDirector
        {
            Timeline = new Storyboard()
                .At(0).Signal(claim.ContinueAfterOtherParts)
                .At(Beat).Pause()
                .At(2 * Beat).Mark(new ContinueMarker()).Show(shade.Owner, cardPlace.Owner)
                .During(2 * Beat, 0.4f).Fade(shade, 0, 1).Scale(cardPlace.Owner, 0.6f, 1, Ease.OutBack)
                .At(0.5f).Pause()
                .At(0.55f).Mark(new ContinueMarker())
                .During(0.55f, 0.8f).Fade(shade, 1, 0).Scale(cardPlace.Owner, 1, 0.2f)
                .At(0.8f).Hide(cardPlace.Owner, shade.Owner)
                .At(0.9f).Pause()
                .At(1f).Mark(new TimeMarker { MarkerAsset = ending }).Hide(cardPlace.Owner, shade.Owner)
                .At(1.1f).Signal(claim.OnTimeLineEnd),
        });
    }

    /// <summary>
    /// The dimmer and the cards share one group, so a single fade covers both, while the cards can
    /// still be hidden on their own as soon as one is chosen.
    /// </summary>
    public static void AddChoice(UiRect over, ZooCameras cameras)
    {
        UiRect root = over.AddBox("Choice");
        root.Owner.Add(new MetaObjectDisabler { activeForSimpleMeta = true });
        CanvasGroup content = root.AddGroup("Cards");
        content.AddDimmer(0.55f).Stretched(-Screen.Height).TakesHits = true;
        content.Alpha = 0;
        content.Owner.ActiveSelf = false;
        UiRect cards = content.AddBox("Slots");

        // The choice comes again at once until a target is chosen, so the back key leaves it standing.
        cards.Owner.Add(new GoesBack());
        Label heading = cards.AddHeadline("What next?", 96).At(0, 560);
        heading.Wraps = false;

        // Both markers are shared by reference between the component and the storyboard below:
        // prepare starts the camera's visit to the site and ending closes the sequence.
        var prepare = new TimeMarkerAsset();
        var ending = new TimeMarkerAsset();
        var choice = root.Owner.Add(new UiSelectNextProgressTarget
        {
            showPrepareMarker = prepare,
            endingMarker = ending,
            focusCamera = cameras.Choice.Owner,
            mainCamera = cameras.Main.Owner,
        });
        // A row, so that a single card stands in the middle; narrow enough for two on the slimmest screen.
        UiRect row = cards.AddRow(SlotGap, SlotHeight).At(0, 60).Owner.Require<UiRect>();
        // The position in this array is the slot number that the card's button reports, so the
        // order must stay that of the slots.
        choice.variants = [.. Enumerable.Range(0, Slots).Select(slot => AddSlot(row, choice, slot))];
        // Waits at 0.4 for a choice. The window is gone by 0.7, before OnWindowIsHided at 0.75 and
        // the camera shot from 0.8 to 2.8. UpdateZoneVisual comes at 1.6, inside that shot, so the
        // site changes while the choice camera is on it.
        choice.variantsTimeLine = root.Owner.AddChild("Choice timeline").Add(new TimelineDirector
        {
            Timeline = new Storyboard()
                .At(0).Show(content.Owner, cards.Owner)
                .During(0, 0.3f).Fade(content, 0, 1)
                .At(0.4f).Pause()

                // The cards go at once, so that no second tap can choose again.
                .At(0.45f).Mark(new ContinueMarker()).Hide(cards.Owner)
                .During(0.45f, 0.7f).Fade(content, 1, 0)
                .At(0.7f).Hide(content.Owner)
                .At(0.75f).Signal(choice.OnWindowIsHided)
                .At(0.8f).Mark(new TimeMarker { MarkerAsset = prepare })
                .During(0.8f, 2.8f).Shot(cameras.Choice, 0.6f, 0.6f)
                .At(1.6f).Signal(choice.UpdateZoneVisual)
                .At(2.85f).Mark(new TimeMarker { MarkerAsset = ending }).Hide(content.Owner)
                .At(2.9f).Signal(choice.OnTimeLineEnd),
        });
    }

    public static void AddBonusOffer(UiRect over, ZooPlan plan)
    {
        // Raised so that its "no, thanks" sits clear of the zoo's play button.
        UiRect root = over.AddBox("Bonus").At(0, BonusLift);
        // The offer joins the root only after its timeline is set below. Its default reward
        // building is the plan's own config object, the one the zoo uses too, not a separate copy.
        var offer = new UIMetaBonusLevelOfferPanel
        {
            bonusLevelOfferPanelPrefab = BonusOffer.Create(),
            defaultBuildingForReward = plan[Exhibits.MonkeyIsland],
        };
        offer.showTimeline = root.Owner.AddChild("Bonus timeline").Add(new TimelineDirector
        {
            Timeline = new Storyboard()
                .At(0.2f).Pause()
                .At(0.25f).Mark(new ContinueMarker())
                .At(0.3f),
        });
        root.Owner.Add(offer);
    }

    public static void AddZoneInfo(UiRect over)
    {
        UiRect root = over.AddBox("Site");
        root.Owner.Add(new MetaObjectDisabler { activeForNonSimpleMeta = true });
        Image panel = root.AddPanel(720, 760, "", Hue.Blue).At(Align.Bottom, 0, 520).Named("Site panel").Pops();
        // Only the panel starts hidden; the component goes on the root, so it stays active and can
        // open the panel through its content field.
        panel.Owner.ActiveSelf = false;

        // The building's name goes on the panel's own ribbon.
        Label title = panel.Owner.Find("Title")!.Require<Label>();
        Image picture = panel.AddImage(null, 220, 220).At(0, 90);
        Label needs = panel.AddText("", 38, 600).At(0, -70);
        Button upgrade = panel.AddButton("Build", Hue.Green, Icons.Coin, 480, 170).At(Align.Bottom, 0, 110).Named("Upgrade");
        // Taken before the price badge is added, while the button's caption is the label to be
        // found; afterwards the search could meet the badge's label as well.
        Label caption = upgrade.Owner.GetInChildren<Label>()!;
        Label price = upgrade.AddBadge("0", Hue.Gold, 90).At(Align.TopRight, -10, 0);
        var info = root.Owner.Add(new UiZoneInfoPanel
        {
            content = panel.Owner,
            titleText = title,
            upgradeButton = upgrade,
            upgradePriceText = price,
            upgradeButtonText = caption,
            requermentsText = needs,
            buildingImage = picture,
        });
        upgrade.OnClick(info.OnClickUpgrade);
        panel.AddCloseButton().OnClick(info.Hide);
    }

    /// <summary>
    /// Makes one card and returns the pieces that the choice fills in; the name, the picture and
    /// the ribbons hold no building's data until then.
    /// </summary>
    private static UiSelectNextProgressTarget.VariantInfo AddSlot(UiRect content, UiSelectNextProgressTarget choice, int slot)
    {
        Image card = content.AddPanel(SlotWidth, SlotHeight, "", Hue.Purple).Named($"Variant{slot}").Pops(0.1f * slot);
        Label name = card.AddText("", 40, SlotWidth - 50, lines: 2).At(0, -118);
        Image picture = card.AddImage(null, 220, 220).At(0, 90);
        // This ribbon and the upgrade one lie on exactly the same spot, so just one of them should
        // be active at a time; both are handed over for the choice to switch.
        Label fresh = card.AddRibbon("New!", Hue.Green, SlotWidth - 60, 120).At(Align.Top, 0, 10);
        Label grow = card.AddRibbon("Upgrade", Hue.Orange, SlotWidth - 60, 120).At(Align.Top, 0, 10);
        Button pick = card.AddButton("Choose", Hue.Green, null, SlotWidth - 80, 130).At(Align.Bottom, 0, 60).Named($"Choose{slot}");
        // The lambda captures this call's own slot, so each button keeps its number.
        pick.OnClick(() => choice.OnClickVariant(slot));
        return new UiSelectNextProgressTarget.VariantInfo
        {
            Root = card.Owner,
            BuildingNameText = name,
            BuildingImage = picture,
            newHeader = fresh.Owner,
            updateHeader = grow.Owner,
        };
    }
}
