using CrocodileFeeding;

namespace KeepersDay.Playtest;

/// <summary>What the bot watches in one of the hand-feeding games.</summary>
internal abstract class FeedingHand
{
    /// <summary>The keeper stands at the bank with food, and the jaws are open for it.</summary>
    public abstract bool IsReady { get; }

    public abstract bool IsPut { get; }

    public abstract bool IsRoaring { get; }

    public abstract bool IsBiting { get; }

    public abstract bool IsEating { get; }

    /// <summary>The arm is at rest, or the keeper has gone.</summary>
    public abstract bool IsBack { get; }

    /// <summary>Sends the keeper for food, where he must be sent.</summary>
    public virtual void Prepare(Player player, float patience)
    {
    }
}

/// <summary>The keeper who brings meat by himself.</summary>
internal sealed class HoldHand : FeedingHand
{
    private static BodyController Keeper => BodyController.Instance!;

    private static CrocodileController Croc => Scene.Find<CrocodileController>()!;

    public override bool IsReady =>
        Keeper.man.IsAlive() && Keeper.meat.IsAlive() && !Keeper.succesFeeding && Croc.checkInput && !Croc.IsEatArm;

    public override bool IsPut => Croc.IsMeatPutted;

    public override bool IsRoaring => Croc.eatTime is not null;

    public override bool IsBiting => Croc.IsEatArm;

    public override bool IsEating => Croc.IsEatArm || Croc.IsEatMeatOnly;

    public override bool IsBack => Keeper.meatAnimationTime <= 0 || Keeper.succesFeeding || !Keeper.man.IsAlive();
}

/// <summary>The keeper who brings the food that is picked on the bar, where the crocodile's wish is in its bubble.</summary>
internal sealed class WishHand : FeedingHand
{
    private const float BarSlide = 0.4f;

    private static BodyControllerDF Keeper => BodyControllerDF.Instance!;

    private static CrocodileControllerDF Croc => Scene.Find<CrocodileControllerDF>()!;

    private static EmojiController Bubble => Scene.Find<EmojiController>()!;

    private static bool IsWon => Scene.Find<CrocodileFinishUI>()!.isFinished;

    /// <summary>The keeper stands ready with what the crocodile wishes for.</summary>
    private bool HasWish => IsReady && Keeper.food!.foodType == Croc.desiredFood;

    private static bool CanPick =>
        Bubble.actualFoodEmoji?.ActiveSelf == true && Keeper.canChooseFood && Keeper.currentManMoveTime is null
        && Player.Button($"{Croc.desiredFood}") is not null;

    public override bool IsReady =>
        Keeper.man.IsAlive() && Keeper.food.IsAlive() && Keeper.currentManMoveTime is null && !Keeper.succesFeeding
        && Croc.checkInput && !Croc.IsEatArm;

    public override bool IsPut => Croc.IsMeatPutted;

    public override bool IsRoaring => Croc.eatTime is not null;

    public override bool IsBiting => Croc.IsEatArm;

    public override bool IsEating => Croc.IsEatArm || Croc.IsEatMeatOnly;

    public override bool IsBack => Keeper.meatAnimationTime <= 0 || Keeper.succesFeeding || !Keeper.man.IsAlive();

    /// <summary>Waits to see the wish, and taps its food unless the keeper already holds it.</summary>
    public override void Prepare(Player player, float patience)
    {
        player.WaitUntil(() => IsWon || HasWish || CanPick, patience, "the wish to show");
        if (IsWon || HasWish)
        {
            return;
        }

        // The bar slides into place; a person waits for it to stop.
        player.Wait(BarSlide);
        player.WaitUntil(() => CanPick, patience, "the food bar");
        player.TapButton($"{Croc.desiredFood}");
    }
}

/// <summary>The keeper on the jetty, for whom the crocodile leaps out of the water.</summary>
internal sealed class JettyHand : FeedingHand
{
    private static BodyControllerWaterScene Keeper => BodyControllerWaterScene.Instance!;

    private static CrocodileControllerWaterScene Croc => Scene.Find<CrocodileControllerWaterScene>()!;

    public override bool IsReady =>
        Keeper.man.IsAlive() && Keeper.meat.IsAlive() && Keeper.currentManMoveTime is null && !Keeper.succesFeeding
        && Keeper.checkInput && !Keeper.CrocodileOnJump && !Croc.isJumping;

    /// <summary>The jaws have closed on the meat: now is the time to let go.</summary>
    public override bool IsPut => Keeper.crocodileCloseMouth;

    public override bool IsRoaring => false;

    public override bool IsBiting => Keeper.isDead;

    public override bool IsEating => Keeper.CrocodileOnJump || Croc.isJumping;

    public override bool IsBack => !Keeper.CrocodileOnJump;
}
