/*
 * Fits a keeper and a crocodile, supplied by the game, with the places, prefabs, clips and sounds
 * of the bank. It relies on the constructor having made the crocodile, the rules object, the fade
 * and the meat marker. The keeper's component goes on the rules object and the crocodile's on the
 * creature itself, where named moments in its clips call back into it. The type parameters tie
 * both to the same food, so a keeper cannot be paired with a crocodile that eats another kind.
 */
using global::CrocodileFeeding;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CrocodileFeeding;

// The keeper and the crocodile that both hand-feeding games fit out alike, after each game has given them its own
// parts.
internal sealed partial class Bank
{
    /// <summary>
    /// Used both to create the crocodile and to tell its rules how many scares there are, so the
    /// two counts cannot drift apart.
    /// </summary>
    private const int Scares = 2;

    public static Creature CreateCrocodile(bool spits = false) => SwampCrocodile.Create(Scares, spits);

    public void AddKeeper<TKeeper, TFood>(ReachingKeeper<TKeeper, TFood> keeper, Vector2 scareRange)
        where TKeeper : ReachingKeeper<TKeeper, TFood>
        where TFood : Component
    {
        keeper.manInstantiatePos = KeeperStart;
        keeper.manEndPos = KeeperPlace;
        keeper.manMoveTime = WalkTime;
        keeper.manPrefab = SwampKeeper.Create();
        keeper.eyesMeatPos = MeatWatch;
        keeper.meatPosAnimator = MeatWatchAnimator;
        keeper.armMovingAnimationClip = SwampKeeper.ReachClip;
        keeper.animationScareRange = scareRange;
        keeper.tutor = Tutorial;
        Rules.Add(keeper);
        // The fail fade was built earlier with a lambda that calls Why afresh, so replacing it
        // here still takes effect. The keeper's state is read when the words are needed, not now.
        Why = () => keeper.IsLosing ? "It roared!\nLet go at once" : "Too late!\nLet go once the meat is in";
    }

    /// <summary>Puts the crocodile's rules on it, and hooks its clips' moments to them and to the game's own ones.</summary>
    public void AddCrocodile<TFood, TKeeper>(BitingCrocodile<TFood, TKeeper> eater, Vector2 biteDelay, params (string Moment, Action Hook)[] ownHooks)
        where TFood : Component
        where TKeeper : ReachingKeeper<TKeeper, TFood>
    {
        SceneObject mouth = Croc[Mount.Mouth];
        eater.animator = Croc.Animator;
        eater.meatPos = mouth;
        eater.handPos = mouth.AddChild("Hand place");
        eater.SpitPos = Croc[Mount.Nose];
        eater.handPrefab = SwampCrocodile.SeveredHand();
        eater.SprayPrefab = SwampCrocodile.Spit();
        eater.bootsPrefabe = SpatBoots.Create();
        eater.suckClip = SwampCrocodile.Suck;
        eater.suckTimings = new Vector2(0, SwampCrocodile.SuckGone);
        eater.scareAnimationsAmount = Scares;
        eater.eatAfterScareDelay = biteDelay;
        // The normal and the slow attack share one clip, and therefore one pull share below.
        // Giving either its own clip means setting its share too.
        eater.agressiveClip = SwampCrocodile.Bite;
        eater.agressiveSlowClip = SwampCrocodile.Bite;
        eater.pullBodyAgressiveTime = SwampCrocodile.PullShare;
        eater.pullBodyAgressiveSlowTime = SwampCrocodile.PullShare;
        eater.FadeHandler = Fade;
        eater.meatPut = CrocodileSounds.MeatPut;
        eater.closeJaw = CrocodileSounds.CloseJaw;
        eater.aggressive = CrocodileSounds.Aggressive;
        eater.pull = CrocodileSounds.Pull;
        eater.suck = CrocodileSounds.Suck;
        eater.roar = CrocodileSounds.Roar;
        Croc.Owner.Add(eater);
        // Moments are matched by text, so these names must stay spelled as the clips raise them,
        // odd spellings included. The game's own hooks follow the shared ones.
        SwampCrocodile.Hook(Croc.Animator,
        [
            ("MouthOpened", eater.AnimationEventMouthOpened),
            ("MouthClosed", eater.AnimationEventMouthClosed),
            ("SuckHandBegin", eater.AnimationEventSuckHandBegin),
            ("SuckHandEnd", eater.AnimationEventSuckHandEnd),
            ("SpiteBoots", eater.AnimationEventSpiteBoots),
            ("SpiteSalvia", eater.AnimationEventSpiteSalvia),
            ("DestroyBody", eater.AnimationEventDestroyBody),
            ("ArmEaten", eater.AnimationEventArmEaten),
            ("StartFade", eater.AnimationEventStartFade),
            .. ownHooks,
        ]);
        Croc.Owner.Add(SwampTeeth.Add(Croc));
    }
}
