using HippoFeeding;

namespace KeepersDay.Playtest;

/// <summary>
/// Feeds the hippos as a player would. In a steering level it keeps a finger down and slides it so that the mouth
/// meets the next food and misses the balls; in a throwing level it swipes each dish towards an open mouth, and each
/// ball out into the pond.
/// </summary>
public sealed class HippoFeedingBot : Bot
{
    /// <summary>Screen pixels of finger travel for each pixel that the mouth is off its mark.</summary>
    private const float SteeringGain = 0.35f;

    /// <summary>The most that the finger moves in a frame, so that the head does not swing past.</summary>
    private const float SteeringStep = 14;

    private const float SwipeLength = 420;
    private const float SwipeTime = 0.18f;

    /// <summary>Seconds that a player takes to see what the keeper holds before swiping it away.</summary>
    private const float Reaction = 0.45f;

    /// <summary>A ball thrown this way lands in the water, clear of every hippo.</summary>
    private static readonly Vector2 Wide = Vector2.Normalize(new Vector2(1, 0.12f));

    private bool wantsBall;

    public override string Folder => "hippo_feeding";

    public override bool CanLose => Scene.FindAll<SpawnObject>(includeInactive: true).Exists(IsBall);

    private static bool IsThrowing => Scene.Find<HippoInputController>() is { VerticalSwipe: true };

    private static List<HippoController> Hippos => Scene.FindAll<HippoController>();

    public override void Win()
    {
        wantsBall = false;
        Play(until: () => Shell.IsFinishShown);
    }

    public override void Lose()
    {
        wantsBall = true;
        int losses = Shell.Losses;
        Play(until: () => Shell.Losses > losses);
        wantsBall = false;
    }

    private static bool IsBall(SpawnObject fed) => HippoTags.KindOf(fed.Owner) == SpawnObjectTag.Bowling;

    /// <summary>On its way and not yet taken: out of the hands, above the water, short of the mouths.</summary>
    private static bool IsIncoming(SpawnObject fed, SceneObject mouth) =>
        fed.Owner.Parent is null && fed.Owner.Position.Y > 0.3f && fed.Owner.Position.Z < mouth.Position.Z - 0.2f
        && !IsWaiting(fed);

    /// <summary>Held by the keeper, waiting for a swipe.</summary>
    private static bool IsWaiting(SpawnObject fed) => fed.Owner.Children.Any(child => child.Get<Hand>() is not null);

    private static SceneObject MouthOf(HippoController hippo) => hippo.Owner.Find(SpawnObject.MagnetName)!;

    private void Play(Func<bool> until)
    {
        if (IsThrowing)
        {
            Player.KeepOn(ThrowNext, until, patience: 120, what: "the hippos to be fed");
        }
        else
        {
            Player.KeepOn(Steer, until, patience: 120, what: "the hippo to be fed");
            Player.Release();
        }
    }

    private void Steer()
    {
        SceneObject mouth = MouthOf(Hippos[0]);
        float? aim = AimFor(mouth);
        if (aim is not { } screenX)
        {
            Player.WaitFrame();
            return;
        }

        if (!Player.IsPressing)
        {
            Player.Press(Player.At(0.5f, 0.35f));
        }

        float error = screenX - Player.Sees(mouth.Position).X;
        float step = Math.Clamp(error * SteeringGain, -SteeringStep, SteeringStep);
        float x = Player.Position.X + step;
        if (x < Screen.Width * 0.08f || x > Screen.Width * 0.92f)
        {
            // Out of room: lift the finger and put it down in the middle again.
            Player.Release();
            Player.Press(Player.At(0.5f, 0.35f));
            return;
        }

        Player.MoveTo(Player.Position with { X = x });
    }

    /// <summary>Where the mouth should be on the screen: under the food that comes first, or away from a ball.</summary>
    private float? AimFor(SceneObject mouth)
    {
        SpawnObject? next = Scene.FindAll<SpawnObject>()
            .Where(fed => IsIncoming(fed, mouth))
            .MinBy(fed => mouth.Position.Z - fed.Owner.Position.Z);
        if (next is null)
        {
            return null;
        }

        Vector3 meeting = next.Owner.Position with { Z = mouth.Position.Z };
        float foodX = Player.Sees(meeting).X;
        if (IsBall(next) == wantsBall)
        {
            return foodX;
        }

        // Turn the head well away from the ball, to whichever side has more room.
        float mouthX = Player.Sees(mouth.Position).X;
        float away = Screen.Width * 0.22f;
        return foodX > Screen.Width / 2 ? Math.Min(mouthX, foodX - away) : Math.Max(mouthX, foodX + away);
    }

    private void ThrowNext()
    {
        SpawnObject? held = Scene.FindAll<SpawnObject>().Find(IsWaiting);
        if (held is null)
        {
            Player.WaitFrame();
            return;
        }

        Player.Wait(Reaction);
        Vector2 from = Player.Sees(held.Owner.Position);
        Vector2 way = IsBall(held) == wantsBall ? TowardsOpenMouth(held) : Wide;
        Player.Drag(from, from + way * ReachFrom(from, way), SwipeTime);
        Player.Wait(0.3f);
    }

    /// <summary>The length of a swipe that stays on the screen, however narrow.</summary>
    private static float ReachFrom(Vector2 from, Vector2 way)
    {
        float length = SwipeLength;
        while (!Player.IsOnScreen(from + way * length * 1.05f))
        {
            length *= 0.8f;
        }

        return length;
    }

    /// <summary>A throw goes where the swipe points, laid on the ground: screen up is straight ahead.</summary>
    private static Vector2 TowardsOpenMouth(SpawnObject held)
    {
        List<HippoController> open = Hippos.FindAll(hippo => hippo.openColl.IsTrigger);
        HippoController target = (open.Count > 0 ? open : Hippos)
            .MinBy(hippo => Vector3.Distance(MouthOf(hippo).Position, held.Owner.Position))!;
        Vector3 way = MouthOf(target).Position - held.Owner.Position;
        return Vector2.Normalize(new Vector2(way.X, way.Z));
    }
}
