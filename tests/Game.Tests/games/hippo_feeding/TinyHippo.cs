/*
 * Builds a small feeding scene in which tests can toss food at one or more hippos and read the
 * result. The food, chunk and hand templates are made first, because the scene's pool is filled
 * from them; the constructor then registers the scene, starts the game, loads the scene and steps
 * it once. Each hippo is a row of trigger boxes along z with an animator and chew events wired to
 * its controller. Food thrown along +z meets those boxes in order of their z.
 */
using HippoFeeding;
using static HippoFeeding.AnimationEventState;
using static KeepersDay.Game.Tests.TinyKit;

namespace KeepersDay.Game.Tests;

/// <summary>
/// The real rules on a hippo of bare zones along +z, with a chew of two seconds. What is tossed from the origin waits
/// 0.2 s in a hand, meets the tongue about 0.8 s later, and is gone 1.4 s after that.
/// </summary>
internal sealed class TinyHippo
{
    public const int Points = 10;

    /// <summary>
    /// The name "Chunk" is the object's, its pool's and the one that Fed repeats when it refers to
    /// this template, so they have to change together. The hand follows the same rule.
    /// </summary>
    private readonly SceneObject chunk = Pooled(
        "Chunk", new RigidBody(), new TimeDestroyObject { Name = "Chunk", LifeTime = new Vector2(1) });

    private readonly SceneObject hand = Pooled("Hand", new Hand { Name = "Hand", LifeTime = 100 });

    /// <summary>
    /// With more than one hippo, DeactevateHippo is set on the finish. Throwing stands for a swipe
    /// already detected, so a test need not make one.
    /// </summary>
    public TinyHippo(TinyGame game, int target = 1000, bool throwing = false, int hippos = 1)
    {
        // Fed refers to the chunk and hand templates, which exist by now because field
        // initializers run before the constructor's body.
        Melon = Fed("Melon", SpawnObjectTag.Edible);
        Apple = Fed("Apple", SpawnObjectTag.SomeEdibleSmall);
        Ball = Fed("Ball", SpawnObjectTag.Bowling);
        Finish = new HippoFinishUI { targetCount = target, DeactevateHippo = hippos > 1 };
        Input = new HippoInputController { DetectedVerticalSwipe = throwing, swipeSensitivity = 120 };

        game.World.Library.AddTags(HippoTags.All);
        // Heads is filled by this recipe, not by the constructor itself, so the scene has to be
        // loaded before State or Seat, which read Heads[0], can be used.
        game.World.Library.AddScene("Hippo", stage =>
        {
            SceneObject rules = stage.AddChild("Rules");
            rules.Add(PoolOf(1, Melon, Apple, Ball, chunk, hand));
            rules.Add(new SpawnerController());
            rules.Add(Input);
            Finish.finishPanel = rules.Add(Finish).Owner.AddChild(new SceneObject("Panel") { ActiveSelf = false });
            // Heads stand 10 apart and their boxes are 2 wide, so food thrown straight at one
            // cannot touch its neighbour.
            Heads.AddRange(Enumerable.Range(0, hippos).Select(i => Head(stage.AddChild("Hippo", new(i * 10, 0, 4)))));
        });
        game.Start();
        Scene.Load("Hippo");
        game.World.Step();
    }

    public SceneObject Melon { get; }

    public SceneObject Apple { get; }

    public SceneObject Ball { get; }

    public HippoFinishUI Finish { get; }

    public HippoInputController Input { get; }

    public List<HippoController> Heads { get; } = [];

    public HippoHeadState State => Heads[0].hippoAnimator.HeadState;

    /// <summary>The part of the first mouth that holds, and squashes, the food.</summary>
    public SceneObject Seat => Heads[0].Owner.Find("Seat")!;

    private static HippoController Head(SceneObject hippo)
    {
        HippoController head = hippo.Add(new HippoController
        {
            objectScores = [new(SpawnObjectTag.Edible, Points), new(SpawnObjectTag.SomeEdibleSmall, 1)],
            nearObjectTrigger = Zone(hippo, "", -1.5f).Add(new CollisionController()),
            headCollisionController = Zone(hippo, "", 0.2f).Add(new CollisionController()),
            objStackZone = Zone(hippo, "", 1).Add(new CollisionController()),
            openColl = Zone(hippo, "", 5).Require<Collider>(),
        });
        // Boxes are 0.8 deep, so with the hippo at z = 4 food from the origin enters the near box
        // at 2.1, this one at 3.1, the head at 3.8, the tongue at 3.9 and the mouth at 4.6.
        Zone(hippo, HippoTags.HippoOpen, -0.5f);
        Zone(hippo, HippoTags.Mouth, 1);
        SceneObject tongue = Zone(hippo, HippoTags.Tongue, 0.3f);
        // The tongue's 0.3 and this 0.7 put the seat at z = 1, the middle of the mouth box.
        SceneObject seat = tongue.AddChild("Seat", Vector3.Forward * 0.7f);
        foreach (string place in new[] { "Target", "Start", "Spit", "Second", "Third" })
        {
            seat.AddChild(place, place == "Spit" ? Vector3.Up * 2 : default);
        }

        Animator animator = hippo.Add(new Animator { Graph = Graph() });
        head.hippoAnimator = hippo.Add(new HippoAnimator { HippoController = head, animator = animator });
        head.particlesController = hippo.Add(new HippoParticlesController { HippoController = head });
        // ChewingBegin and WatermelonSqueze3End are also the two states that Fed lists for food,
        // so an event dropped here would leave a food state without its signal.
        AnimationEventsClipData chew = new()
        {
            AnimationClipName = AnimationEventsHandler.ANIMATOR_CLIP_EAT_NAME,
            animationEvents = [new(ChewingBegin, 0.2f), new(WatermelonSqueze3End, 0.7f), new(ChewingEnd, 0.95f)],
        };
        head.hippoAnimationEventsHandler = hippo.Add(
            new AnimationEventsHandler { animationEventsData = new() { Clips = [chew] }, showLogs = false });
        return head;
    }

    private static AnimatorGraph Graph()
    {
        AnimatorGraph graph = new AnimatorGraph()
            .Ints("eat").Floats("headDirection", "chewingSpeed")
            .Bools("mouthOpen", "bowlingReaction").Triggers("noseReaction", "Finish");
        graph.Empty("Idle");
        AnimatorLayer jaws = graph.Layer("Chewing");
        AnimatorState waiting = jaws.Empty();
        AnimatorState chewing = jaws.State(AnimationClip.Once("Hippo_eat", 1.4f)).Speed("chewingSpeed");
        // Any "eat" other than 0 starts the chew and 0 ends it; without a fade neither change
        // spends time on blending.
        waiting.To(chewing).Unless("eat", 0).Fade(0);
        chewing.To(waiting).When("eat", 0).Fade(0);
        return graph;
    }

    private static SceneObject Zone(SceneObject hippo, string tag, float z)
    {
        SceneObject zone = hippo.AddChild(new SceneObject("Zone") { Tag = tag, LocalPosition = Vector3.Forward * z });
        // Returning the owner rather than the collider lets callers hang further components on the
        // same box.
        return zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2, 1, 0.8f) }).Owner;
    }

    private SceneObject Fed(string name, SpawnObjectTag kind)
    {
        // Five units in one second: with a radius of 0.1 the food touches the tongue's box, whose
        // face is at 3.9, after 3.8 / 5 = 0.76 s of flight.
        var way = new Vector3(0, 0, 5);
        var collider = new SphereCollider { Radius = 0.1f };
        var rules = new SpawnObject
        {
            Name = name,
            Collider = collider,
            Hand = [new HandObject(hand, "Hand")],
            states = [ChewingBegin, WatermelonSqueze3End],
            scaleAnimationCurve = [new(Curve.Constant(1), Curve.Linear(1, 0.2f), Curve.Constant(1))],
            partBigObjects = [new(chunk, "Chunk")],
            partObjects = [new(chunk, "Chunk")],
            countPartObj = (2, 3),
            StImpulse = 3,
            destroyData = [new() { DestroyType = DestroyType.Ground }, new() { DestroyType = DestroyType.Water }],
            movePosition =
            [
                new() { MoveState = MoveState.Stop, FlyingTime = 0.2f, DestroyHand = true },
                new() { MoveState = MoveState.Rectilinear, AddPosition = way, FlyingTime = 1, ImpulseMove = true },
                new() { MoveState = MoveState.Stop, FlyingTime = 100 },
                new() { MoveState = MoveState.Force, StForce = 5, FlyingTime = 100 },
                new() { AnimationCurve3D = [AnimationCurve3D.Straight], FlyingTime = 0.3f },
                new() { AnimationCurve3D = [AnimationCurve3D.Straight], FlyingTime = 1, AddPosition = new(0, -3, 0) },
            ],
        };
        SceneObject fed = Pooled(name, collider, new RigidBody(), new MovementSpawnObject(), new CollisionController());
        // The tag is the enum member's own name, so renaming a member changes the tag of the food.
        fed.Tag = kind.ToString();
        return fed.Add(rules).Owner;
    }
}
