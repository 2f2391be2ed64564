/*
 * Sets up one animal with its basket, and decides what counts as its food. The constructor sorts
 * the cabinet's things into the meal and the rest, places the animal, and hangs a trigger zone in
 * the basket that reports either sort to the animal's reaction controller. The cabinet must
 * therefore hold its things before a stall is made. Feast later writes the eating and cheering
 * into a storyboard, using the same meal.
 */
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using KeepersDay.Content.Sound;
using Pull_Out;
using static KeepersDay.Content.Games.PullOut.PullOutProps;

namespace KeepersDay.Content.Games.PullOut;

/// <summary>An animal behind its basket, under one of a feeder's outlets.</summary>
internal sealed class Stall
{
    private const float AnimalTurn = 8;
    private const float BiteFlight = 0.32f;

    private readonly Creature animal;
    private readonly SceneObject hearts;
    private readonly PullOutAnimalController controller;

    public Stall(SceneObject feeder, float x, Diner diner, Cabinet cabinet, PullOutFinishReactionTracker tracker)
    {
        // Comes first, because the unwanted things are whatever is left over and the animal's gaze
        // needs a piece of food. At least one thing must be on the diner's menu, or Meal[^1] below
        // throws.
        Meal = [.. cabinet.Things.Where(thing => diner.Menu.Contains(thing.Kind)).Select(thing => thing.Object)];
        SceneObject[] unwanted = [.. cabinet.Things.Select(thing => thing.Object).Except(Meal)];

        animal = AddAnimal(feeder, x, diner);
        animal.Face.Watching = Meal[^1];
        hearts = feeder.AddChild(Effects.Hearts(1.2f)).Hidden().Owner;
        // Taken after the animal has been placed, turned and scaled, since the head's position
        // depends on all three.
        hearts.Position = animal[Mount.Head].Position;

        controller = animal.Owner.Add(new PullOutAnimalController
        {
            finishReactionTracker = tracker,
            funSound = SoundEvents.Once(diner.Call),
            sadSound = SoundEvents.Once(WorldSounds.Bonk),
            emojiRoot = feeder.AddChild("Emoji", new Vector3(x + 0.55f, 2.35f, -0.7f)),
            emojiFunPrefab = Emoji(Emote.InLove),
            emojiSadPrefab = Emoji(Emote.Crying),
        });

        SceneObject zone = AddContainer(feeder, Basket, x, BasketRadius * 0.9f).AddChild("Zone");
        // The zone reaches from the basket's foot to 2 above it and is as wide as the basket. As a
        // trigger it notices things without stopping them.
        zone.Add(new BoxCollider { Center = Vector3.Up, Size = new Vector3(2 * BasketRadius, 2, 0.5f), IsTrigger = true });
        zone.Add(new PullOutAnimalReactionController
        {
            reactions =
            [
                new() { Objects = [.. Meal], TargetCount = 1, ReactOnce = true, OnClick = controller.OnFun },
                new() { Objects = [.. unwanted], TargetCount = 1, ReactOnce = true, OnClick = controller.OnSad },
            ],
        });
    }

    /// <summary>What has to reach this animal.</summary>
    public SceneObject[] Meal { get; }

    /// <summary>A basket or a bin. Its unseen walls reach up to the outlet, so that nothing bounces out.</summary>
    public static SceneObject AddContainer(SceneObject feeder, Prop look, float x, float halfWidth)
    {
        SceneObject container = look.AddTo(feeder, new Vector3(x, 0, 0));
        // The top of this box lies at 0.15, just above the floor of the mesh, and the rest reaches
        // down below the ground.
        container.Add(new BoxCollider { Center = new Vector3(0, -0.35f, 0), Size = new Vector3(2 * halfWidth, 1, Depth) });
        foreach (int side in new[] { -1, 1 })
        {
            // The walls are 0.2 thick and stand 0.1 further out, so their inner faces are exactly
            // halfWidth from the middle.
            container.Add(Cabinet.Slippery(new Vector3(side * (halfWidth + 0.1f), LegLength / 2 - 0.1f, 0), new Vector3(0.2f, LegLength, Depth)));
        }

        return container;
    }

    /// <summary>Over the given seconds the food hops from the basket into the mouth, and then the animal cheers.</summary>
    public void Feast(Storyboard story, float from, float to)
    {
        story.At(from).Play(animal.Animator, Act.Eat.Name);
        foreach ((int i, SceneObject food) in Meal.Index())
        {
            // Spreads the bites so that the last one lands at the end, for which the meal needs
            // two pieces or more. With from 0, to 2.32 and five pieces they start at 0, 0.5, 1,
            // 1.5 and 2.
            float start = Maths.Lerp(from, to - BiteFlight, (float)i / (Meal.Length - 1));
            // Worked out while the story is being written, so the jump aims at where the mouth is
            // then. It is put in the space of the food's parent, which must exist.
            Vector3 mouth = food.Parent!.ToLocal(animal[Mount.Mouth].Position);
            // Physics lets go of a piece when its own hop begins; until then it goes on lying in
            // the basket.
            story.At(start).Signal(() => food.Require<RigidBody>().IsKinematic = true)
                .During(start, start + BiteFlight).JumpTo(food, mouth, height: 0.7f).ScaleTo(food, 0.45f, Ease.In)
                .Then().Hide(food).Sound(PullOutSounds.Chomp);
        }

        story.At(to + 0.1f).Play(animal.Animator, Act.Happy.Name).Show(hearts);
    }

    private static SceneObject Emoji(Emote emote)
    {
        var template = new SceneObject($"{emote}");
        template.AddEmojiAbove(emote, Vector3.Zero, width: 1.15f, seconds: 1.5f);
        return template;
    }

    private static Creature AddAnimal(SceneObject feeder, float x, Diner diner)
    {
        Creature animal = diner.Species.Create(Detail.Hero).Animate(extend: graph =>
        {
            // Its "Sad" is the shared one.
            graph.Triggers("Fun", "Reset");
            graph.AnyTo(graph[Act.Jump.Name]).When("Fun");
            graph.AnyTo(graph.Default).When("Reset");
        });
        float front = diner.Species.Mesh(Detail.Hero).Bounds.Max.Z * diner.Scale;
        // The animal faces the front, so its own front must clear the feeder: a front of 1 puts it
        // at 1.35, while one of 0.5 is held at the least distance, 1.1.
        animal.Owner.LocalPosition = new Vector3(x, 0, MathF.Max(front + 0.35f, 1.1f));
        // An animal to the side turns 8 degrees in towards the middle; at x = 0 the sign is 0 and
        // it looks straight ahead.
        animal.Owner.LocalEuler = new Vector3(0, 180 + MathF.Sign(x) * AnimalTurn, 0);
        animal.Owner.LocalScale = new Vector3(diner.Scale);
        return feeder.AddChild(animal);
    }
}
