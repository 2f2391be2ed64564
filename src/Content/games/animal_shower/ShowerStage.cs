/*
 * Assembles a level in one pass from a Yard, the record that holds its layout and choices. The
 * private constructor keeps the stage and yard and adds an object for the rules; Build then fills
 * the scene in order, since later steps need what earlier ones return. The elephant, camera and
 * HUD come before the hose, the elephant's controller and the progress bar before the finish
 * timeline, and the hose's jets before the pill. The tuning variant takes its hose from the tuning
 * rigs and has no lesson.
 */
using Elephant_Shower;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using Shared;

namespace KeepersDay.Content.Games.AnimalShower;

/// <summary>Builds one level: the yard and its places, the muddy elephant, the hose, the props, the HUD and the rules.</summary>
internal sealed class ShowerStage
{
    private const float GroundDepth = 0.1f;
    private const float GroundSpan = 60;
    private const float NozzleGrowth = 1.4f;
    private const string HoldHint = "Hold to wash!";
    private const string SteerHint = "Drag to steer!";
    private const float SteerReach = 170;
    private const float HintWidth = 560;

    // The room that the bell's post and the bucket's stump keep free of the elephant.
    private const float PropClearance = 0.6f;

    /// <summary>
    /// Offset from the nozzle, so the view moves with the hose: the default nozzle at (0.9, 1.2,
    /// -3.6) puts the eye at (0, 3.8, -7).
    /// </summary>
    private static readonly Vector3 EyeAboveNozzle = new(-0.9f, 2.6f, -3.4f);
    private static readonly Vector3 LookAt = new(0, 1, 1.2f);

    private readonly SceneObject stage;
    private readonly Yard yard;
    /// <summary>
    /// Carries the finish and pill components, which belong to the level and not to any one prop.
    /// </summary>
    private readonly SceneObject rules;

    private ShowerStage(SceneObject stage, Yard yard)
    {
        this.stage = stage;
        this.yard = yard;
        rules = stage.AddChild("Rules");
    }

    public static void Build(SceneObject stage, Yard yard, bool isTuning = false) =>
        new ShowerStage(stage, yard).Build(isTuning);

    private void Build(bool isTuning)
    {
        Dress();
        AddMarkers();
        Creature elephant = MuddyElephant.Add(stage, Start, yaw: 180);
        Camera camera = AddCamera();
        var hud = new LevelHud(stage);
        // In tuning this is the first rig's hose, so the pill below swaps the jets of that rig
        // alone.
        Hose.Parts hose = isTuning ? TuningRigs.Add(stage, yard, camera, hud) : Hose.Add(stage, yard, camera);
        Yardware.Add(stage, yard);

        // The agent and animal controller required here were put on the elephant by
        // MuddyElephant.Add, which must therefore run first.
        EsAnimalAIController ai = elephant.Owner.Add(new EsAnimalAIController
        {
            navMeshAgent = elephant.Require<NavigationAgent>(),
            animalController = elephant.Require<EsAnimalController>(),
            soundEventReceiver = elephant.Owner.AddSoundReceiver(),
            soundWaterHit = ShowerSounds.WaterOnHide,
            showerRepeatCount = yard.OpenVisits,
            hideRepeatCount = yard.HiddenVisits,
        });
        ProgressBar bar = hud.AddProgressBar(Glyphs.Paw);

        // The finish timeline brings up the finish screen itself, once the clean elephant has been seen.
        EsFinishUI finish = rules.Add(new EsFinishUI
        {
            finishTimeLine = Finale.Add(stage, yard, ai, hud, bar),
            progressBar = bar,
        });
        hud.NextLeadsTo(finish.OnClickStartNextLevel);
        AddPill(hud, hose);
        if (yard.Teaches != Yard.Lesson.None && !isTuning)
        {
            AddLesson(hud, elephant.Owner);
        }
    }

    /// <summary>
    /// Hand and hint are both anchored to the bottom left because HoseLesson sets their positions
    /// each frame from that corner of the canvas.
    /// </summary>
    private void AddLesson(LevelHud hud, SceneObject elephant)
    {
        UiRect place = hud.Ui.AddBox("Lesson");
        bool steers = yard.Teaches == Yard.Lesson.Steer;
        TutorialHand hand = steers ? place.AddSwipingHand(SteerReach, 0, toAndFro: true) : place.AddHand(HandGesture.Hold);
        Label hint = place.AddHint(steers ? SteerHint : HoldHint, HintWidth);
        hand.At(Align.BottomLeft);
        hint.At(Align.BottomLeft);
        place.Owner.Add(new HoseLesson { Elephant = elephant, Canvas = hud.Canvas, Hand = hand, Hint = hint });
    }

    /// <summary>The pill swaps in the wide jet, and the nozzle swells to match.</summary>
    private void AddPill(LevelHud hud, Hose.Parts hose)
    {
        hud.AddPill();
        // Relies on the hose having been built with the plain jet on and the power jet off, so the
        // swap leaves one running.
        rules.Add(new EsPillController
        {
            objectsToActivate = [hose.PowerJet],
            objectsToDeactivate = [hose.Jet],
            scaleOptions = [new(hose.Nozzle, Vector3.One * NozzleGrowth, ParticlePrefab: Effects.Sparkle(0.5f).Owner)],
        });
    }

    /// <summary>
    /// The elephant starts at the first open place, or at the yard's middle when there is none.
    /// </summary>
    private Vector3 Start => yard.Open.Length > 0 ? new Vector3(yard.Open[0].X, 0, yard.Open[0].Z) : Vector3.Zero;

    private void Dress()
    {
        Rect ground = yard.Ground;
        // Wider than the walkable ground by 1.5 m at the sides and back and 3 m on the near side,
        // which takes in the default hose position. The default ground, x -5 to 5 and z -2 to 5,
        // gives x -6.5 to 6.5 and z -5 to 6.5.
        var clear = new Rect(ground.X - 1.5f, ground.Y - 3, ground.Width + 3, ground.Height + 4.5f);
        Setting.Farmyard.Dress(stage, clear, land => land.HasTuftsInside = false);

        // Sunk by half its depth so that its top face lies at height 0, where the markers and the
        // elephant are placed.
        SceneObject floor = stage.AddChild("Yard floor", new Vector3(0, -GroundDepth / 2, 0));
        floor.Add(new BoxCollider { Size = new Vector3(GroundSpan, GroundDepth, GroundSpan) });
        WalkableMap map = new WalkableMap().Area(ground);
        // Balls are left out, so they block none of the walkable ground.
        foreach (Yard.PropPlace prop in yard.Props.Where(prop => prop.Kind != Yard.PropKind.Ball))
        {
            map.Obstacle(new Vector2(prop.X, prop.Z), PropClearance);
        }

        stage.AddChild("Walkable").Add(new WalkableArea { Map = map });
    }

    private void AddMarkers()
    {
        SceneObject markers = stage.AddChild("Places");
        Mark(markers, yard.Open, EsPoint.PointTypes.OpenPlace);
        Mark(markers, yard.Hidden, EsPoint.PointTypes.HidenPlace);
        Mark(markers, yard.Mood, EsPoint.PointTypes.MoodPlace);
        Mark(markers, yard.Finish, EsPoint.PointTypes.FinishPoint);
    }

    private static void Mark(SceneObject markers, Yard.Place[] places, EsPoint.PointTypes kind)
    {
        // The index counts from 0 and the name from 1, so the first open place is called
        // "OpenPlace 1".
        foreach ((int index, Yard.Place place) in places.Index())
        {
            SceneObject marker = markers.AddChild($"{kind} {index + 1}", new Vector3(place.X, 0, place.Z));
            marker.LocalEuler = new Vector3(0, place.Yaw, 0);
            marker.Add(new EsPoint { PointType = kind, ActionDirections = place.Actions });
        }
    }

    private Camera AddCamera()
    {
        Vector3 eye = yard.Nozzle + EyeAboveNozzle;
        Camera camera = stage.AddMainCamera(eye, LookAt, width: yard.SeenWidth, fieldOfView: 50);
        // Fixed has no case: the camera then gets no turning component and keeps the view set
        // above.
        switch (yard.Camera)
        {
            case Yard.CameraRig.Turning:
                camera.Owner.Add(ShowerCameras.Turning());
                break;
            case Yard.CameraRig.Stick:
                camera.Owner.Add(ShowerCameras.Stick());
                break;
        }

        return camera;
    }
}
