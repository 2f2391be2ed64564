using HippoFeeding;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using static HippoFeeding.MoveState;

namespace KeepersDay.Content.Games.HippoFeeding;

/// <summary>
/// The templates of the dishes of one scene, made when a level first names them. Each carries its path: a moment in
/// the keeper's hands, the toss into the mouth, a fall for a miss, a pause (for a ball the spit), the swallow (step
/// 4), and the sinking.
/// </summary>
internal sealed class Menu(Larder larder, bool isThrowing)
{
    private const float Hold = 0.3f;
    private const float FallTime = 8;
    private const float SwallowTime = 0.25f;
    private const float SinkTime = 2.5f;

    /// <summary>The impulse with which a ball comes back up, for a mass of 1, in newton seconds.</summary>
    private const float SpitForce = 6;

    /// <summary>In steering levels: from the hands down into the open mouth, between the jaws and under the nose.</summary>
    public static readonly Vector3 Toss = new(0, -0.8f, 4.7f);

    private static readonly Vector2 Spin = new(40, 120);

    private readonly Dictionary<Dish, SceneObject> templates = [];

    /// <summary>The seconds of the toss, before the spawner's speed divides them.</summary>
    public float TossTime { get; init; } = 1.9f;

    /// <summary>The mass of what is thrown, which decides how far a swipe sends it.</summary>
    public float ThrowMass { get; init; } = 1;

    public SceneObject this[Dish dish] => templates.TryGetValue(dish, out SceneObject? template) ? template : templates[dish] = Make(dish);

    /// <summary>The squash of the mouth part at each crunch: time 0 to 1 up to the first, 1 to 2 up to the second.</summary>
    private static AnimationCurve3D[] Squash(float strength) =>
    [
        new(Widening(strength), Curve.Through((0, 1), (0.6f, 1 - 0.3f * strength), (1, 1 - 0.25f * strength),
                (1.6f, 1 - 0.5f * strength), (2, 1 - 0.45f * strength), (2.6f, 1 - 0.7f * strength), (3, 1 - 0.7f * strength)),
            Widening(strength)),
    ];

    private static Curve Widening(float strength) =>
        Curve.Through((0, 1), (0.6f, 1 + 0.2f * strength), (1, 1 + 0.15f * strength), (1.6f, 1 + 0.3f * strength),
            (2, 1 + 0.25f * strength), (2.6f, 1 + 0.4f * strength), (3, 1 + 0.4f * strength));

    private static AnimationCurve3D Gulp => new(Curve.Constant(0), Curve.Through((0, 0), (0.5f, 0.25f), (1, 0)), Curve.Linear());

    private SceneObject Make(Dish dish)
    {
        var template = new SceneObject(dish.Name) { Tag = dish.Kind.ToString() };
        var collider = template.Add(new SphereCollider { Radius = dish.Radius });
        template.Add(new RigidBody { Mass = isThrowing ? ThrowMass : 1 });
        template.Add(new MovementSpawnObject());
        template.Add(new CollisionController());
        dish.Look.AddTo(template, scale: dish.Scale);

        bool isBall = dish.Kind == SpawnObjectTag.Bowling;
        var rules = new SpawnObject
        {
            Name = dish.Name,
            Collider = collider,
            movePosition = Path(isBall),
            StImpulse = 3 * (isThrowing ? ThrowMass : 1),
            Hand = larder.HandsFor(dish.Radius * 0.6f),
            destroyData = Landings(dish),
            states = dish.Kind switch
            {
                SpawnObjectTag.Edible => HippoClips.BigFoodStates,
                SpawnObjectTag.Bowling => HippoClips.BallStates,
                _ => HippoClips.SmallFoodStates,
            },
            VibroPatternEnd = Vibrations.Tick,
            Fire = Effects.Fire(dish.Radius * 2.2f).Owner,
        };

        if (dish.Food is { } food)
        {
            PartObject chunk = larder.Chunk(food);
            rules.scaleAnimationCurve = Squash(dish.Kind == SpawnObjectTag.Edible ? 1 : 0.6f);
            rules.partBigObjects = dish.Kind == SpawnObjectTag.Edible ? [chunk, chunk] : [chunk];
            rules.partObjects = [chunk];
            rules.countPartObj = dish.Kind == SpawnObjectTag.Edible ? (4, 7) : (1, 3);
            rules.partPos = new Vector3(0, 0.15f, 0);
            larder.Juice(food, dish.Name);
        }

        template.Add(rules);
        return larder.Pooled(template, dish.Name, copies: 6);
    }

    private DestroyData[] Landings(Dish dish) =>
    [
        new() { DestroyType = DestroyType.Water, Particles = [larder.Splash], ParticlesDelay = [larder.Ripples], TimeDelayParticle = 0.6f },
        new() { DestroyType = DestroyType.Ground, Particles = dish.Food is null ? [larder.Smash] : [larder.Smash, larder.Juices.Find(juice => juice.Food == dish.Name).Effect ?? larder.Crumbs] },
    ];

    /// <summary>
    /// A ball is spat out by the step after the one in which it was swallowed: after a throw that is the toss, and
    /// after a toss the step that follows the fall. Those two carry the spit's force; a toss and a pause ignore it.
    /// </summary>
    private List<MovePosition> Path(bool isBall)
    {
        float spit = isBall ? SpitForce * (isThrowing ? ThrowMass : 1) : 0;
        MovePosition afterTheFall = isBall
            ? new() { MoveState = Force, StForce = spit, FlyingTime = FallTime, Speed = Spin, RandomDirection = true }
            : new() { MoveState = Stop, FlyingTime = 0.1f };
        return
        [
            new() { MoveState = Stop, FlyingTime = Hold, DestroyHand = true, ImpulseMove = true },
            new() { MoveState = Rectilinear, AddPosition = Toss, FlyingTime = TossTime, StForce = spit, Speed = Spin, RandomDirection = true, ImpulseMove = true },
            new() { MoveState = Force, AddPosition = new Vector3(0, -0.3f, 1), StForce = 0.4f, FlyingTime = FallTime, Speed = Spin, ImpulseMove = true },
            afterTheFall,
            new() { MoveState = Trajectory, AnimationCurve3D = [Gulp], FlyingTime = SwallowTime },
            new() { MoveState = Trajectory, AddPosition = new Vector3(0, -1.8f, 0), AnimationCurve3D = [AnimationCurve3D.Straight], FlyingTime = SinkTime, Speed = new(10, 30) },
        ];
    }
}
