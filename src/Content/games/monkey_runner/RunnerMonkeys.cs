using KeepersDay.Content.Art;
using MonkeyRun;
using Monkey = MonkeyRun.Monkey;

namespace KeepersDay.Content.Games.MonkeyRunner;

/// <summary>The runner's monkeys: half-size, so that each stands on the head of the one below.</summary>
internal static class RunnerMonkeys
{
    public const float Scale = 0.46f;

    private static readonly Vector3 ColliderCenter = new(0, 0.25f, 0);
    private static readonly Vector3 ColliderSize = new(0.4f, 0.4f, 0.3f);
    private static readonly Color Banana = Color.Hex(0xFFD94A);

    /// <summary>The puff in which a monkey vanishes or lands.</summary>
    public static SceneObject Puff { get; } = Effects.Puff(0.55f).Owner;

    /// <summary>A monkey of the runner. One that waits on the track has its component off until it is touched.</summary>
    /// <param name="parent">The stack or the track.</param>
    /// <param name="position">Local to the parent.</param>
    /// <param name="yaw">Degrees; 0 faces along the run.</param>
    /// <param name="isWaiting">It stands on the track.</param>
    public static Monkey Add(SceneObject parent, Vector3 position, float yaw, bool isWaiting)
    {
        SceneObject owner = parent.AddChild("Monkey", position);
        owner.LocalRotation = Rotations.Yaw(yaw);
        Creature body = AddBody(owner);
        owner.Add(new RigidBody { IsKinematic = true });
        owner.Add(new BoxCollider { Center = ColliderCenter, Size = ColliderSize, IsTrigger = true });
        SceneObject burst = owner.AddChild(Effects.Crumbs(Banana, 1.3f)).Hidden().Owner;
        burst.LocalPosition = Vector3.Up * 0.3f;
        return owner.Add(new Monkey
        {
            animator = body.Animator,
            pelvis = body[Bone.Hips],
            BoomEffect = Puff,
            BananaExplose = burst,
            BananasInHand = [Hold(body, Mount.HandRight), Hold(body, Mount.HandLeft)],
            Enabled = !isWaiting,
        });
    }

    /// <summary>The monkey's figure, on a child of its own so that the rules' sizes stay in whole units.</summary>
    public static Creature AddBody(SceneObject owner, Detail detail = Detail.Crowd)
    {
        Creature body = Cast.Monkey.Create(detail);
        body.Owner.LocalScale = new Vector3(Scale);
        body.Owner.Add(new Animator { Graph = RunnerMonkeyGraph.Graph, KeepsStateWhenHidden = true });
        return owner.AddChild(body);
    }

    private static SceneObject Hold(Creature body, Mount hand)
    {
        SceneObject banana = Fruit.Banana.AddTo(body[hand], scale: 0.8f);
        banana.LocalEuler = new Vector3(0, 0, 60);
        return banana.Hidden();
    }
}
