using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using KeepersDay.Content.Sound;
using Shared.SoundPart;
using StealerMonkey;

namespace KeepersDay.Content.Games.MonkeyThief;

/// <summary>
/// The timelines of a steal: two that the lion misses, two that it catches, the feast after the last steal, and
/// what the fade puts back in the dark. They move the animals' places and find the animals themselves when they
/// play, since a level may place them from templates.
/// </summary>
internal sealed class Heists(SceneObject stage, SceneObject lionPoint, SceneObject monkeyPoint, SceneObject meat)
{
    /// <summary>A timeline shows the fade no sooner than this, so that the last fade-out has ended.</summary>
    private const float FadeAtTheEarliest = 1.3f;

    /// <summary>In the middle of the dark: the fade is in after a second and stays 0.8 s.</summary>
    private const float Dark = 1.4f;

    private static readonly SoundEventConfig Roar = SoundEvents.Once(Calls.Lion);
    private static readonly SoundEventConfig Chatter = SoundEvents.Varied(Calls.Monkey);
    private static readonly SoundEventConfig Swish = SoundEvents.Once(WorldSounds.Whoosh);

    public SceneObject Root { get; } = stage.AddChild("Heists");

    public SceneObject[] Successes { get; private set; } = [];

    public SceneObject[] Failures { get; private set; } = [];

    public SceneObject Feast { get; private set; } = null!;

    private static SmMonkeyController Monkey => Scene.Find<SmMonkeyController>(includeInactive: true)!;

    private static SmLionController Lion => Scene.Find<SmLionController>()!;

    private Vector3 MonkeyHome => monkeyPoint.LocalPosition;

    private Vector3 LionHome => lionPoint.LocalPosition;

    public void Write(SceneObject fade)
    {
        Successes = [Add("Reach through", ReachThrough()), Add("Hop over", HopOver())];
        Failures = [Add("Roared at", RoaredAt(fade)), Add("Pounced on", PouncedOn(fade))];
        Feast = Add("Feast", new Storyboard()
            .At(0).Signal(() => Play(Monkey, Act.Happy.Name)).Sound(Chatter)
            .At(1.5f).Signal(() => Play(Monkey, Act.Happy.Name)));
    }

    /// <summary>Frees the meat, puts the animals and the meat back, hides the played timelines and the monkey peeks again.</summary>
    public Storyboard PutBack() => new Storyboard().At(Dark).Signal(() =>
    {
        foreach (SceneObject heist in Root.Children)
        {
            heist.ActiveSelf = false;
        }

        SmMonkeyController monkey = Monkey;
        monkey.Owner.ActiveSelf = true;
        monkey.meatHolder?.ConnectedBody = null;
        foreach (SmRestartObject restart in Scene.FindAll<SmRestartObject>())
        {
            restart.Reset();
        }

        monkey.animator?.SetBool(SmMonkeyController.ANIMATOR_PARAM_HIDE, true);
        monkey.animator?.Play(ThiefMonkey.Hidden);
        Lion.animator?.Play(ThiefLion.Wake);
    });

    private static void Play(SmMonkeyController monkey, string trigger) => monkey.animator?.SetTrigger(trigger);

    private SceneObject Add(string name, Storyboard story)
    {
        TimelineDirector director = Root.AddTimeline(name, story);
        director.PlayOnActivation = true;
        director.Owner.ActiveSelf = false;
        return director.Owner;
    }

    private Storyboard ReachThrough()
    {
        Vector3 atTheBars = MonkeyHome with { X = Den.WallX - 0.3f };
        return new Storyboard()
            .During(0, 0.3f).Move(monkeyPoint, MonkeyHome, atTheBars, Ease.Out)
            .At(0.25f).Signal(() => Play(Monkey, ThiefMonkey.Reach)).Sound(Swish)
            .During(0.35f, 0.6f).MoveTo(meat, Den.MeatAt with { X = Den.WallX + 0.2f, Y = 0.45f })
            .At(0.6f).Signal(() => Monkey.GrabMeat()).Signal(() => Vibrations.Light.Play())
            .During(0.8f, 1.3f).Move(monkeyPoint, atTheBars, MonkeyHome + Vector3.Left * 0.5f, Ease.InOut)
            .At(1.3f).Signal(() => Play(Monkey, Act.Happy.Name)).Sound(Chatter)
            .At(2.4f).Signal(() => Scene.Find<SmGameController>()?.CheckGameState());
    }

    /// <summary>Through the gap between the bent bars, landing far enough in that the leap clears the boards.</summary>
    private Storyboard HopOver()
    {
        Vector3 inside = MonkeyHome with { X = Den.MeatAt.X - 0.25f };
        return new Storyboard()
            .During(0, 0.45f).JumpTo(monkeyPoint, inside, height: 1.1f).Sound(Swish)
            .At(0.45f).Signal(() => Play(Monkey, ThiefMonkey.Reach))
            .At(0.6f).Signal(() => Monkey.GrabMeat()).Signal(() => Vibrations.Light.Play())
            .During(0.75f, 1.25f).JumpTo(monkeyPoint, MonkeyHome + Vector3.Left * 0.5f, height: 1.3f).Sound(Swish)
            .At(1.3f).Signal(() => Play(Monkey, Act.Happy.Name)).Sound(Chatter)
            .At(2.4f).Signal(() => Scene.Find<SmGameController>()?.CheckGameState());
    }

    private Storyboard RoaredAt(SceneObject fade) => new Storyboard()
        .At(0).Signal(() => Lion.animator?.SetTrigger(ThiefLion.Roar)).Sound(Roar).Signal(() => Vibrations.Heavy.Play())
        .At(0.35f).Signal(() => Play(Monkey, Act.Frightened.Name))
        .During(0.35f, 0.8f).Move(monkeyPoint, MonkeyHome, MonkeyHome + Vector3.Left * 0.4f, Ease.Out)
        .At(FadeAtTheEarliest + 0.3f).Show(fade);

    private Storyboard PouncedOn(SceneObject fade) => new Storyboard()
        .At(0).Signal(() => Lion.animator?.SetTrigger(ThiefLion.Roar)).Sound(Roar)
        .During(0.1f, 0.5f).Move(lionPoint, LionHome, LionHome + Vector3.Left * 0.7f, Ease.Out)
        .At(0.4f).Signal(() => Vibrations.Heavy.Play()).Signal(() => Play(Monkey, Act.Frightened.Name))
        .During(0.4f, 0.9f).JumpTo(monkeyPoint, MonkeyHome + Vector3.Left * 0.45f, height: 0.5f)
        .At(FadeAtTheEarliest + 0.4f).Show(fade);
}
