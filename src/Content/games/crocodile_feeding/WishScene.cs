using global::CrocodileFeeding;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>
/// The crocodile wishes for a food, shown in its bubble: pick it from the bar, and the keeper brings it to be fed by
/// hand. A food that it did not wish for is spat out.
/// </summary>
internal static class WishScene
{
    public static void Build(SceneObject stage, WishLevel level)
    {
        var bank = new Bank(stage, level.Side, level.Seed, Bank.CreateCrocodile(spits: true), level.Wishes, showsHoldHint: false);
        EmojiController bubble = bank.AddWishBubble();
        var keeper = new BodyControllerDF
        {
            MeatPrefab = WishFoods.InHand(FoodEnum.Meat),
            ChickenPrefab = WishFoods.InHand(FoodEnum.Chiken),
            BigHamPrefab = WishFoods.InHand(FoodEnum.BigHam),
            SausagePrefab = WishFoods.InHand(FoodEnum.Sausage),
            CarrotPrefab = WishFoods.InHand(FoodEnum.Carrot),
            BananaPrefab = WishFoods.InHand(FoodEnum.Banana),
        };
        bank.AddKeeper(keeper, level.ScareRange);
        FoodButtonsScroller bar = bank.Hud.AddFoodBar(level.Menu, keeper, bank.Vibration);
        if (level.ShowsHint)
        {
            bank.Hud.AddPickHint();
        }

        var eater = new CrocodileControllerDF
        {
            FoodSpitPos = bank.Croc[Mount.Mouth].AddChild("Spit place"),
            bodyController = keeper,
            emojiController = bubble,
            spitableFood = [.. level.Menu.Select(food => new CrocodileControllerDF.SpitableFood($"{food}", WishFoods.SpatOut(food), food))],
            foodTypesArray = level.Menu,
            FoodButtons = bar,
        };
        bank.AddCrocodile(eater, level.BiteDelay, ("SpitWrongFood", eater.AnimationEventSpitWrongFood));
    }
}
