/*
 * Assembles the moving part of a level: a runner object with the movement controller and the
 * tower, a pivot that carries the stack, the ape and the start shot, and a camera rig. The pieces
 * refer to one another, so the constructor makes the tower first and then sets its ape and its
 * camera, whose builders read Tower. Nothing moves here; the components do their work once a level
 * runs. Ending later adds its finish line and finish views to the same tower.
 */
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using MonkeyRun;
using Shared.SoundPart;
using GiantApe = MonkeyRun.GiantApe;
using Monkey = MonkeyRun.Monkey;

namespace KeepersDay.Content.Games.MonkeyRunner;

/// <summary>
/// The runner at the start of the track: the stack on its pivot, the giant ape hidden beside it, and the views
/// that follow them.
/// </summary>
internal sealed class Runner
{
    /// <summary>
    /// One monkey's share of the stack, from which the spacing, the emoji's height, the start shot
    /// and the framing are worked out.
    /// </summary>
    private const float MonkeyHeight = 0.5f;
    private const float FacingThePlayer = 180;
    private const float BottomColliderZ = 0.25f;
    private const float ApeScale = 0.7f;
    private const float FollowWidth = 3.8f;
    private const float StartWidth = 2.6f;
    /// <summary>
    /// Below the priority of the finish views, 20, so that an ending's view outranks this one.
    /// </summary>
    private const int StartViewPriority = 10;
    private const float DustBehind = 0.3f;
    private const float DustSize = 0.6f;

    /// <summary>A tall stack is seen from a point this far up it, so that its top stays well in the picture.</summary>
    private const float AimShare = 0.55f;

    private static readonly Vector3 Focus = new(0.3f, 1.4f, 3.5f);
    /// <summary>
    /// With the growth below, five more monkeys bring the view to 2.5 right and eight bring it to
    /// 12 back, the distances that Jungle keeps clear with ViewRight and ViewBack. Change them
    /// together.
    /// </summary>
    private static readonly Vector3 FollowFrom = new(1, 3.1f, -5.6f);
    /// <summary>How far the follow view draws right, up and back for each monkey that the stack gains.</summary>
    private static readonly Vector3 Grow = new(0.3f, 0.5f, 0.8f);

    private static readonly Vector3 StartView = new(0.9f, 0.9f, -3.6f);
    private static readonly Vector3 EmojiLift = new(0.05f, 0.3f, 0);

    /// <summary>Where the ape's riders sit, one shown for each monkey that it picks up.</summary>
    private static readonly Vector3[] Seats =
    [
        new(-0.42f, 1.5f, -0.05f), new(0.42f, 1.5f, -0.05f), new(0, 2.02f, -0.1f), new(-0.22f, 1.42f, -0.42f),
        new(0.22f, 1.42f, -0.42f),
    ];

    public Runner(SceneObject level, Course course, SoundEventReceiver receiver)
    {
        Owner = level.AddChild("Runner");
        var mover = Owner.Add(new MovmentController { normalSpeed = course.Speed });
        SceneObject pivot = Owner.AddChild("Pivot");
        SceneObject stack = pivot.AddChild("SmallMonkeys");
        // Stacks from the bottom up, at heights 0, 0.5, 1 and so on. The bottom monkey alone faces
        // the player, takes place 1 in the tower and has its collider shifted.
        for (int i = 0; i < course.Monkeys; i++)
        {
            Monkey monkey = RunnerMonkeys.Add(stack, new Vector3(0, MonkeyHeight * i, 0), i == 0 ? FacingThePlayer : 0, isWaiting: false);
            if (i == 0)
            {
                monkey.PosInTower = 1;
                BoxCollider box = monkey.Require<BoxCollider>();
                // Replaces z and keeps the x and y that the box already had.
                box.Center = box.Center with { Z = BottomColliderZ };
            }
        }

        // The wishing emoji hangs 0.3 above the top of the first stack: three monkeys reach 1.5,
        // so it sits at 1.8.
        Tower = Owner.Add(new MonkeyTower
        {
            Pivot = pivot,
            movmentController = mover,
            SmallMonkeys = stack,
            BoomEffect = RunnerMonkeys.Puff,
            WanaBananaEmoji = pivot.AddEmojiAbove(Emote.Wishing, Vector3.Up * StackTop(course) + EmojiLift, width: 0.55f),
            boomOnPillEat = pivot.AddChild(Effects.Puff(2.4f)).Hidden().Owner,
            patternLoose = Vibrations.Failure,
            patternPoofEffect = Vibrations.Light,
            patternCollectMonkey = Vibrations.Tick,
            patternHitBox = Vibrations.Medium,
            soundEventReceiver = receiver,
            addMonkey = RunnerSounds.Climb,
            hitBox = RunnerSounds.Bump,
            fallHole = RunnerSounds.Hole,
            startMove = RunnerSounds.Start,
            monkeyHappy = RunnerSounds.Cheer,
            pufEffect = RunnerSounds.Poof,
        });
        Tower.boomOnPillEat!.LocalPosition = Vector3.Up;
        // AddApe and AddViews hand Tower on to the components that they make, so these calls must
        // stay below its creation.
        Tower.GiantApe = AddApe(pivot, receiver);
        Tower.Camera = AddViews(pivot, StackTop(course));
    }

    public SceneObject Owner { get; }

    public MonkeyTower Tower { get; }

    private SceneObject AddApe(SceneObject pivot, SoundEventReceiver receiver)
    {
        SceneObject ape = pivot.AddChild("GiantApe").Hidden();
        // Kinematic, so that physics neither drops nor pushes the ape while the pivot carries it.
        ape.Add(new RigidBody { IsKinematic = true });
        // The box stands on the ground and reaches up to 2.2. It belongs to the ape itself, and
        // ApeScale is put on the body alone, so neither this size nor the seats shrink with that
        // scale.
        ape.Add(new BoxCollider { Center = new Vector3(0, 1.1f, 0.15f), Size = new Vector3(1.4f, 2.2f, 1.1f) });
        ape.Add(new GiantApe { monkeyTower = Tower, soundEventReceiver = receiver, hitBox = RunnerSounds.Smash });
        Creature body = ape.AddChild(Cast.GiantApe.Create(Detail.Normal).Animate(Act.Run));
        body.Owner.LocalScale = new Vector3(ApeScale);
        foreach (Vector3 seat in Seats)
        {
            SceneObject rider = ape.AddChild("Rider", seat).Hidden();
            rider.AddChild(Cast.Monkey.Create(Detail.Crowd).Animate(Act.Happy)).Owner.LocalScale = new Vector3(RunnerMonkeys.Scale);
        }

        return ape;
    }

    /// <summary>The follow view, and the start shot, which swings round behind the stack and raises its dust.</summary>
    private AdaptiveCamera AddViews(SceneObject pivot, float stackTop)
    {
        SceneObject rig = Owner.AddChild("Camera rig");
        // An object of its own to look at, so that the aim can be moved apart from the camera.
        SceneObject focus = Owner.AddChild("Focus", Focus);
        var camera = new AdaptiveCamera
        {
            monkeyTower = Tower,
            StartCamPos = FollowFrom,
            xChangeForStep = Grow.X,
            yChangeForStep = Grow.Y,
            zChangeForStep = Grow.Z,
        };
        VirtualCamera follow = rig.AddVirtualCamera("Follow view", camera.StartCamPos, Focus, FollowWidth);
        follow.LookAt = focus;
        Vector3 middle = Vector3.Up * (stackTop / 2);
        // Aims at the middle of the stack and widens by half its height: one monkey gives 2.6 +
        // 0.25 = 2.85, three give 3.35.
        VirtualCamera start = Owner.AddVirtualCamera("Start view", StartView + middle, middle, StartWidth + stackTop / 2);
        start.Priority = StartViewPriority;
        // Hiding the start view at time 0 leaves the picture to the follow view. The shot plays
        // when its object is activated, so that object stays hidden until then, and the dust, as
        // its child, appears with it.
        TimelineDirector startShot = pivot.AddTimeline("Start shot", new Storyboard().At(0).Hide(start.Owner));
        startShot.PlayOnActivation = true;
        startShot.Owner.LocalPosition = Vector3.Back * DustBehind;
        startShot.Owner.AddChild(Effects.DustTrail(DustSize));
        camera.StartTimeline = startShot.Owner.Hidden();
        camera.mainVirtualCam = follow.Owner;
        rig.Add(new StackFraming { tower = Tower, focus = focus, grow = Grow, monkeyHeight = MonkeyHeight, aimShare = AimShare });
        // Added last, when its start shot and its follow view are already set.
        return rig.Add(camera);
    }

    private static float StackTop(Course course) => MonkeyHeight * course.Monkeys;
}
