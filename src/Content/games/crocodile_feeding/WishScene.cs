using global::CrocodileFeeding;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>
/// The crocodile wishes for a food, shown in its bubble: pick it from the bar, and the keeper brings it to be fed by
/// hand. A food that it did not wish for is spat out.
/// </summary>
internal static class WishScene
{
    private const int Scares = 2;

    public static void Build(SceneObject stage, WishLevel level)
    {
        var bank = new Bank(stage, level.Side, level.Seed, SwampCrocodile.Create(Scares, spits: true), level.Wishes, showsHoldHint: false);
        EmojiController bubble = bank.AddWishBubble();
        BodyControllerDF keeper = bank.Rules.Add(new BodyControllerDF
        {
            manInstantiatePos = bank.KeeperStart,
            manEndPos = bank.KeeperPlace,
            manMoveTime = Bank.WalkTime,
            MeatPrefab = WishFoods.InHand(FoodEnum.Meat),
            ChickenPrefab = WishFoods.InHand(FoodEnum.Chiken),
            BigHamPrefab = WishFoods.InHand(FoodEnum.BigHam),
            SausagePrefab = WishFoods.InHand(FoodEnum.Sausage),
            CarrotPrefab = WishFoods.InHand(FoodEnum.Carrot),
            BananaPrefab = WishFoods.InHand(FoodEnum.Banana),
            manPrefab = SwampKeeper.Create(),
            eyesMeatPos = bank.MeatWatch,
            meatPosAnimator = bank.MeatWatchAnimator,
            armMovingAnimationClip = SwampKeeper.ReachClip,
            animationScareRange = level.ScareRange,
            tutor = bank.Tutorial,
        });
        FoodButtonsScroller bar = bank.Hud.AddFoodBar(level.Menu, keeper, bank.Vibration);
        if (level.ShowsHint)
        {
            bank.Hud.AddPickHint();
        }

        AddCrocodile(bank, level, bubble, keeper, bar);
    }

    private static void AddCrocodile(Bank bank, WishLevel level, EmojiController bubble, BodyControllerDF keeper, FoodButtonsScroller bar)
    {
        Creature croc = bank.Croc;
        SceneObject mouth = croc[Mount.Mouth];
        CrocodileControllerDF eater = croc.Owner.Add(new CrocodileControllerDF
        {
            animator = croc.Animator,
            meatPos = mouth,
            handPos = mouth.AddChild("Hand place"),
            SpitPos = croc[Mount.Nose],
            FoodSpitPos = mouth.AddChild("Spit place"),
            handPrefab = SwampCrocodile.SeveredHand(),
            SprayPrefab = SwampCrocodile.Spit(),
            bootsPrefabe = SpatBoots.Create(),
            suckClip = SwampCrocodile.Suck,
            suckTimings = new Vector2(0, SwampCrocodile.SuckGone),
            scareAnimationsAmount = Scares,
            eatAfterScareDelay = level.BiteDelay,
            agressiveClip = SwampCrocodile.Bite,
            agressiveSlowClip = SwampCrocodile.Bite,
            pullBodyAgressiveTime = SwampCrocodile.PullShare,
            pullBodyAgressiveSlowTime = SwampCrocodile.PullShare,
            FadeHandler = bank.Fade,
            meatPut = CrocodileSounds.MeatPut,
            closeJaw = CrocodileSounds.CloseJaw,
            aggressive = CrocodileSounds.Aggressive,
            pull = CrocodileSounds.Pull,
            suck = CrocodileSounds.Suck,
            roar = CrocodileSounds.Roar,
            bodyController = keeper,
            emojiController = bubble,
            spitableFood = [.. level.Menu.Select(food => new CrocodileControllerDF.SpitableFood($"{food}", WishFoods.SpatOut(food), food))],
            foodTypesArray = level.Menu,
            FoodButtons = bar,
        });
        SwampCrocodile.Hook(croc.Animator,
            ("MouthOpened", eater.AnimationEventMouthOpened),
            ("MouthClosed", eater.AnimationEventMouthClosed),
            ("SuckHandBegin", eater.AnimationEventSuckHandBegin),
            ("SuckHandEnd", eater.AnimationEventSuckHandEnd),
            ("SpiteBoots", eater.AnimationEventSpiteBoots),
            ("SpiteSalvia", eater.AnimationEventSpiteSalvia),
            ("DestroyBody", eater.AnimationEventDestroyBody),
            ("ArmEaten", eater.AnimationEventArmEaten),
            ("StartFade", eater.AnimationEventStartFade),
            ("SpitWrongFood", eater.AnimationEventSpitWrongFood));
        croc.Owner.Add(SwampTeeth.Add(croc));
    }
}
