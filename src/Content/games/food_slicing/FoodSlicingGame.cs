/*
 * Describes the food slicing game to the shell: its folder, food tag, mascot, levels and preview.
 * Each level pairs a name with a delegate that hands its Course to Kitchen.Build, which sets up
 * the stage, so the differences in play between levels lie in the Course values here.
 */
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.FoodSlicing;

/// <summary>Food flies up before a hungry animal, and a swipe of the knife cuts it for the animal to eat.</summary>
public sealed class FoodSlicingGame : MiniGame
{
    public override string Folder => "food_slicing";

    public override string Title => "Slice & Feed";

    public override Species Mascot => Cast.Hippo;

    public override string[] Tags => [FoodTemplates.FoodTag];

    /// <summary>
    /// Each read makes new Level objects, but a kitchen is built only when a level's delegate runs.
    /// Burst sets the number of columns and of saws: left at 1, food rises in the middle; 2 puts
    /// the columns 0.675 m to either side, or 1.7 m with HasBowl.
    /// </summary>
    public override IReadOnlyList<Level> Levels =>
    [
        new("FoodSlicingMelons", stage => Kitchen.Build(stage, new Course(Setting.Pond, Cast.Hippo, Fruit.Watermelon, Fruit.Orange)
        {
            Target = 8,
            Teaches = true,
            AnimalScale = 1.35f,
        })) { IsTutorial = true },
        new("FoodSlicingFruitBowl", stage => Kitchen.Build(stage, new Course(Setting.Jungle, Cast.Monkey, Fruit.Apple, Fruit.Orange, Fruit.Pear, Fruit.Pineapple)
        {
            Target = 24,
            Burst = 2,
            Delay = new Vector2(2.6f, 3.2f),
            HasBowl = true,
            AnimalScale = 1.6f,
        })),
        new("FoodSlicingButcher", stage => Kitchen.Build(stage, new Course(Setting.Savannah, Cast.Lion, Meats.Steak, Meats.Ham, Meats.Fish, Meats.Goldfish)
        {
            Target = 36,
            TrimFactor = 0.5f,
            Burst = 2,
            Delay = new Vector2(1.9f, 2.5f),
            HasHeavyKnife = true,
            AnimalScale = 1.3f,
        })),
    ];

    public override SceneObject CreatePreview() => Previews.Create(size: 3, root =>
    {
        root.AddChild(Cast.Hippo.Create().Animate(Act.Happy)).Owner.LocalEuler = new Vector3(0, 180, 0);
        Fruit.Watermelon.AddTo(root, new Vector3(-0.8f, 2.2f, -0.8f), yaw: 30);
        Fruit.Orange.AddTo(root, new Vector3(0.9f, 2.5f, -0.8f));
    });
}
