using global::CrocodileFeeding;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>
/// The sleepers of the joystick level, one for each feed, far enough apart that the hook is over one at a time. Their
/// leap spots hang from the rope beside the meat, so a crocodile leaps where the hook is.
/// </summary>
internal static class HookSleepers
{
    /// <summary>From the rope's start; inside the stick's reach of 1 left, 2.5 right and 11 out.</summary>
    private static readonly Vector2[] Places = [new(-0.5f, 3.6f), new(1.9f, 6.4f), new(0.2f, 9.2f)];

    private static readonly Vector3 ZoneSize = new(1.5f, 5, 1.5f);

    /// <summary>
    /// Where a leaper lurks beside the meat: the meat is over its head at the top of the leap. The side leap comes from
    /// the left, towards the middle from the sleeper out on the right, so that it stays in view.
    /// </summary>
    private static readonly Vector3 LeapFromFront = new(0, 0, 1.55f);
    private static readonly Vector3 LeapFromSide = new(-1.55f, 0, 0.2f);

    public static void Add(SceneObject stage, CHSHook hook)
    {
        SceneObject hanger = hook.Owner.Parent!;
        SceneObject front = LeapSpot(hanger, "Leap spot 1", LeapFromFront, 180);
        SceneObject side = LeapSpot(hanger, "Leap spot 2", LeapFromSide, 90);
        for (int i = 0; i < Places.Length; i++)
        {
            AddSleeper(stage, hook, HookScene.LoadPoint with { X = HookScene.LoadPoint.X + Places[i].X, Y = 0, Z = HookScene.LoadPoint.Z + Places[i].Y }, i, front, side);
        }
    }

    private static SceneObject LeapSpot(SceneObject hanger, string name, Vector3 offset, float yaw)
    {
        SceneObject spot = hanger.AddChild(name, offset - new Vector3(0, HookProps.CableHeight, 0));
        spot.LocalRotation = Rotations.Yaw(yaw);
        return spot;
    }

    private static void AddSleeper(SceneObject stage, CHSHook hook, Vector3 place, int index, SceneObject front, SceneObject side)
    {
        SceneObject sleeper = stage.AddChild($"Sleeper {index + 1}", place);
        sleeper.Rotation = Rotations.Yaw(150 + 40 * index);
        SceneObject container = sleeper.AddChild("Container");
        Creature croc = container.AddChild(HookDozing.CreateSleeper());
        SceneObject mouth = croc[Mount.Mouth];

        SceneObject zone = sleeper.AddChild("Zone");
        BoxCollider agro = zone.Add(new BoxCollider { Size = ZoneSize, Center = new Vector3(0, ZoneSize.Y / 2, 0), IsTrigger = true });
        zone.Add(new OnTriggerEnterExitObserver());

        // On the crocodile itself, so that a fed one takes its startled face under the water with it.
        SceneObject bubbles = croc.Owner.AddChild(HookDozing.Bubble);
        SceneObject asleep = bubbles.AddEmojiAbove(Emote.Asleep, new Vector3(0, 0.8f, 0), 0.8f);
        SceneObject surprised = bubbles.AddEmojiAbove(Emote.Surprised, new Vector3(0, 0.8f, 0), 0.8f);
        SceneObject angry = bubbles.AddEmojiAbove(Emote.Angry, new Vector3(0, 0.8f, 0), 0.8f);
        asleep.ActiveSelf = surprised.ActiveSelf = angry.ActiveSelf = false;
        CHSEmojiController emoji = bubbles.Add(new CHSEmojiController { wakeUpEmoji = [surprised, angry], sleepingEmoji = [asleep], startSleepingDelay = 0.5f + index * 0.3f });

        SceneObject dive = stage.AddChild($"Sleeper {index + 1} hideout", place + new Vector3(0, -0.4f, 0));
        CHSUniversalCrocodile universal = sleeper.Add(new CHSUniversalCrocodile
        {
            crocodileContainerTransform = container,
            agroCollider = agro,
            upJawCollider = HookLeapers.Jaw(mouth),
            bottomJawCollider = HookLeapers.Jaw(mouth),
            divePos = dive,
            JumpVar1Pos = front,
            JumpVar2Pos = side,
            foodPosInJaw = HookLeapers.Holder(mouth),
            surfacedClip = HookDozing.Surface,
            hook = hook,
            emojiController = emoji,
            jumpSound = CrocodileSounds.Splash,
            closeJaw = CrocodileSounds.CloseJaw,
            dive = CrocodileSounds.Splash,
            emojiSound = CrocodileSounds.Pick,
            animator = croc.Animator,
        });
        SwampCrocodile.Hook(croc.Animator,
            ("EndDive", universal.AnimationEventEndDive),
            ("MouthColliderActivate", universal.AnimationEventMouthColliderActivate),
            ("CloseMouth", universal.AnimationEventCloseMouth),
            ("NormalTime", universal.AnimationEventNormalTime),
            ("CrocodileDive", universal.AnimationEventCrocodileDive),
            ("AnimationEnd", universal.AnimationEventAnimationEnd));
    }
}
