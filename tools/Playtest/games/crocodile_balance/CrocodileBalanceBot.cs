using CrocodileBalance;

namespace KeepersDay.Playtest;

/// <summary>
/// Holds a finger down and steers against the lean that it sees: the tilt on screen of the man's head over his feet,
/// and how fast it grows. A finger near the screen's edge lifts and comes down again in the middle.
/// </summary>
public sealed class CrocodileBalanceBot : Bot
{
    /// <summary>Drift added per second for each degree of lean, and the seconds of lean growth that count as lean.</summary>
    private const float Gain = 0.2f;
    private const float Foresight = 1;

    /// <summary>What a drag across the whole screen adds to the drift; the input's own sensitivity.</summary>
    private const float ScreenDrift = 5;

    private const float EdgeShare = 0.15f;
    private const float LostLean = 60;
    private const float Patience = 150;

    public override string Folder => "crocodile_balance";

    public override bool CanLose => true;

    /// <summary>The man on the beam, once the screen has come back from any fade.</summary>
    private static BalanceManController? Man =>
        Scene.Find<BalanceFadeController>() is { fadeImage.Alpha: > 0.2f } ? null : Scene.Find<BalanceManController>();

    public override void Win()
    {
        float deadline = Clock.RealNow + Patience;
        while (!Shell.IsFinishShown)
        {
            if (Clock.RealNow > deadline)
            {
                throw new PlaytestFailure("The man never reached the monkey.");
            }

            if (Man is { } man)
            {
                Cross(man, deadline - Clock.RealNow);
            }
            else
            {
                Player.WaitFrame();
            }
        }

        Player.Release();
    }

    /// <summary>Swipes one way, again and again, until he topples.</summary>
    public override void Lose()
    {
        int losses = Shell.Losses;
        Player.WaitUntil(() => Man is not null, what: "a man on the beam");
        BalanceManController man = Man!;
        Player.KeepOn(() => Player.Drag(Player.At(0.2f, 0.4f), Player.At(0.8f, 0.4f), seconds: 0.5f), () => !man.IsAlive() || Lean(man) is > LostLean or < -LostLean, patience: 20);
        foreach (string moment in new[] { "splash", "tugged", "sinking" })
        {
            Player.Wait(1);
            Player.Shoot(moment);
        }

        Player.WaitUntil(() => Shell.Losses > losses, patience: 20, what: "the fall to count as a loss");
    }

    /// <summary>Keeps this man up until he has the monkey, or has fallen.</summary>
    private void Cross(BalanceManController man, float patience)
    {
        Player.Press(Player.At(0.5f, 0.4f));
        float previous = Lean(man);
        Player.KeepOn(Balance, () => !man.IsAlive() || Man != man || Shell.IsFinishShown || MathF.Abs(previous) >= LostLean,
            patience, what: "the man to reach the monkey or fall");
        Player.Release();
        Player.WaitUntil(() => Shell.IsFinishShown || Man != man, patience: 30, what: "the finish or a new man");

        void Balance()
        {
            float lean = Lean(man);
            float growth = (lean - previous) / Clock.FrameLength;
            previous = lean;
            float drift = Gain * (lean + Foresight * growth) * Clock.FrameLength;
            Vector2 next = Player.Position + new Vector2(drift / ScreenDrift * Screen.Width, 0);
            if (next.X < Screen.Width * EdgeShare || next.X > Screen.Width * (1 - EdgeShare))
            {
                Player.Release();
                Player.Press(Player.At(0.5f, 0.4f));
            }
            else
            {
                // A move too small for a frame of its own waits for the next.
                Player.MoveTo(next);
            }
        }
    }

    /// <summary>Degrees of the man's tilt on screen; above 0 his head is left of his feet.</summary>
    private static float Lean(BalanceManController man)
    {
        Vector2 feet = Player.Sees(man.Owner.Position);
        Vector2 head = Player.Sees(man.HeadTransform!.Position);
        Vector2 up = head - feet;
        return -MathF.Atan2(up.X, up.Y) * 180 / MathF.PI;
    }
}
