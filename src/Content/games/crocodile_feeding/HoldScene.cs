using global::CrocodileFeeding;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>A keeper walks up with meat: hold to reach into the jaws, and let go once the meat is in.</summary>
internal static class HoldScene
{
    private const int Scares = 2;

    public static void Build(SceneObject stage, HoldLevel level)
    {
        var bank = new Bank(stage, level.Side, level.Seed, SwampCrocodile.Create(Scares), level.Meals, level.ShowsTutorial);
        CrocodileController eater = AddCrocodile(bank, level);
        bank.Rules.Add(new BodyController
        {
            manInstantiatePos = bank.KeeperStart,
            manEndPos = bank.KeeperPlace,
            manMoveTime = Bank.WalkTime,
            meatPrefab = MeatTemplate(),
            manPrefab = SwampKeeper.Create(),
            eyesMeatPos = bank.MeatWatch,
            meatPosAnimator = bank.MeatWatchAnimator,
            armMovingAnimationClip = SwampKeeper.ReachClip,
            animationScareRange = level.ScareRange,
            tutor = bank.Tutorial,
        });

        if (level.IsTuning)
        {
            HoldTuning.Add(bank.Hud, eater, bank.Vibration, bank.Zoom);
        }
    }

    private static CrocodileController AddCrocodile(Bank bank, HoldLevel level)
    {
        Creature croc = bank.Croc;
        SceneObject mouth = croc[Mount.Mouth];
        CrocodileController eater = croc.Owner.Add(new CrocodileController
        {
            animator = croc.Animator,
            meatPos = mouth,
            handPos = mouth.AddChild("Hand place"),
            SpitPos = croc[Mount.Nose],
            handPrefab = SwampCrocodile.SeveredHand(),
            SprayPrefab = SwampCrocodile.Spit(),
            bootsPrefabe = SpatBoots.Create(),
            suckClip = SwampCrocodile.Suck,
            suckTimings = new Vector2(0, SwampCrocodile.SuckGone),
            scareAnimationsAmount = Scares,
            eatAfterScareDelay = level.BiteDelay,
            variantsButtons = HoldTuning.VariantButtons(bank.Hud, level.IsTuning),
            agressiveClip = SwampCrocodile.Bite,
            agressiveSlowClip = SwampCrocodile.Bite,
            pullBodyAgressiveTime = SwampCrocodile.PullShare,
            pullBodyAgressiveSlowTime = SwampCrocodile.PullShare,
            FadeHandler = bank.Fade,
            scaredEmoji = bank.AddScared(Emote.Angry),
            meatPut = CrocodileSounds.MeatPut,
            closeJaw = CrocodileSounds.CloseJaw,
            aggressive = CrocodileSounds.Aggressive,
            pull = CrocodileSounds.Pull,
            suck = CrocodileSounds.Suck,
            roar = CrocodileSounds.Roar,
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
            ("StartFade", eater.AnimationEventStartFade));
        croc.Owner.Add(SwampTeeth.Add(croc));
        return eater;
    }

    private static Meat MeatTemplate()
    {
        var template = new SceneObject("Meat");
        Meats.Steak.AddTo(template, new Vector3(0, -0.05f, 0.12f), yaw: 90, scale: 0.75f);
        return template.Add(new Meat());
    }
}
