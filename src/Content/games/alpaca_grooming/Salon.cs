/*
 * Assembles a whole alpaca level on a stage from its Grooming description. The static Build makes
 * a short-lived Salon whose constructor creates the Rules object, and the private Build then adds
 * the parts in order: ground and stand, alpaca and fleece, camera, HUD, and the tools of the
 * stages. The tools' controllers are kept in locals, because the hints, the flow and the tuning
 * panel are wired to them afterwards. What stays behind is the scene objects, their components and
 * the handlers hooked to them.
 */
using Alpaca_haircut_objects;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using RizidaDezuvadOre;
using Shared.SoundPart;

namespace KeepersDay.Content.Games.AlpacaGrooming;

/// <summary>
/// An alpaca level: the alpaca on a round wooden stand in the farmyard, facing +z, its coat, the tools of the level's
/// stages, the orbit camera and the HUD.
/// </summary>
internal sealed partial class Salon
{
    /// <summary>The middle of the coat, round which the camera turns.</summary>
    public static readonly Vector3 Pivot = new(0, 1.0f, -0.05f);

    /// <summary>
    /// Height of the stand's upper face; the floor collider, the fence and the test tufts are all
    /// placed from it.
    /// </summary>
    private const float StandTop = 0.12f;
    private const float StandRadius = 1.5f;
    private const float FenceHeight = 0.8f;
    private const int FenceSides = 12;
    private const float CameraDistance = 5.2f;

    /// <summary>How far round the finger the clippers reach once the super pill is taken.</summary>
    private const float PillClipperReach = 0.26f;

    /// <summary>The camera's start: from the alpaca's left, a little from behind.</summary>
    private const float CameraYaw = -120;
    /// <summary>
    /// Should stay between the 6 and 48 given to clampRotationX in AddCamera, so that the camera
    /// starts inside its own limits.
    /// </summary>
    private const float CameraPitch = 24;

    private readonly SceneObject stage;
    private readonly Grooming level;
    private readonly SceneObject rules;
    private readonly SoundEventReceiver sound;

    private Salon(SceneObject stage, Grooming level)
    {
        this.stage = stage;
        this.level = level;
        // Must come before the sound receiver, which is added to this object.
        rules = stage.AddChild("Rules");
        sound = rules.AddSoundReceiver();
    }

    public static void Build(SceneObject stage, Grooming level) => new Salon(stage, level).Build();

    private void Build()
    {
        Dress();
        AddStand();
        Creature alpaca = AlpacaRig.Add(stage, GroomingLayers.Body);
        var fleece = new Fleece(alpaca, level.Coat, GroomingLayers.Wool, level.Saddle);
        // Grown before AddTrash is handed the fleece.
        fleece.Grow();
        rules.Add(new WoolLayers { woolLayer = GroomingLayers.Wool, apartFrom = [GroomingLayers.Trash] });
        rules.Add(new WoolColorController());

        AddCamera();
        var hud = new LevelHud(stage, finishDelay: 0.6f);
        TrashObjectController trash = AddTrash(fleece);
        DirtyWoolController washing = AddWashing();
        WoolFallController clippers = AddClippers();
        (TimelineDirector Start, TimelineDirector End)? floor = AddVacuum();
        if (level.Hinted)
        {
            AddHints(hud, trash, washing, clippers);
        }

        AddFlow(hud, floor, clippers);
        // The tuning panel needs the cut layer's painter and skins, so IsTuning has an effect only
        // on a level that also has CutLayer.
        if (level.CutLayer)
        {
            var cut = AddCutLayer(alpaca, clippers);
            if (level.IsTuning)
            {
                AddTuning(hud, alpaca, clippers, cut);
            }
        }
    }

    private void Dress()
    {
        // The plot runs from -3.5 to 3.5 both ways, centred on the stand. Its own fence is left
        // out; AddStand puts up the one that holds the wool.
        Setting.Farmyard.Dress(stage, new Rect(-3.5f, -3.5f, 7, 7), land =>
        {
            land.HasLandmarks = false;
            land.HasTuftsInside = false;
            land.Fence = null;
        });
    }

    /// <summary>The stand is the floor of the level, fenced unseen so that no tuft rolls out of the vacuum's reach.</summary>
    private void AddStand()
    {
        SceneObject stand = GroomingProps.Stand.AddTo(stage);
        // The box is 1 high, so its middle lies half a unit below StandTop and its top is level
        // with the stand.
        SceneObject floor = stage.AddChild("Floor", new Vector3(0, StandTop - 0.5f, 0));
        // The tag is the one WoolFallRiged names as ground, so keep it on the object that carries
        // the collider.
        floor.Tag = WoolFallRiged.GroundTag;
        floor.Layer = GroomingLayers.Floor;
        // Each side is 2 * 1.5 + 1 = 4, reaching 0.5 past the stand, so the floor also runs on
        // under the fence walls.
        floor.Add(new BoxCollider { Size = new Vector3(2 * StandRadius + 1, 1, 2 * StandRadius + 1), Friction = 0.9f });
        stand.Layer = GroomingLayers.Floor;

        SceneObject fence = stage.AddChild("Fence");
        // A twelve-sided ring round a circle of radius 1.5 needs sides of 2 * 1.5 * tan(15°),
        // about 0.80; the extra 0.1 makes neighbouring walls overlap and leaves no gap at the
        // corners.
        float side = 2 * StandRadius * MathF.Tan(MathF.PI / FenceSides) + 0.1f;
        for (int i = 0; i < FenceSides; i++)
        {
            Quaternion turn = Rotations.Yaw(360f * i / FenceSides);
            // The offset is turned about the vertical, 30 degrees per wall. The middle lies at
            // 1.55 and the wall is 0.1 thick, so its inner face touches the stand's rim; it rises
            // from 0.12 to 0.92.
            SceneObject wall = fence.AddChild($"Wall {i}", turn * new Vector3(0, StandTop + FenceHeight / 2, StandRadius + 0.05f));
            // The same turn as the offset's, so the thin z side faces the middle.
            wall.LocalRotation = turn;
            wall.Layer = GroomingLayers.Fence;
            wall.Add(new BoxCollider { Size = new Vector3(side, FenceHeight, 0.1f), Friction = 0.2f });
        }
    }

    private void AddCamera()
    {
        // Turning a fixed offset keeps the eye CameraDistance from Pivot whatever the angles;
        // RotationCamera below turns about the same point.
        Vector3 eye = Pivot + Rotations.Euler(CameraPitch, CameraYaw, 0) * Vector3.Back * CameraDistance;
        Camera camera = stage.AddMainCamera(eye, Pivot, width: 3.3f);
        camera.Owner.Add(new RotationCamera
        {
            mode = RotationCamera.RotationMode.AutoOnHitAndManual,
            hitMask = GroomingLayers.WoolAndBody,
            rotationCameraSettings = new RotationCameraSettings
            {
                rotationPoint = Pivot,
                rotationSpeed = new Vector2(80, 40),
                screenInnerEdge = new Vector2(0.55f, 0.6f),
                screenOuterEdge = new Vector2(0.92f, 0.92f),
                clampRotationX = new Vector2(6, 48),
            },
        });
    }

    private void AddFlow(LevelHud hud, (TimelineDirector Start, TimelineDirector End)? floor, WoolFallController clippers)
    {
        // Max means that the pill never shortens the reach: 0.1 becomes 0.26, but 0.3 stays 0.3.
        if (level.OffersPill)
        {
            // The super pill's clippers cut a swathe: the new coat comes off in wide strokes, tuft by tuft.
            hud.AddPill().OnClick += () => clippers.sphereCastRange = MathF.Max(clippers.sphereCastRange, PillClipperReach);
            rules.Add(new AlpacaPillController
            {
                meshVariants = [new(GroomingProps.Curl.Mesh, GroomingProps.Wool(Color.Hex(0xFF9AD0)))],
            });
        }

        var finish = rules.Add(new AlpacaFinishUI { finishPanel = hud.FinishScreen });
        // Just one of the two bars is set, by whether the level has more than one stage; the other
        // field is left alone.
        if (level.Stages > 1)
        {
            finish.progressBarWithStages = hud.AddStagedBar();
        }
        else
        {
            finish.progressBar = hud.AddProgressBar(Icons.Star, Hue.Orange);
        }

        hud.NextLeadsTo(finish.OnClickStartNextLevel);
        // Added last, when the tools and the finish screen exist. A level without a vacuum has a
        // null floor, and both timelines are then passed as null.
        rules.Add(new AlpacaGameController
        {
            trashObjectsPart = level.Trash,
            dirtyWoolsPart = level.Wash,
            woolFallPart = level.Shave,
            clearFloorPart = level.Floor,
            clearFloorStartingTimeLine = floor?.Start,
            clearFloorEndingTimeLine = floor?.End,
        });
    }
}
