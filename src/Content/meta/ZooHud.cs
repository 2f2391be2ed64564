using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using Meta;
using Meta.UI;
using Project.UI;
using Shared;
using Shared.Helpers;
using Shared.UI;

namespace KeepersDay.Content.Zoo;

/// <summary>
/// The zoo's interface: the surface that pans, the buttons that float over sites and visitors, the target with its
/// bar, the money, the play button, and the panels that claim, choose and offer.
/// </summary>
public sealed class ZooHud
{
    private const float CoinSize = 86;
    private const int OverZooOrder = 0;
    private const float NudgeSeconds = 0.5f;
    private const float CoinReach = 240;
    private const float SideGive = 0.4f;

    // The top row: the target card at the left and the money counter with the speed-up under it at the right, each kept
    // a margin from its own edge, so that on the narrowest screen a gap stays between them, the counter's coin included.
    private const float Margin = 24;
    private const float CounterWidth = 230;
    private const float CounterHeight = 84;

    // The ground that the zoo's framing keeps clear of the top row and of the play button.
    private const float TopRowDepth = ZooProgress.Top + ZooProgress.Height + Margin;
    private const float PlayHeight = 190;
    private const float PlayLift = 190;
    private const float BottomRowHeight = PlayLift + (PlayHeight / 2) + Margin;

    // Narrow enough to leave the money counter clear on the slimmest screens.
    private const float QuestWidth = 460;
    private const float QuestMargin = 30;

    public ZooHud(SceneObject stage, ZooPlan plan, ZooCameras cameras)
    {
        SceneObject back = stage.AddCanvas("Touch surface", CanvasOrder.TouchSurface).AddBox("Back").Owner;
        back.Add(new EmptyGraphic());
        back.Add(new BackEventTrigger());
        SlideMoveCamera pan = cameras.Main.Owner.Add(new SlideMoveCamera
        {
            bounds = PanBounds(cameras.Main.Owner.Position.Y),
            elasticDistance = 3,
        });
        cameras.Main.Owner.Add(new ZooFraming
        {
            Width = ZooCameras.ZooWidth,
            LeastSize = ZooCameras.ZooView,
            Pan = pan,
            TopRow = TopRowDepth,
            BottomRow = BottomRowHeight,
        });

        Canvas overZoo = stage.AddCanvas("Over the zoo", OverZooOrder);
        Canvas canvas = stage.AddCanvas("Zoo HUD", CanvasOrder.Hud);
        UiRect top = canvas.AddSafeArea("HUD");
        UiRect over = canvas.AddSafeArea("Over");
        over.AddNoAdsToast();

        Money = AddMoney(top, canvas);
        Progress = ZooProgress.Add(top, canvas);
        AddPlayButton(top);
        AddFloatingButtons(overZoo);
        ZooPanels.AddClaim(over, cameras);
        ZooPanels.AddChoice(over, cameras);
        ZooPanels.AddBonusOffer(over, plan);
        ZooPanels.AddZoneInfo(over);
        AddWorldQuest(top, plan);

        // The zoo has no gear, so the back key opens the levels' settings window here, where nothing else answers it.
        SettingsPanel settings = canvas.AddSettingsWindow(inLevel: false);
        canvas.Owner.Add(new OpensOnBack { Open = settings.Show });
    }

    public UiUserCurrencyShower Money { get; }

    public UiSimpleGameProgress Progress { get; }

    /// <summary>A coin that flies over the given canvas, placed by its bottom left.</summary>
    public static SceneObject FlyingCoin()
    {
        Image coin = new SceneObject("Templates").AddIcon(Icons.Coin, CoinSize).At(Align.BottomLeft).Named("Flying coin");
        coin.TakesHits = false;
        return coin.Owner;
    }

    // The view holds the zoo's whole width, so the rig pans along the main path only, with a little give to the sides;
    // a return that slides it towards a side building glides back to the middle. How far it pans along the path is the
    // framing's to say.
    private static Bounds PanBounds(float height)
    {
        Vector3 near = ZooCameras.EyeFor(new Vector3(-SideGive, 0, ZooGrounds.Entrance + 6));
        Vector3 far = ZooCameras.EyeFor(new Vector3(SideGive, 0, ZooGrounds.Rows[^1]));
        return new Bounds(new Vector3(near.X, height - 1, near.Z), new Vector3(far.X, height + 1, far.Z));
    }

    private static UiUserCurrencyShower AddMoney(UiRect top, Canvas canvas)
    {
        Label count = top.AddCounter(Icons.Coin, "0", CounterWidth, CounterHeight)
            .At(Align.TopRight, -Margin - (CounterWidth / 2), -ZooProgress.Top - (CounterHeight / 2));
        UiRect icon = count.Owner.Parent!.Find("Icon")!.Require<UiRect>();

        // The counter is solid to a finger, so that a tap on it never reaches a visitor's coin bubble drawn beneath it.
        count.Owner.Require<Image>().TakesHits = true;
        return count.Owner.Parent!.Add(new UiUserCurrencyShower
        {
            countText = count,
            flyingMoneyController = new FlyingMoneyController
            {
                rootCanvas = canvas,
                flyingMoneyPrefab = FlyingCoin(),
                targetTransform = icon,
            },
            RunOrder = -50,
        });
    }

    private static void AddPlayButton(UiRect top)
    {
        Button play = top.AddButton("Play", Hue.Green, Glyphs.Play, 520, PlayHeight).At(Align.Bottom, 0, PlayLift).Named("Zoo play").Pulses();
        Label number = play.AddBadge("1", Hue.Orange, 96).At(Align.TopRight, -20, -10);
        UiSimpleGameStarter starter = play.Owner.Add(new UiSimpleGameStarter { counterText = number });
        play.OnClick(starter.OnClickPlay);
        AddNudge(number.Owner);
    }

    // Free build names the next building that the zoo is waiting for.
    private static void AddWorldQuest(UiRect top, ZooPlan plan)
    {
        // Once every wish is met the caption keeps what it said last, so it starts with the zoo's own name.
        Label caption = top.AddRibbon("Our Zoo", Hue.Green, QuestWidth, 130);
        Image ribbon = caption.Owner.Require<Image>().At(Align.TopLeft, QuestMargin + (QuestWidth / 2), -100).Named("Quest");
        ribbon.Owner.Add(new MetaObjectDisabler { activeForNonSimpleMeta = true });
        var quest = new WorldQuestConfig { Targets = [.. plan.Wishes.Select(wish => new WorldQuestConfig.BuildingTarget(wish.Building, wish.Level))] };
        ribbon.Owner.Add(new UiWorldQuest { worldQuestConfig = quest, qusetText = caption });
    }

    // A newcomer's play button waggles its number now and then, until a few levels are done.
    private static void AddNudge(SceneObject badge)
    {
        AnimationClip nudge = AnimationClip.Once("Nudge", NudgeSeconds)
            .Scale("", (0, Vector3.One), (0.15f, new Vector3(1.35f)), (0.3f, new Vector3(0.9f)), (NudgeSeconds, Vector3.One));
        var graph = new AnimatorGraph().Triggers(UiAnimationAfterDelay.ANIMATOR_PARAM_PLAY);
        AnimatorState rest = graph.Empty("Rest");
        AnimatorState play = graph.State(nudge);
        graph.AnyTo(play).When(UiAnimationAfterDelay.ANIMATOR_PARAM_PLAY);
        play.To(rest).AtEnd();
        Animator animator = badge.Add(new Animator { Graph = graph });
        badge.Add(new UiAnimationAfterDelay { animator = animator, animation = nudge, animationDelay = 4, workBeforeSomeLvl = true });
    }

    private static void AddFloatingButtons(Canvas overZoo)
    {
        Button playHere = new SceneObject("Templates").AddRoundButton(Glyphs.Play, Hue.Green, 130).At(Align.BottomLeft).Named("Play here").Bobs(8);
        Button build = new SceneObject("Templates").AddRoundButton(Glyphs.Hammer, Hue.Orange, 130).At(Align.BottomLeft).Named("Build here").Bobs(8);

        // Sites are built from these only in free build; the main flow builds by its claim card.
        build.Owner.Add(new MetaObjectDisabler { activeForNonSimpleMeta = true });
        overZoo.Owner.Add(new UiBuildingZoneGamesController
        {
            rootCanvas = overZoo,
            zoneGameButtonPrefab = playHere,
            readyToBuildingButtonPrefab = build.Owner.Add(new UiZoneReadyToBuildingButton()),
        });

        Button coins = new SceneObject("Templates").AddRoundButton(Icons.Coins, Hue.Gold, 120).At(Align.BottomLeft).Named("Coins").Bobs(10);

        // The bubble bobs over a walking visitor, so it answers a finger well beyond its rim.
        SceneObject reach = coins.AddBox("Reach", CoinReach, CoinReach).Owner;
        reach.Add(new HitArea());
        reach.SiblingIndex = 0;
        Button vip = new SceneObject("Templates").AddRoundButton(Icons.Ad, Hue.Purple, 130).At(Align.BottomLeft).Named("Vip").Pulses(0.08f);
        Image wishBubble = new SceneObject("Templates").AddImage(Plates.Card, 150, 150).At(Align.BottomLeft).Named("Wish");
        wishBubble.TakesHits = true;
        Image wished = wishBubble.AddImage(null, 110, 110);
        wishBubble.Owner.Add(new Button());
        overZoo.Owner.Add(new UiVisitorsPanel
        {
            rootCanvas = overZoo,
            moneyButtonPrefab = coins,
            adMoneyButtonPrefab = vip,
            visitorWishPrefab = wishBubble.Owner.Add(new VisitorWishButton { buildingImage = wished }),
        });
    }
}
