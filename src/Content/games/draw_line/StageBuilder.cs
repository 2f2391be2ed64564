using DrawLineAnimals;
using HippoFeeding;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using static DrawLineAnimals.AnimationControllerDrawLine;

namespace KeepersDay.Content.Games.DrawLine;

/// <summary>Builds one stage at its place: its start, its goal and diner, its camera and its hazards.</summary>
internal sealed class StageBuilder
{
    private const float DinerBack = 2;
    private const float SenseRadius = 2.2f;
    private const float KeeperHeight = 1.6f;
    private const float KeeperReach = 0.35f;
    private const float DinerReach = 0.9f;
    private const float DinerHeight = 1.3f;
    private const float ElephantReach = 1.2f;
    private const float ElephantHeight = 1.9f;

    /// <summary>How far round each corner of what the view takes in it keeps clear.</summary>
    private const float SightMargin = 0.1f;

    /// <summary>How far before an elephant its shower falls.</summary>
    private const float ShowerReach = 2.4f;

    /// <summary>The view's look down, in degrees: low enough to show the keeper, not just his hat.</summary>
    private const float ViewPitch = 40;
    private const float LeastLens = 38;
    private const float LeastLensAcross = 26;

    /// <summary>
    /// The shares of the picture's height, from its foot, between which the stage is framed: clear of the banner at the
    /// foot and of the level's bar at the top. And the share of its width kept clear at each side.
    /// </summary>
    private static readonly (float Bottom, float Top) ViewRows = (0.05f, 0.87f);
    private const float ViewSide = 0.025f;

    private readonly SceneObject root;
    private readonly KeeperEffects effects;
    private readonly List<(Vector3 Centre, float Radius)> sights = [];

    public StageBuilder(SceneObject level, Stage stage, int index, KeeperEffects effects, SceneObject goal)
    {
        this.effects = effects;
        Stage = stage;
        Origin = new Vector2(index * Stage.Spacing, 0);
        root = level.AddChild($"Stage {index + 1}", Origin.At());

        Start = root.AddChild(DrawLineAnimals.DrawLine.StartPositionName, stage.Start.At());
        GoalMarker = root.AddChild("Goal", stage.Goal.At());
        GoalMarker.Add(new GoalMarker { goal = goal });
        Serving = root.AddChild("PosMeat0", (stage.Goal + new Vector2(0, DinerBack * 0.55f)).At(0.05f));
        Diner = AddDiner(stage);

        foreach (Hazard hazard in stage.Hazards)
        {
            hazard.Build(this);
        }

        View = AddView(stage);
    }

    public Stage Stage { get; }

    /// <summary>Where the stage stands in the level, (x, z).</summary>
    public Vector2 Origin { get; }

    public SceneObject Start { get; }

    public SceneObject GoalMarker { get; }

    public SceneObject Serving { get; }

    public SceneObject View { get; }

    public Creature Diner { get; }

    /// <summary>
    /// The ground that can be drawn on, (x, z) in the level: what the view takes in, and no more, so that the keeper
    /// never walks where a finger cannot reach him.
    /// </summary>
    public Rect Reach
    {
        get
        {
            Vector2 min = new(sights.Min(sight => sight.Centre.X), sights.Min(sight => sight.Centre.Z));
            Vector2 max = new(sights.Max(sight => sight.Centre.X), sights.Max(sight => sight.Centre.Z));
            return Rect.Between(min, max);
        }
    }

    /// <summary>What the stage shows while it is played, and hides after.</summary>
    public SceneObject[] Switched => [Start, GoalMarker, Serving, View];

    public Vector3 World(Vector2 point, float height = 0) => (Origin + point).At(height);

    public void AddRake(Rake rake)
    {
        SceneObject trap = root.AddChild("Rake", rake.At.At());
        trap.Tag = ManAnimationController.FailTag;
        trap.LocalEuler = new Vector3(0, rake.Yaw, 0);
        trap.LocalScale = new Vector3(1.4f);
        DrawLineProps.RakeHead.AddTo(trap);
        SceneObject handle = trap.AddChild("Handle", Vector3.Zero);
        DrawLineProps.RakeHandle.AddTo(handle);
        AnimationClip flip = AnimationClip.Once("Flip", 1.6f).Turn("Handle", (0, Vector3.Zero), (0.12f, new Vector3(-70, 0, 0)), (0.5f, new Vector3(-60, 0, 0)), (1.6f, Vector3.Zero));
        trap.Add(new ClipPlayer(flip));
        trap.Add(new BoxCollider { Center = new Vector3(0, 0.2f, 0.3f), Size = new Vector3(0.9f, 0.4f, 0.9f), IsTrigger = true });
        trap.Add(new RakeTrigger());
        See(rake.At, 0.9f, 0.3f);
    }

    public void AddPond(Pond pond)
    {
        SceneObject water = root.AddChild("Water", pond.Center.At(0.1f));
        water.Tag = ManAnimationController.WaterTag;
        water.Add(new BoxCollider { Size = new Vector3(pond.Size.X * 0.8f, 0.4f, pond.Size.Y * 0.8f), IsTrigger = true });

        Quadruped species = Cast.Crocodile;
        PointPos[] lurking =
        [
            new() { MoveState = MoveState.Stop, FlyingTime = 600 },
            new() { Point = Marker(pond.Lunge), UseSpeedMove = false, FlyingTime = 0.45f, Anim = "Jump" },
            new() { MoveState = MoveState.Stop, FlyingTime = 1.5f, Anim = "Roar" },
            new() { Point = Marker(pond.Lurk), UseSpeedMove = false, FlyingTime = 2, FaceToMove = false },
        ];
        (SceneObject croc, _) = Animal(species, pond.Lurk, yaw: Yaw(pond.Lunge - pond.Lurk), tag: SteppingTag, scale: 0.9f, speed: 1.5f, lurking);
        croc.Add(new BoxCollider { Center = new Vector3(0, 0.3f, 0.9f), Size = new Vector3(0.6f, 0.6f, 0.8f), IsTrigger = true });
        croc.AddChild("Sense").Add(new SphereCollider { Radius = SenseRadius, IsTrigger = true });
        foreach (Vector2 bank in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
        {
            See(pond.Center + bank * pond.Size / 2, 0.2f, 0);
        }

        See(pond.Lurk, 0.9f, 0.6f);
        See(pond.Lunge, 0.9f, 0.6f);
    }

    public void AddProwler(Prowler prowler)
    {
        (SceneObject lion, _) = Animal(Cast.Lion, prowler.Round[0], yaw: Yaw(prowler.Round[1] - prowler.Round[0]), tag: LionTag, scale: 0.85f, speed: 1.4f, Waypoints(prowler.Round));
        lion.Add(new SphereCollider { Radius = SenseRadius, IsTrigger = true });
        lion.AddChild("Claws", Vector3.Up * 0.5f).Add(new SphereCollider { Radius = 0.55f, IsTrigger = true }).Owner.Tag = ManAnimationController.FailTag;
        lion.Require<AnimationControllerDrawLine>().roarSound = DrawLineSounds.Roar;
        SeeRound(prowler.Round);
    }

    public void AddGrazer(Grazer grazer)
    {
        (SceneObject animal, _) = Animal(Cast.Hippo, grazer.Round[0], yaw: Yaw(grazer.Round[1] - grazer.Round[0]), tag: FrightTag, scale: 0.65f, speed: 1.1f, Waypoints(grazer.Round));
        animal.Add(new SphereCollider { Radius = 0.75f, Center = Vector3.Up * 0.5f, IsTrigger = true });
        animal.Require<AnimationControllerDrawLine>().IsRunOnWaitStop = true;
        SeeRound(grazer.Round);
    }

    public void AddSprayer(Sprayer sprayer)
    {
        (SceneObject elephant, _) = Animal(Cast.Elephant, sprayer.At, sprayer.Yaw, tag: CuriousTag, scale: 0.7f);
        elephant.AddChild("Body").Add(new SphereCollider { Radius = 0.9f, Center = Vector3.Up * 0.8f, IsTrigger = true }).Owner.Tag = ManAnimationController.FailTag;
        SceneObject shower = elephant.AddChild("Shower", new Vector3(0, 0.4f, ShowerReach));
        shower.Tag = ManAnimationController.FailUpTag;
        shower.Add(new BoxCollider { Size = new Vector3(1.8f, 0.8f, 2.6f), IsTrigger = true });
        SceneObject jet = elephant.AddChild("Jet", new Vector3(0, 1.6f, 1.3f));
        ParticleSystem spray = jet.AddChild(Effects.WaterJet(0.8f));
        spray.Owner.LocalEuler = new Vector3(35, 0, 0);
        Vector2 ahead = new(MathF.Sin(sprayer.Yaw * Maths.ToRadians), MathF.Cos(sprayer.Yaw * Maths.ToRadians));
        See(sprayer.At, ElephantReach, ElephantHeight);
        See(sprayer.At + ahead * ShowerReach, 1, 0.2f);
        elephant.Add(new ElephantSelfWaterDrawLine { Animator = elephant.Children[0].Get<Animator>(), trigger = shower, particleWater = jet, TimeShowWater = 4.5f });
    }

    /// <summary>
    /// The view takes in the keeper at his start, the diner, every hazard and the safe way, all whole and as large
    /// as the screen allows.
    /// </summary>
    private SceneObject AddView(Stage stage)
    {
        See(stage.Start, KeeperReach, KeeperHeight);
        See(stage.Goal + new Vector2(0, DinerBack), DinerReach, DinerHeight);

        // The keeper, whole, anywhere on the way that a tutorial shows.
        foreach (Vector2 point in stage.SafeWay)
        {
            See(point, KeeperReach, KeeperHeight);
        }

        SceneObject view = root.AddVirtualCamera("View", Vector3.Up, Vector3.Zero).Owner;
        view.Add(new StageFraming
        {
            Sights = [.. sights],
            Pitch = ViewPitch,
            FieldOfView = LeastLens,
            LeastAcross = LeastLensAcross,
            Rows = ViewRows,
            Side = ViewSide,
        });
        return view;
    }

    /// <summary>Asks the view to show an upright box on a point of the stage, so far to each side and so high.</summary>
    private void See(Vector2 point, float reach, float height)
    {
        foreach (Vector2 corner in new[] { new Vector2(-1, -1), new Vector2(-1, 1), new Vector2(1, -1), new Vector2(1, 1) })
        {
            sights.Add((World(point + corner * reach), SightMargin));
            sights.Add((World(point + corner * reach, height), SightMargin));
        }
    }

    private static float Yaw(Vector2 direction) => MathF.Atan2(direction.X, direction.Y) * Maths.ToDegrees;

    private Creature AddDiner(Stage stage)
    {
        Creature diner = root.AddChild(stage.Diner.Create(Detail.Normal).Animate(Act.Idle));
        diner.Owner.LocalPosition = (stage.Goal + new Vector2(0, DinerBack)).At();
        diner.Owner.LocalEuler = new Vector3(0, Yaw(stage.Start - stage.Goal), 0);
        diner.Owner.LocalScale = new Vector3(0.85f);
        return diner;
    }

    private SceneObject Marker(Vector2 point) => root.AddChild("Waypoint", point.At());

    private (SceneObject Animal, Creature Look) Animal(Species species, Vector2 at, float yaw, string tag, float scale, float speed = 1, params PointPos[] round)
    {
        SceneObject animal = root.AddChild(species.Name, at.At());
        animal.Tag = tag;
        animal.LocalEuler = new Vector3(0, yaw, 0);
        Creature look = animal.AddChild(species.Create(Detail.Normal));
        look.Owner.LocalScale = new Vector3(scale);
        look.Owner.Add(new Animator { Graph = AnimalGraph.For(species) });
        animal.Add(new RigidBody { IsKinematic = true });
        animal.Add(new MovementSpawnObject());

        // The route runner must be the animal's first pooled component, ahead of the controller.
        if (round.Length > 0)
        {
            look.Owner.Add(new Stride(look, speed));
            animal.Add(new MoveBadAnimalsDrawLine { movePosition = [new PointMove { MovePoint = [.. round] }], Speed = speed, CircleMove = true });
        }

        SceneObject head = animal.AddChild("Head", Vector3.Up * (look[Mount.Head].Position.Y + 0.4f));
        animal.Add(new AnimalsSort.EmodjiPosition { Head = head });
        animal.Add(new AnimationControllerDrawLine
        {
            Animator = look.Owner,
            IsCreateParticleFail = tag == LionTag,
            ParticleFialLion = effects.Hearts,
            ParticleFinish = effects.Hearts,
            soundEventReceiver = animal.AddSoundReceiver(),
        });
        return (animal, look);
    }

    private void SeeRound(Vector2[] round)
    {
        foreach (Vector2 point in round)
        {
            See(point, 0.9f, 1.3f);
        }
    }

    private PointPos[] Waypoints(Vector2[] round) => [.. round.Skip(1).Append(round[0]).Select(point => new PointPos { Point = Marker(point) })];
}
