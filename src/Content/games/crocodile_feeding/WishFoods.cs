/*
 * Maps each food to its prop and its picture, and builds two templates around the prop: the one
 * the keeper holds and the one the crocodile spits out. Both carry a Food component with the
 * food's type; the spat one also plays its own flight and ends by calling that component.
 */
using global::CrocodileFeeding;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>The six foods of the game of wishes: the prop in the keeper's hand, and its picture.</summary>
internal static class WishFoods
{
    private const float SpitFlight = 1.1f;

    /// <summary>
    /// Meat has no arm of its own: it falls to the default, as any value without an arm does, so a
    /// new food shows as a steak until it is added here and in Picture.
    /// </summary>
    public static FoodProp Prop(FoodEnum food) => food switch
    {
        FoodEnum.Chiken => Meats.Drumstick,
        FoodEnum.BigHam => Meats.Ham,
        FoodEnum.Sausage => Meats.Sausage,
        FoodEnum.Carrot => Fruit.Carrot,
        FoodEnum.Banana => Fruit.Banana,
        _ => Meats.Steak,
    };

    public static Sprite Picture(FoodEnum food) => food switch
    {
        FoodEnum.Chiken => FoodIcons.Drumstick,
        FoodEnum.BigHam => FoodIcons.Ham,
        FoodEnum.Sausage => FoodIcons.Sausage,
        FoodEnum.Carrot => FoodIcons.Carrot,
        FoodEnum.Banana => FoodIcons.BananaPicture,
        _ => FoodIcons.Steak,
    };

    /// <summary>What the keeper holds out.</summary>
    public static Food InHand(FoodEnum food)
    {
        var template = new SceneObject($"{food}");
        Prop(food).AddTo(template, new Vector3(0, -0.05f, 0.12f), yaw: 90, scale: 0.75f);
        return template.Add(new Food { foodType = food });
    }

    /// <summary>A copy that the crocodile spits out: it flies off over the bank and is gone.</summary>
    public static SceneObject SpatOut(FoodEnum food)
    {
        var template = new SceneObject($"Spat {food}");
        Prop(food).AddTo(template.AddChild("Piece"), scale: 0.75f);
        // The piece peaks at 0.44 s, 1.3 up, comes down to -0.4 by 1.1 s and then shrinks to
        // nothing at 1.5 s. The event sits on that last moment, so it fires only once the piece
        // can no longer be seen.
        AnimationClip flight = AnimationClip.Once($"Spat {food}", SpitFlight + 0.4f)
            .Move("Piece", (0, Vector3.Zero), (SpitFlight * 0.4f, new Vector3(0.4f, 1.3f, -0.6f), Ease.Out), (SpitFlight, new Vector3(0.9f, -0.4f, -1.3f), Ease.In))
            .Turn("Piece", (0, Vector3.Zero), (SpitFlight, new Vector3(300, 90, 0), Ease.Linear))
            .Scale("Piece", (SpitFlight, 1f), (SpitFlight + 0.4f, 0f, Ease.In))
            .Event(SpitFlight + 0.4f, "DestroySpitedFood");
        var graph = new AnimatorGraph();
        graph.State(flight);
        Animator animator = template.Add(new Animator { Graph = graph });
        Food copy = template.Add(new Food { foodType = food });
        animator.On("DestroySpitedFood", copy.AnimationEventDestroySpitedFood);
        return template;
    }
}
