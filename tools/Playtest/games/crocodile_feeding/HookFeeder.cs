using CrocodileFeeding;

namespace KeepersDay.Playtest;

/// <summary>
/// Plays the hook levels: drags the meat from the tray onto the waiting hook, then presses the button when it lights,
/// or steers the hook over a sleeping crocodile and lets go once it wakes.
/// </summary>
internal sealed class HookFeeder(Player player, ShellBot shell)
{
    private const float Patience = 25;
    private const float DragSeconds = 0.6f;

    /// <summary>A person looks at the tray's hint for a moment before reaching for the meat.</summary>
    private const float HintGlance = 0.8f;

    /// <summary>Pixels from where the steering finger went down: the stick reads only the direction.</summary>
    private const float SteerReach = 120;

    /// <summary>A person looks up now and then while steering, and corrects.</summary>
    private const float SteerGlance = 0.25f;

    /// <summary>From a leaper's showing to the top of its leap.</summary>
    private const float LeapShotDelay = 0.45f;

    private static bool IsLeaping => Scene.FindAll<CHSJumpCrocodileController>().Any(croc => croc.crocBody.IsActive);

    private static CrocodileFinishUI Score => Scene.Find<CrocodileFinishUI>()!;

    private static CHSFoodGiver Tray => Scene.Find<CHSFoodGiver>()!;

    private static CHSMechanism? Button => Scene.Find<CHSMechanism>();

    private static CHSMechanismStick? Stick => Scene.Find<CHSMechanismStick>();

    /// <summary>The hook that shows, at rest and armed.</summary>
    private static CHSHook? WaitingHook => Scene.FindAll<CHSHook>()
        .FirstOrDefault(hook => hook.preparationPos && !hook.meatOnSpike && hook.Get<BoxCollider>() is { Enabled: true });

    private static CHSDragedFood? MeatOnTray => Tray.meat is { onHook: false } meat && meat.Owner.IsActive && !Tray.move && Tray.forwardDirection
        ? meat
        : null;

    public static bool Plays => Scene.Find<CHSFoodGiver>() is not null;

    public void Win()
    {
        while (!Score.isFinished)
        {
            int fed = Score.currentScore;
            if (!LoadHook())
            {
                continue;
            }

            if (Button is { } button)
            {
                PressWhenLit(button);
                player.WaitUntil(() => IsLeaping || Score.currentScore > fed, Patience, "a crocodile to leap");
                player.Wait(LeapShotDelay);
                player.Shoot("leap");
                player.WaitUntil(() => Score.currentScore > fed, Patience, "a crocodile to take the meat");
                if (!button.oneWayMechanism && !Score.isFinished)
                {
                    PressWhenLit(button);
                    player.WaitUntil(() => WaitingHook is not null, Patience, "the empty hook to come back");
                }
            }
            else
            {
                SteerToASleeper(fed);
            }
        }

        player.WaitUntil(() => shell.IsFinishShown, Patience);
    }

    /// <summary>Lets the meat fall short of the hook, onto the bank.</summary>
    public void Lose()
    {
        int losses = shell.Losses;
        CHSDragedFood meat = WaitForMeat();
        Vector2 from = Player.Sees(meat.Owner.Position);
        player.Drag(from, from + new Vector2(0, -60), DragSeconds);
        player.WaitUntil(() => shell.Losses > losses, Patience, "the dropped meat to fail the level");
    }

    private CHSDragedFood WaitForMeat()
    {
        player.WaitUntil(() => MeatOnTray is not null && WaitingHook is not null, Patience, "meat on the tray and a hook for it");
        return MeatOnTray!;
    }

    private bool LoadHook()
    {
        CHSDragedFood meat = WaitForMeat();
        CHSHook hook = WaitingHook!;
        player.Wait(HintGlance);
        player.Shoot("tray");
        player.Drag(Player.Sees(meat.Owner.Position), Player.Sees(hook.spikeJoint.Owner.Position), DragSeconds);
        player.WaitUntil(() => hook.meatOnSpike || !meat.Owner.IsActive, Patience, "the meat to snap onto the hook");
        return hook.meatOnSpike;
    }

    private void PressWhenLit(CHSMechanism button)
    {
        player.WaitUntil(() => button.isActive && !button.buttonPressed && (!button.oneWayMechanism || button.waitPrees), Patience, "the button to light");
        player.Shoot("button");
        player.Tap(Player.Sees(button.Owner.Position));
        player.WaitUntil(() => button.buttonPressed, Patience, "the press to take");
    }

    private void SteerToASleeper(int fed)
    {
        CHSMechanismStick stick = Stick!;
        player.WaitUntil(() => stick.isActive, Patience, "the stick to wake");
        CHSUniversalCrocodile target = Scene.FindAll<CHSUniversalCrocodile>().First(croc => croc.isSleep && !croc.successFeeding);
        Vector2 start = Player.At(0.5f, 0.5f);
        player.Press(start);
        player.KeepOn(() => Steer(start, stick.rope.Position, target.Owner.Position), () => target.hookOverCrocodile, Patience, "the hook to reach a sleeper");
        player.Release();
        player.WaitUntil(() => Score.currentScore > fed || target.isSleep, Patience, "the crocodile to leap");
        player.WaitUntil(() => WaitingHook is not null || Score.isFinished, Patience, "the hook to glide back");
    }

    private void Steer(Vector2 start, Vector3 hook, Vector3 target)
    {
        Vector3 way = target - hook;
        Vector2 flat = new Vector2(way.X, way.Z).Normalized;
        player.MoveTo(start + flat * SteerReach, SteerGlance);
    }
}
