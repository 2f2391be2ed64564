using Alpaca_haircut_objects;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using RizidaDezuvadOre;
using Shared;

namespace KeepersDay.Content.Games.AlpacaGrooming;

internal sealed partial class Salon
{
    /// <summary>Where the tools wait in sight beside the alpaca, lying on the stand: so far round from the camera, and out from the middle.</summary>
    private const float ToolHomeTurn = 45;
    private const float ToolHomeOut = 1.25f;
    private const float SpongeReach = 0.32f;

    /// <summary>Trash grown past life size, so that a twig in the wool reads as something to tap.</summary>
    private const float TrashScale = 1.7f;

    private static readonly Prop[] TrashKinds = [GroomingProps.Twig, GroomingProps.Burrs, GroomingProps.LeafBunch, GroomingProps.Sweet];

    /// <summary>
    /// The vacuum's canister stands on the grass just off the stand, behind it and to the side, where even the narrowest
    /// screen shows it whole.
    /// </summary>
    private const float CanisterTurn = 140;
    private const float CanisterOut = 1.85f;

    private static Vector3 ToolHome => Rotations.Yaw(CameraYaw + ToolHomeTurn) * Vector3.Back * ToolHomeOut + Vector3.Up * StandTop;

    private static readonly Color Mud = Color.Hex(0x9C7650);

    /// <summary>Things caught in the top and sides of the coat, standing out of it where the camera can see them.</summary>
    private TrashObjectController AddTrash(Fleece fleece)
    {
        var controller = rules.Add(new TrashObjectController { vibroPattern = Vibrations.Light });
        controller.Enabled = false;
        if (!level.Trash)
        {
            return controller;
        }

        SceneObject[] high = [.. fleece.Tufts.Where(tuft => tuft.Tag == "" && tuft.Up.Y > 0.35f)];
        for (int i = 0; i < level.TrashCount; i++)
        {
            SceneObject tuft = high[(int)((i + 0.5f) / level.TrashCount * high.Length * 0.97f)];
            SceneObject trash = TrashKinds[i % TrashKinds.Length].AddTo(tuft.Parent!, tuft.LocalPosition);
            trash.Rotation = tuft.Rotation;
            trash.LocalScale *= TrashScale;
            trash.Layer = GroomingLayers.Trash;
            trash.Add(new SphereCollider { Radius = 0.11f, Center = new Vector3(0, 0.14f, 0) });
            trash.Add(new RigidBody { IsKinematic = true, Mass = 0.1f });
            trash.Add(new TrashObject { startForce = new Vector3(0, 5, 1.5f), startRotationForce = new Vector3(5, 0, 3), activationSound = GroomingSounds.Pop });
        }

        return controller;
    }

    /// <summary>Muddy patches, and the sponge that scrubs them off; its touch reaches through the depth of the coat.</summary>
    private DirtyWoolController AddWashing()
    {
        SceneObject sponge = GroomingProps.Sponge.AddTo(stage, ToolHome).Named("Sponge");
        sponge.Layer = GroomingLayers.Tools;
        sponge.Add(new SphereCollider { Radius = SpongeReach, IsTrigger = true });
        sponge.Add(new RigidBody { IsKinematic = true });
        Material clean = GroomingProps.Wool(level.Coat.Outer[0]);
        var controller = rules.Add(new DirtyWoolController
        {
            clearObject = new FollowObject { targetObject = sponge },
            cleanObjectMoveMask = LayerMask.Of(GroomingLayers.Body, GroomingLayers.Floor),
            vibroPattern = Vibrations.Hum(0.4f, 0.2f),
            soundEventReceiver = sound,
            washSound = GroomingSounds.Scrub,
            randomZones = level.Wash ?
            [
                new DirtyWoolController.RandomZoneInfo
                {
                    dirtyMaterial = GroomingProps.Wool(Mud),
                    options = new DirtyWool.DirtyWoolOptions { ClearMaterial = clean },
                    minZoneCount = level.MudPatches.Least,
                    maxZoneCount = level.MudPatches.Most,
                    minZoneRange = 0.14f,
                    maxZoneRange = 0.2f,
                },
            ] : [],
        });
        controller.Enabled = false;
        return controller;
    }

    private WoolFallController AddClippers()
    {
        SceneObject clippers = GroomingProps.Clippers.AddTo(stage, ToolHome).Named("Clippers");

        // Snippets of wool that fly from the blade while it cuts.
        ParticleSystem snippets = stage.AddChild(Effects.Crumbs(level.Coat.Outer[0], size: 0.45f, steady: true));
        snippets.SetEmission(false);
        var controller = rules.Add(new WoolFallController
        {
            sphereCastRange = 0.12f,
            stackChance = 0.15f,
            stackRangeFactor = 0.5f,
            rotationPoint = Pivot,
            soundEventReceiver = sound,
            shaveSound = GroomingSounds.Buzz,
            shaveWorkingSound = GroomingSounds.Snip,
            shaveObject = clippers,
            shaveFx = snippets,
            shaveObjectMask = LayerMask.Of(GroomingLayers.Body),
            woolMask = GroomingLayers.WoolAndBody,
            vibroPattern = Vibrations.Hum(0.3f, 0.25f),
            woolFallTargetFactor = level.ShaveTarget,
        });
        controller.Enabled = false;
        rules.Add(new WoolLeftGlow { clippers = controller });
        return controller;
    }

    /// <summary>The vacuum, shown by the timeline that opens the floor stage and put away by the one that ends it.</summary>
    private (TimelineDirector Start, TimelineDirector End)? AddVacuum()
    {
        SceneObject vacuum = stage.AddChild("Vacuum");
        SceneObject nozzle = GroomingProps.Nozzle.AddTo(vacuum, Rotations.Yaw(CameraYaw + 40) * Vector3.Back * 1.1f + Vector3.Up * StandTop).Named("Nozzle");
        nozzle.Layer = GroomingLayers.Tools;
        nozzle.Add(new BoxCollider { Size = new Vector3(0.6f, 0.5f, 0.4f), Center = new Vector3(0, 0.2f, 0), IsTrigger = true });
        nozzle.Add(new RigidBody { IsKinematic = true });
        SceneObject mouth = nozzle.AddChild("Mouth", new Vector3(0, 0.6f, 0));
        SceneObject canister = GroomingProps.Canister.AddTo(vacuum, Rotations.Yaw(CameraYaw + CanisterTurn) * Vector3.Back * CanisterOut);
        SceneObject outlet = canister.AddChild("Outlet", new Vector3(-0.2f, 0.45f, 0));

        SceneObject hose = vacuum.AddChild("Hose");
        TubeRenderer tube = hose.Add(new TubeRenderer { _sides = 8, _radiusOne = 0.045f });
        tube.material = Finishes.Shiny;
        hose.Add(new FloorClearObject
        {
            tubeRenderer = tube,
            startPoints = [outlet],
            endPoints = [mouth],
            midleGeneratedPointOffsetes = [new(0, 0.35f, 0), new(0, 0.5f, 0), new(0, 0.3f, 0)],
        });

        var controller = rules.Add(new FloorCleanController
        {
            clearObject = new FollowObject { targetObject = nozzle },
            cleanObjectMoveMask = LayerMask.Of(GroomingLayers.Floor),
            suckingPoint = mouth,
            suckingSpeedAceleration = 0.6f,
            vibroPattern = Vibrations.Hum(0.5f, 0.2f),
            soundEventReceiver = sound,
            cleanerSound = GroomingSounds.Vacuum,
        });
        controller.Enabled = false;
        vacuum.ActiveSelf = false;
        if (!level.Floor)
        {
            return null;
        }

        // Half a second for the vacuum to come into view before the floor can be cleaned.
        TimelineDirector start = stage.AddTimeline("Vacuum out", new Storyboard().At(0).Show(vacuum).At(0.5f).Signal(() => { }));
        TimelineDirector end = stage.AddTimeline("Vacuum away", new Storyboard().At(0.4f).Hide(vacuum));
        return (start, end);
    }
}
