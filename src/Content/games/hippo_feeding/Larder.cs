using HippoFeeding;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using Shared.SoundPart;

namespace KeepersDay.Content.Games.HippoFeeding;

/// <summary>
/// Every template that a hippo scene takes from its pool: the food and the hazards, the keeper's hands, the chunks and
/// the effects. One is made for each scene, since its effects play through the scene's sound receiver.
/// </summary>
internal sealed class Larder
{
    private const int FedCopies = 6;
    private const int ChunkCopies = 16;
    private const int EffectCopies = 4;

    /// <summary>
    /// How the keeper holds his forearms, in degrees: the elbows lower than the hands, so that the sleeves run down out
    /// of the picture, and wider apart.
    /// </summary>
    private const float ForearmRise = 20;
    private const float ForearmSplay = 25;

    /// <summary>Where a hand goes after it lets go: down below the bank or the jetty, out of the picture.</summary>
    private static readonly Vector3 Withdrawn = new(0, -1.5f, -0.6f);

    private readonly List<Pool> pools = [];
    private readonly SoundEventReceiver receiver;
    private readonly HandObject[] hands;

    public Larder(SoundEventReceiver receiver, bool isThrowing)
    {
        this.receiver = receiver;
        Splash = Effect(Effects.Splash(0.8f), "Splash", HippoSounds.Splash);
        Ripples = Effect(Effects.Ripples(0.6f), "Ripples", null);
        Smash = Effect(Effects.Impact(0.8f), "Smash", HippoSounds.Thud);
        Crumbs = Effect(Effects.Crumbs(Color.Hex(0xFFD6A0), 0.8f), "Crumbs", null);
        Sparkle = Effect(Effects.Sparkle(0.7f), "Sparkle", HippoSounds.Gulp);
        Stars = Effect(Effects.Impact(1.1f, Color.Hex(0xFFE234)), "Stars", HippoSounds.Cough);
        Bump = Effect(Effects.Impact(0.5f, Color.White), "Bump", null);
        hands = Hands(isThrowing);
    }

    /// <summary>Points for one of each kind, before the combo's square.</summary>
    public static ObjectScore[] Scores =>
    [
        new(SpawnObjectTag.Edible, 10), new(SpawnObjectTag.EdibleSmall, 6), new(SpawnObjectTag.SomeEdibleSmall, 2),
    ];

    public SceneObject Splash { get; }

    public SceneObject Ripples { get; }

    public SceneObject Smash { get; }

    public SceneObject Crumbs { get; }

    public SceneObject Sparkle { get; }

    public SceneObject Stars { get; }

    /// <summary>The flash of a bounce off a nose.</summary>
    public SceneObject Bump { get; }

    /// <summary>The juice of each food, by the food's pool name.</summary>
    public List<(string Food, SceneObject Effect)> Juices { get; } = [];

    public ObjectPool ToPool() => new() { Pools = pools };

    /// <summary>A template, and a queue of copies in the pool.</summary>
    public SceneObject Pooled(SceneObject template, string name, int copies)
    {
        template.Add(new PoolName { Name = name });
        pools.Add(new Pool { prefab = template, size = copies });
        return template;
    }

    public HandObject[] HandsFor(float width) =>
        [hands[0] with { Pos = hands[0].Pos + Vector3.Left * width }, hands[1] with { Pos = hands[1].Pos + Vector3.Right * width }];

    public SceneObject Juice(FoodProp food, string foodName)
    {
        SceneObject juice = Effect(Effects.Juice(food.Flesh, 0.7f), $"Juice {foodName}", HippoSounds.Squelch);
        Juices.Add((foodName, juice));
        return juice;
    }

    /// <summary>The chunks of a food: a few big, and many small.</summary>
    public PartObject Chunk(FoodProp food)
    {
        string name = $"Chunk {food}";
        var template = new SceneObject(name);
        template.Add(new SphereCollider { Radius = 0.07f });
        template.Add(new RigidBody { Mass = 0.2f });
        template.Add(new TimeDestroyObject { Name = name, LifeTime = new Vector2(2, 3.5f), TimeParentNull = new Vector2(0.4f, 1.2f) });
        HippoProps.Chunk(food).AddTo(template);
        return new PartObject(Pooled(template, name, ChunkCopies), name);
    }

    private SceneObject Effect(ParticleSystem effect, string name, SoundEventConfig? sound)
    {
        SceneObject template = effect.Owner;
        template.Name = name;
        template.Add(new ParticleObject { Name = name });
        if (sound is not null)
        {
            template.Add(new ParticleEmisionSound { soundEventReceiver = receiver, emittingSound = sound });
        }

        return Pooled(template, name, EffectCopies);
    }

    /// <summary>
    /// The keeper's forearms, palms up under the food. They let go with a flick; in a throwing level they wait as
    /// long as the player does.
    /// </summary>
    private HandObject[] Hands(bool isThrowing)
    {
        float life = isThrowing ? float.MaxValue : 1.2f;
        return [Hand("Left hand", KeeperProps.LeftForearm, life, side: -1), Hand("Right hand", KeeperProps.RightForearm, life, side: 1)];
    }

    private HandObject Hand(string name, Prop forearm, float life, int side)
    {
        var template = new SceneObject(name);
        template.Add(new Hand { Name = name, LifeTime = life });
        SceneObject look = forearm.AddTo(template, scale: 0.85f);
        look.LocalRotation = Rotations.Euler(-ForearmRise, 0, -side * ForearmSplay);
        AnimationClip flick = AnimationClip.Once(name, 0.5f)
            .Turn(AnimationClip.Self, (0, Vector3.Zero), (0.12f, new Vector3(-28, 0, 0), Ease.Out), (0.5f, new Vector3(15, 0, 0)))
            .Move(AnimationClip.Self, (0, Vector3.Zero), (0.12f, new Vector3(0, 0.05f, 0.1f)), (0.5f, Withdrawn, Ease.In));
        template.Add(new ClipPlayer(flick));
        Pooled(template, name, FedCopies * 2);

        // The hand faces -x as it is taken; a quarter turn puts its fingers towards the hippo.
        return new HandObject(template, name, new Vector3(0, -0.2f, -0.12f), new Vector3(0, 90, 0));
    }
}
