using HippoFeeding;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using KeepersDay.Content.Sound;
using Shared.SoundPart;

namespace KeepersDay.Content.Games.AnimalSort;

/// <summary>The pooled effects, emoji and treats of one sort level, and their sounds.</summary>
internal sealed class SortEffects
{
    private const float EmojiSeconds = 1.6f;
    private const float EmojiWidth = 1.1f;
    private const float FoodRadius = 0.45f;

    public SortEffects()
    {
        Puff = Pooled("Puff", Effects.Puff(0.9f));
        Boom = Pooled("Boom", Effects.Confetti(0.7f));
        Templates.AddRange([Puff, Boom]);
        Eating = Emoji("Eating", Emote.InLove);
    }

    public SceneObject Puff { get; }

    /// <summary>The burst with which an animal turns into a keeper carrying it.</summary>
    public SceneObject Boom { get; }

    /// <summary>Over an animal that found a treat.</summary>
    public SceneObject Eating { get; }

    public SoundEventConfig PuffSound { get; } = SoundEvents.Varied(WorldSounds.Boing);

    public SoundEventConfig GateSound { get; } = SoundEvents.Varied(WorldSounds.Creak);

    /// <summary>An animal walks into its own pen.</summary>
    public SoundEventConfig RightSound { get; } = SoundEvents.Once(UiSounds.Right, 0.7f);

    public SoundEventConfig WrongSound { get; } = SoundEvents.Once(UiSounds.Wrong);

    public SoundEventConfig FaintSound { get; } = SoundEvents.Once(WorldSounds.Thud);

    private SoundEventConfig LionCall { get; } = SoundEvents.Once(Calls.Lion, 0.6f);

    private SoundEventConfig AlpacaCall { get; } = SoundEvents.Varied(Calls.Alpaca, 0.7f);

    public SoundEventConfig CallOf(string species) => species == AnimalsSort.MoveStateSortAnimals.LionTag ? LionCall : AlpacaCall;

    /// <summary>Every template that the pool must know.</summary>
    public List<SceneObject> Templates { get; } = [];

    /// <summary>A face in a bubble that pops up over a head and goes back to the pool after a while.</summary>
    public SceneObject Emoji(string name, Emote emote)
    {
        ParticleSystem sparkle = emote is Emote.Happy or Emote.InLove ? Effects.Hearts(0.45f) : Effects.Sparkle(0.4f, Color.Hex(0xB0C4FF));
        sparkle.Duration = EmojiSeconds;
        sparkle.Owner.AddEmojiAbove(emote, Vector3.Up * 0.1f, EmojiWidth, seconds: EmojiSeconds - 0.3f);
        SceneObject template = Pooled(name, sparkle);
        Templates.Add(template);
        return template;
    }

    /// <summary>A treat that pops up on the road; an animal that touches it stops to eat.</summary>
    public static SceneObject Treat(FoodProp look)
    {
        var treat = new SceneObject($"{look} treat") { Tag = AnimalsSort.MoveStateSortAnimals.FoodTag };
        treat.Add(new SphereCollider { Radius = FoodRadius, Center = Vector3.Up * FoodRadius, IsTrigger = true });
        SceneObject heap = treat.AddChild("Heap");
        foreach ((int i, Vector3 place) in new[] { new Vector3(-0.18f, 0.1f, 0), new Vector3(0.2f, 0.1f, 0.05f), new Vector3(0, 0.28f, -0.05f) }.Index())
        {
            look.AddTo(heap, place, yaw: 70 * i, scale: 0.32f / look.Radius);
        }

        heap.AddChild(Effects.Sparkle(0.5f, steady: true));
        AnimationClip closed = AnimationClip.Looping("Closed", 1).Scale("Heap", (0, 0f));
        AnimationClip open = AnimationClip.Looping("Open", 1.2f).Scale("Heap", (0, 0.2f), (0.2f, 1.2f), (0.35f, 1f), (0.8f, 1.06f), (1.2f, 1f));
        var graph = new AnimatorGraph().Bools("Food");
        AnimatorState shut = graph.State(closed);
        AnimatorState shown = graph.State(open);
        shut.To(shown).When("Food");
        shown.To(shut).Unless("Food").Fade(0.4f);
        treat.Add(new Animator { Graph = graph });
        return treat;
    }

    private static SceneObject Pooled(string name, ParticleSystem effect)
    {
        SceneObject template = effect.Owner;
        template.Name = name;
        template.Add(new PoolName { Name = name });
        template.Add(new ParticleObject { Name = name });
        return template;
    }
}
