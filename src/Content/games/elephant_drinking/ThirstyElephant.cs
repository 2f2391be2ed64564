using ElephantDrink.Scripts;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.ElephantDrinking;

/// <summary>
/// An elephant facing the camera, with its drink zone on the ground before it, where its trunk reaches. Each stage's
/// drinking waits for the bucket to slide in, dips the trunk, drains the bucket, and cheers.
/// </summary>
internal sealed class ThirstyElephant
{
    /// <summary>How far in front of the elephant's feet the bucket stands to be drunk from.</summary>
    public const float Reach = 2.05f;

    /// <summary>The elephant's bulk, which the bucket goes round.</summary>
    public const float BodyRadius = 1.2f;

    private const string SadLoop = "Sad-loop";
    private const string Full = "Full";
    private const string Drink = "Drink";
    private const float SlideSeconds = 1;
    private const float DrainSeconds = 1.3f;
    private const float CheerSeconds = 1.5f;

    private readonly Creature elephant;
    private readonly SceneObject hearts;

    public ThirstyElephant(SceneObject stage, int index, Drinker drinker, EdInputController input, EdBucketWater water, Action? onDrink)
    {
        var at = new Vector3(drinker.At.X, 0, drinker.At.Y);
        elephant = stage.AddChild(Cast.Elephant.Create(Detail.Hero).Animate(extend: Extend));
        elephant.Owner.LocalPosition = at;
        elephant.Owner.LocalEuler = new Vector3(0, 180 - drinker.At.X * 3, 0);
        hearts = stage.AddChild(Effects.Hearts(1.3f)).Owner;
        hearts.ActiveSelf = false;
        hearts.Position = elephant[Mount.Head].Position + Vector3.Up * 0.4f;

        SceneObject zone = stage.AddChild($"Drink zone {index + 1}", at + elephant.Owner.Forward * Reach);
        zone.Add(new BoxCollider { Center = new Vector3(0, 1, 0), Size = new Vector3(1.6f, 2, 1.6f), IsTrigger = true });
        Zone = zone.Add(new EdBucketTimeLineTriger { animalAnimator = elephant.Animator });
        Zone.stages = [.. drinker.Stages.Select((factor, i) => new EdBucketTimeLineTriger.StageData
        {
            BucketWaterFactor = factor,
            TimeLine = Drinking(zone, i, input, water, onDrink),
        })];
    }

    public EdBucketTimeLineTriger Zone { get; }

    private static void Extend(AnimatorGraph graph)
    {
        // "Sad" is the shared one; it lasts while the bucket with too little water stays.
        graph.Bools(SadLoop).Triggers(Full, Drink);
        graph[Act.Sad.Name].To(graph.Default).Unless(SadLoop).After(1);
        graph.AnyTo(graph[Act.Shake.Name]).When(Full);
        graph.OnTrigger(Drink, DrinkClip());
    }

    /// <summary>The head goes down with the trunk curled into the bucket, then the trunk comes up to the mouth.</summary>
    private static AnimationClip DrinkClip()
    {
        Quadruped animal = Cast.Elephant;
        Pose dipped = (animal.Bow(0.75f) + animal.Crouch(0.3f)).Curl(Bone.Trunk2, Bone.Trunk5, x: 16);
        return animal.Once(Drink, 2.6f)
            .At(0.45f, dipped)
            .At(1.5f, dipped.Curl(Bone.Trunk3, Bone.Trunk5, x: 4).Feel(Mood.Delighted, 0.5f))
            .At(2.1f, animal.Gape(0.9f).Feel(Mood.Delighted))
            .At(2.6f, Pose.Rest)
            .ToClip();
    }

    private TimelineDirector Drinking(SceneObject zone, int stage, EdInputController input, EdBucketWater water, Action? onDrink)
    {
        TimelineDirector? director = null;
        const float Dip = SlideSeconds + 0.5f;
        const float Cheer = SlideSeconds + 2.6f;
        Storyboard story = new Storyboard()
            .At(0).Signal(() => input.Enabled = false)
            .At(SlideSeconds).Trigger(elephant.Animator, Drink)
            .At(Dip).Signal(() => water.ToEmpty(DrainSeconds)).Signal(Zone.OnDrinkWater).Sound(DrinkingSounds.Gulp)
            .At(Dip + DrainSeconds / 2).Sound(DrinkingSounds.Gulp)
            .At(Cheer).Play(elephant.Animator, Act.Happy.Name).Show(hearts).Sound(DrinkingSounds.Trumpet)
            .At(Cheer + CheerSeconds).Play(elephant.Animator, Act.Idle.Name).Hide(hearts)
            .Signal(() => Zone.OnTimeLineFinished(director)).Signal(() => input.Enabled = true);
        if (onDrink is not null)
        {
            story.At(Dip).Signal(onDrink);
        }

        director = zone.AddTimeline($"Drinking {stage + 1}", story);
        return director;
    }
}
