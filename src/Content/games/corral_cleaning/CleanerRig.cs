using CleaningСorralAnimals;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using Shared.SoundPart;

namespace KeepersDay.Content.Games.CorralCleaning;

/// <summary>The keeper with a push broom, and with a paint roller once the pill is taken.</summary>
internal static class CleanerRig
{
    /// <summary>A keeper at two thirds of his size stands well on a cell.</summary>
    public const float Scale = 0.66f;

    private const string Landed = "Up";
    private const float ToolReach = 0.62f;

    /// <summary>Adds the cleaner on his start cell, ready for the rules.</summary>
    public static Cleaner Add(SceneObject parent, (int X, int Z) start, bool isPreview = false)
    {
        SceneObject root = parent.AddChild("Cleaner");
        Creature broom = AddLook(root, "Broom", isRoller: false);
        Creature roller = AddLook(root, "Roller", isRoller: true);
        roller.Owner.ActiveSelf = false;

        // A card's preview plays without a sound.
        SoundEventReceiver? sound = isPreview ? null : root.AddSoundReceiver();
        root.Add(new PathFinder());
        root.Add(new MoveCleaning
        {
            moveDuration = Tuning.MoveDuration,
            moveCurve = Tuning.MoveCurve,
            animator = broom.Animator,
            chanceClearParticle = 35,
            VibroPattern = Vibrations.Light,
            floorCleanColors = Tuning.PillColors,
            material = CorralProps.Paint,
            soundEventReceiver = sound,
            soundMove = CorralSounds.Scrub,
            soundHit = CorralSounds.Bump,
        });
        return root.Add(new Cleaner
        {
            Preview = isPreview,
            CleanerInfo = new CleanerInfo { X = start.X, Z = start.Z },
            DelayTime = Tuning.GateStep,
            PillObjects = [roller.Owner],
            StandartObjects = [broom.Owner],
            soundEventReceiver = sound,
            soundGateOpen = CorralSounds.Gate,
        });
    }

    private static Creature AddLook(SceneObject root, string name, bool isRoller)
    {
        Biped keeper = Cast.Keeper;
        AnimationClip hold = Bakery.Get("Cleaner hold", () => keeper.Looping("Hold", 0.2f).Throughout(keeper.Carrying).ToClip());
        AnimationClip bump = Bakery.Get("Cleaner bump", () => keeper.Once(Landed, 0.4f)
            .At(0.12f, keeper.Crouch(0.3f) + Biped.Bow(8))
            .At(0.4f, Pose.Rest)
            .ToClip());

        Creature look = keeper.Create(Detail.Normal).Animate(extend: graph =>
        {
            graph.Triggers(Landed);
            graph.OnTrigger(Landed, bump);
            graph.Layer("Tool").Only(nameof(Bone.ArmLeft), nameof(Bone.ArmRight)).State(hold);
        }).WalkWhenMoved();
        look.Owner.Name = name;

        // On the body rather than the hands, whose bones are scaled; the arms hold still round it anyway.
        Vector3 hands = look[Mount.Load].Position;
        Prop tool = isRoller ? CorralProps.Roller(hands.Y, ToolReach) : CorralProps.Broom(hands.Y, ToolReach);
        tool.AddTo(look.Owner, hands);
        look.Owner.LocalScale = new Vector3(Scale);
        return root.AddChild(look);
    }
}
