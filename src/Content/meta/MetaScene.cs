using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using KeepersDay.Content.Sound;
using Meta;
using Meta.VisitorsPart;
using Shared;
using Shared.SoundPart;
using Shared.UserPart;

namespace KeepersDay.Content.Zoo;

/// <summary>
/// The zoo, seen from above: the entrance, the paths and lawns, six enclosures on their sites, the visitors, and the
/// interface that pays, claims and chooses. The rules find each other here by type.
/// </summary>
public static class MetaScene
{
    public const string Name = SceneLoader.META_SCENE_NAME;

    // How much of the zoo the construction camera takes in, upright, for a building and for a wide one.
    private const float CloseView = 9f;
    private const float WideView = 13f;

    // The heads-up panels start after the building sites and the money counter, and the scene start after them.
    private const int EarlyOrder = -100;
    private const float ShadowReach = 70;
    private const int LateOrder = 100;

    public static void Build(SceneObject stage, ZooPlan plan)
    {
        stage.AddChild("Zoo model").Add(new UserMeta { zooMetaConfig = plan.Config });
        ZooGrounds.Lay(stage);
        ZooDecorations.Place(stage, plan);
        stage.AddChild("Walkable").Add(new WalkableArea { Map = ZooCrowd.Walkable() });
        ZooCrowd.AddWayPoints(stage.AddChild("Way points"));
        foreach (Exhibit exhibit in Exhibits.All)
        {
            AddSite(stage, exhibit, plan[exhibit]);
        }

        var cameras = new ZooCameras(stage);
        SceneObject rules = stage.AddChild("Zoo");
        AddConstruction(rules, cameras);
        _ = new ZooHud(stage, plan, cameras);
        AddGames(rules, cameras);
        AddStart(rules, cameras);
        rules.Add(new VisitorsController { visitorsConfig = ZooCrowd.Config(plan.Wishes), vipVisitorsConfig = ZooCrowd.VipConfig() });
        AddFlightToPoint(rules, cameras);
        stage.AddChild("Zoo music").Add(new MusicChanger { musicClip = Music.Zoo });

        // The camera stands far off, so shadows must reach past the usual distance to fall on the zoo at all.
        stage.AddChild("Shadows").Add(new ShadowOptionsChanger { shadowDistance = ShadowReach });
    }

    private static void AddSite(SceneObject stage, Exhibit exhibit, ZooBuildingConfig building)
    {
        SceneObject site = stage.AddChild($"Site {exhibit.Id}", exhibit.Site.At());
        site.Add(new ZooBuildingZone { zooBuildingConfig = building });
        // Near the middle of the enclosure rather than at its front, so that it stands clear above the zoo's big play
        // button even when the view is panned to the far end.
        SceneObject playAt = site.AddChild("Play here", new Vector3(0, 2.2f, -Enclosures.Depth * 0.1f));
        site.Add(new ZooBuildingZoneGamesController { startGameButtonPosition = playAt });
        site.Add(new ZooBuildingZoneReadyToBuildController());
        site.Add(new BoxCollider { Size = new Vector3(Enclosures.Width, 1, Enclosures.Depth), Center = Vector3.Up * 0.5f });
    }

    private static void AddConstruction(SceneObject rules, ZooCameras cameras)
    {
        SceneObject effects = rules.AddChild("Construction dust");
        SceneObject dust = effects.AddChild(Effects.Puff(2.5f).Owner);
        dust.ActiveSelf = false;
        var builder = rules.Add(new ZooBuildingController
        {
            focusCamera = cameras.Focus,
            mainCamera = cameras.Main.Owner,
            particleTransform = effects,
            zoomDefault = CloseView,
            zoomOut = WideView,
            buildedSound = ZooSounds.Built,
            RunOrder = EarlyOrder,
        });
        builder.buildingTimeLine = rules.AddChild("Construction").Add(new TimelineDirector
        {
            Timeline = new Storyboard()
                .During(0, 3.6f).Shot(cameras.Focus, 0.7f, 0.7f)
                .During(0.9f, 2.4f).ShowOnlyNow(dust)
                .At(1.1f).Signal(builder.UpdateVisualsFromTimeLine)
                .At(1.3f).Signal(builder.SpawnFireworks)
                .At(1.5f).Signal(builder.MakeObserversHappy)
                .At(3.0f).Signal(builder.ReposeMainCamera)
                .At(3.8f).Signal(builder.OnEndTimeLine),
        });
    }

    private static void AddGames(SceneObject rules, ZooCameras cameras)
    {
        var games = rules.Add(new ZooGamesController
        {
            startingCamera = cameras.Starting.Owner,
            startingCameraZoomed = cameras.StartingZoomed.Owner,
        });
        games.startInGameTimeLine = rules.AddChild("Into the game").Add(new TimelineDirector
        {
            Timeline = new Storyboard()
                .During(0, 0.5f).Shot(cameras.Starting, 0.4f)
                .During(0.5f, 1.1f).Shot(cameras.StartingZoomed, 0.5f)
                .At(0.8f).Signal(games.StartLoading)
                .At(1.1f),
        });
    }

    private static void AddStart(SceneObject rules, ZooCameras cameras)
    {
        var start = new StartingMetaSceneController
        {
            startCamera = cameras.Start.Owner,
            firstStartFocusCamera = cameras.FirstStart.Owner,
            mainCamera = cameras.Main.Owner,
            RunOrder = LateOrder,
        };
        start.startTimeLine = rules.AddChild("Return").Add(new TimelineDirector
        {
            Timeline = new Storyboard().During(0, 2.4f).Shot(cameras.Start, 0.3f, 0.8f),
        });
        // The first target is picked as this plays, and its site shows its marker by the time the camera gets there.
        ZooBuildingController builder = rules.Require<ZooBuildingController>();
        start.firstStartTimeLine = rules.AddChild("First start").Add(new TimelineDirector
        {
            Timeline = new Storyboard().During(0, 3f).Shot(cameras.FirstStart, 0.9f, 0.9f).At(0.5f).Signal(builder.UpdateVisuals),
        });
        rules.Add(start);
    }

    private static void AddFlightToPoint(SceneObject rules, ZooCameras cameras)
    {
        SceneObject flight = rules.AddChild("Fly to a point");
        var move = new CameraToPointMove { mainCamera = cameras.Main.Owner, focusCamera = cameras.Point.Owner };
        flight.Add(new TimelineDirector
        {
            Timeline = new Storyboard()
                .During(0, 1.6f).Shot(cameras.Point, 0.6f, 0.6f)
                .At(1f).Signal(move.MoveToSavedPoint)
                .At(1.6f),
        });
        flight.Add(move);
    }
}
