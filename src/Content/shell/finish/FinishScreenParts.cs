/*
 * Assembles the finish screen and ties it to its animator. Each part that a layout can show sits
 * in a hidden box named by a FinishLayouts constant, and the clips find it by that name. The
 * FinishPanel then receives the parts, the templates of further windows and the animator, whose
 * events are bound back to the panel. LevelHud adds the screen and activates it, or has a timer do
 * so, when the level is won.
 */
using KeepersDay.Content.Art;
using Meta.UI;
using Shared;
using Shared.UI;

namespace KeepersDay.Content.Shell;

/// <summary>The screen at the end of a won level.</summary>
internal static class FinishScreenParts
{
    /// <summary>Adds the inactive screen, with its next button bound to the panel's own handler.</summary>
    public static (FinishPanel Panel, Button Next) AddFinishScreen(this UiRect safeArea)
    {
        SceneObject root = safeArea.AddBox("Finish screen").Hidden().Owner;

        // A won level is not paused: until its way on shows, the back key waits.
        root.Add(new GoesBack());
        Image dimmer = root.AddDimmer();
        // Just the image is switched off, not its object; the panel receives it as its backPanel.
        dimmer.Enabled = false;
        dimmer.Owner.Add(new CanvasSafeAreaReverter());

        AddStars(root.AddBox(FinishLayouts.Stars).Hidden());
        root.AddBox("Confetti").Owner.Add(new ConfettiShower());
        root.AddRibbon("Level complete!", Hue.Red, 800, 200).At(Align.Top, 0, -330).Pops().Sways(1.2f, 3);
        // The animator switches the box round the button, not the button itself, so the box must
        // keep the constant's name while the button may have its own.
        Button next = AddStep(root, FinishLayouts.Next).AddButton("Next", Hue.Green, Glyphs.Play, 540, 190)
            .At(0, -560).Pops(0.3f).Pulses();
        Button triple = AddStep(root, FinishLayouts.Triple).AddButton("Get x3", Hue.Orange, Icons.Ad, 540, 170)
            .At(0, -340).Named("Triple").Pops(0.2f);
        // AddNoAdNotice names it otherwise, so it is renamed to what the error layer's clip shows.
        // It already comes hidden.
        root.AddNoAdNotice().At(0, -750).Named(FinishLayouts.AdError);

        // The initializer runs before the outer Add, so the animator is on the root by the time
        // the panel joins it.
        FinishPanel panel = root.Add(new FinishPanel
        {
            animator = root.Add(new Animator { Graph = FinishLayouts.Graph }),
            backPanel = dimmer,
            rewardDisplay = AddReward(AddStep(root, FinishLayouts.Reward)),
            bonusBoxPanelPanel = BonusBox.AddTo(root),
            bonusLevelOfferPanelPrefab = BonusOffer.Create(),
            windowRoot = root.AddBox("Windows").Owner,
            metaStartWindowPrefab = StartingWindow.Create(),
            finishCameraFxPrefab = Glitter(),
            soundFinishGame = ShellSounds.Win,
        });
        // These handlers need the finished panel, so they are bound after it. The last one lowers
        // the error flag, which lets the notice layer go quiet and be triggered again.
        panel.animator
            .On(FinishLayouts.RewardTripled, panel.AnimatorEventUpdateReward)
            .On(FinishLayouts.CoinsRing, () => Shared.Game.UiSoundEventReceiver.Play(ShellSounds.Coin))
            .On(FinishLayouts.AdErrorShown, () => panel.animator.SetBool(FinishPanel.ANIMATOR_PARAM_SHOW_AD_ERROR, false));
        triple.OnClick(panel.OnClickRewardButton);
        // The button is returned because LevelHud keeps it and may replace this handler in
        // NextLeadsTo.
        return (panel, next.OnClick(panel.OnClickStartNextLevel));
    }

    private static UiRect AddStep(SceneObject root, string name) => root.AddBox(name).Hidden();

    private static void AddStars(UiRect parent)
    {
        const float Y = 200;
        parent.AddSunburst(1050).At(0, Y).Pops();
        // The Pops values rise by 0.15 from left to right, 0.05, 0.2 and 0.35, although the middle
        // star is added last.
        parent.AddIcon(Icons.Star, 250).At(-255, Y - 50).Tilted(18).Pops(0.05f).Sways(4, 2.2f);
        parent.AddIcon(Icons.Star, 250).At(255, Y - 50).Tilted(-18).Pops(0.35f).Sways(4, 2.6f);
        parent.AddIcon(Icons.Star, 340).At(0, Y + 20).Pops(0.2f).Pulses(0.03f, 1.8f);
    }

    private static UiGameRewardCurrencyShower AddReward(UiRect parent)
    {
        Label amount = parent.AddCounter(Icons.Coins, "", 430, 140).At(20, -110).Pops(0.2f);
        return amount.Owner.Add(new UiGameRewardCurrencyShower { countText = amount });
    }

    private static ParticleSystem Glitter()
    {
        ParticleSystem glitter = Effects.Sparkle(size: 1.2f);
        // A local offset, so it counts from whatever parent the particles are given.
        glitter.Owner.LocalPosition = new Vector3(0, 0.9f, 4);
        return glitter;
    }
}
