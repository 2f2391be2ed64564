/*
 * Sets up a small zoo scene in code, so that tests can work the real progress, claim and choice
 * panels without the game's assets. The constructor only registers Build under Name; the stage is
 * made when Open loads the scene. Visitors, WayPoints and Dress must therefore be set between the
 * two. Afterwards a test reaches the panels and controllers through the properties, which look
 * them up in the current scene at each call.
 */
using Meta;
using Meta.UI;
using Meta.VisitorsPart;
using Shared;
using Shared.TimeLinePart;
using Shared.UI;

namespace KeepersDay.Game.Tests;

/// <summary>
/// A zoo scene with the real panels over the tiny zoo's two sites, built from as little as each panel needs. Its
/// timelines wait as the zoo's do: a pause just before each continue marker.
/// </summary>
public sealed class TinyZooScene
{
    public const string Name = "Tiny zoo";

    private readonly TinyGame game;

    public TinyZooScene(TinyGame game)
    {
        this.game = game;
        game.World.Library.AddScene(Name, Build);
    }

    /// <summary>
    /// Null leaves out the way points and the VisitorsController altogether, and then Crowd finds
    /// nothing.
    /// </summary>
    public VisitorsConfig? Visitors { get; set; }

    /// <summary>Adds scenery of a test's own to the stage.</summary>
    public Action<SceneObject>? Dress { get; set; }

    /// <summary>Way points, and so visitors, when there are visitors.</summary>
    public int WayPoints { get; set; } = 1;

    /// <summary>
    /// This and the lookups below have a result only once Open has loaded the scene; the
    /// exclamation mark silences the compiler and checks nothing.
    /// </summary>
    public UiClaimGameProgress Claim => Scene.Find<UiClaimGameProgress>()!;

    public UiSimpleGameProgress Progress => Scene.Find<UiSimpleGameProgress>()!;

    public UiSelectNextProgressTarget Choice => Scene.Find<UiSelectNextProgressTarget>()!;

    public VisitorsController Crowd => Scene.Find<VisitorsController>()!;

    public ZooBuildingController Buildings => Scene.Find<ZooBuildingController>()!;

    /// <summary>Visitors who look like nobody, walk nowhere, and bring the usual money.</summary>
    public static VisitorsConfig PlainVisitors()
    {
        // The visitor stands on no stage, as it serves only as the pattern to copy. The config
        // holds its controller component, which Add returns.
        var visitor = new SceneObject("Visitor");
        visitor.Add(new NavigationAgent());
        return new VisitorsConfig { VisitorPrefabs = [visitor.Add(new VisitorAiController())] };
    }

    /// <summary>Starts the game, stores the player's state, and opens the zoo.</summary>
    public void Open(Action? store = null)
    {
        // The order matters: store can use UserMeta only after the start has loaded it, and what
        // it changes must be there before the panels wake with the scene and read it.
        game.Start(Shared.UserPart.GameMode.Meta);
        store?.Invoke();
        Scene.Load(Name);
        game.Run(0.5f);
    }

    private void Build(SceneObject stage)
    {
        // The model comes first, then one site for each building named by its id, then the rules
        // that work on them, and the panels last.
        stage.AddChild("Model").Add(new UserMeta { zooMetaConfig = game.Zoo.Config });
        foreach (ZooBuildingConfig building in new[] { game.Zoo.Pond, game.Zoo.Den })
        {
            SceneObject site = stage.AddChild(building.UniqueId);
            site.Add(new ZooBuildingZone { zooBuildingConfig = building });
            site.Add(new ZooBuildingZoneGamesController());
        }

        SceneObject rules = stage.AddChild("Rules");
        rules.Add(new ZooBuildingController { RunOrder = -10 });
        rules.Add(new ZooGamesController());
        if (Visitors is { } visitors)
        {
            // The way points are put up before the controller that sends visitors to them, one
            // unit apart so that no two share a place.
            for (int i = 0; i < WayPoints; i++)
            {
                stage.AddChild($"Way point {i}", new Vector3(i, 0, 0)).Add(new VisitorWayPoint());
            }

            rules.Add(new VisitorsController { visitorsConfig = visitors });
        }

        // A test's scenery goes in when the sites and rules stand but no panel does, so it cannot
        // look for a panel here.
        Dress?.Invoke(stage);
        AddProgress(stage);
        AddClaim(stage);
        AddChoice(stage);
    }

    /// <summary>
    /// The panel gets the objects it moves, fills or switches on and off, each as bare as it can
    /// be. It starts shown, as startFromHiden is false, and its coin is a pattern that belongs to
    /// no stage.
    /// </summary>
    private static void AddProgress(SceneObject stage)
    {
        SceneObject hud = stage.AddChild("Progress");
        hud.Add(new UiRect());
        hud.Add(new CanvasGroup());
        hud.Add(new PanelHider { startFromHiden = false });
        hud.Add(new UiSimpleGameProgress
        {
            flyingMoneyController = new FlyingMoneyController
            {
                rootCanvas = stage.AddChild("Canvas").Add(new Canvas()),
                flyingMoneyPrefab = new SceneObject("Coin"),
                targetTransform = hud.AddChild("Money icon").Add(new UiRect()),
            },
            brogressBar = Bar(hud, "Bar"),
            brogressBarPart1 = Bar(hud, "First bar"),
            brogressBarPart2 = Bar(hud, "Second bar"),
            iconPart1Complete = hud.AddChild("Done"),
            iconPart1NotComplete = hud.AddChild("Not done"),
            moneyRoot = hud.AddChild("Money").Add(new UiRect()),
        });
    }

    private static ProgressBar Bar(SceneObject parent, string name)
    {
        SceneObject bar = parent.AddChild(name);
        bar.Add(new UiRect());
        // The inner Add runs first, so the image is already on the object when the progress bar
        // joins it.
        return bar.Add(new ProgressBar { progressLine = bar.Add(new Image()) });
    }

    private static void AddClaim(SceneObject stage)
    {
        SceneObject root = stage.AddChild("Claim");
        SceneObject card = new SceneObject("Card template");
        card.Add(new UiBuildingLevelInfo());
        // The panel and the timeline share this one instance; a second marker made for either
        // would not be recognised as the ending.
        var ending = new TimeMarkerAsset();
        var claim = root.Add(new UiClaimGameProgress
        {
            buildingLevelInfoRoot = root.AddChild("Card"),
            endingMarker = ending,
            defaultUiInfo = new UiBuildingLevelInfoConfig { UiBuildingLevelInfo = card },
        });
        // Set after the panel is made, because the last signal calls a method of that panel.
        // Playing stops at 0.05 and again at 0.15, so the ending at 0.2 and OnTimeLineEnd at 0.25
        // come only once the timeline has been taken past both pauses.
        claim.claimTimeLine = root.AddChild("Timeline").Add(new TimelineDirector
        {
            Timeline = new Storyboard()
                .At(0.05f).Pause()
                .At(0.1f).Mark(new ContinueMarker())
                .At(0.15f).Pause()
                .At(0.2f).Mark(new TimeMarker { MarkerAsset = ending })
                .At(0.25f).Signal(claim.OnTimeLineEnd),
        });
    }

    private static void AddChoice(SceneObject stage)
    {
        SceneObject root = stage.AddChild("Choice");
        // Two separate markers, each shared by the panel and its timeline, let the panel tell the
        // preparing point from the ending.
        var prepare = new TimeMarkerAsset();
        var ending = new TimeMarkerAsset();
        var choice = root.Add(new UiSelectNextProgressTarget
        {
            showPrepareMarker = prepare,
            endingMarker = ending,
            variants = [new() { Root = root.AddChild("Slot 0") }, new() { Root = root.AddChild("Slot 1") }],
        });
        // There is one pause, at 0.05, while the choice is open. Past it the steps keep a fixed
        // order: the window reports itself hidden at 0.15, the zone's look is updated at 0.25
        // after the preparing marker, and the end is signalled at 0.35, after the ending marker.
        choice.variantsTimeLine = root.AddChild("Timeline").Add(new TimelineDirector
        {
            Timeline = new Storyboard()
                .At(0.05f).Pause()
                .At(0.1f).Mark(new ContinueMarker())
                .At(0.15f).Signal(choice.OnWindowIsHided)
                .At(0.2f).Mark(new TimeMarker { MarkerAsset = prepare })
                .At(0.25f).Signal(choice.UpdateZoneVisual)
                .At(0.3f).Mark(new TimeMarker { MarkerAsset = ending })
                .At(0.35f).Signal(choice.OnTimeLineEnd),
        });
    }
}
