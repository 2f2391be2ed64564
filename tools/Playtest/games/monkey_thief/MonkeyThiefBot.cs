using StealerMonkey;

namespace KeepersDay.Playtest;

/// <summary>Watches the lion's face, and taps the moment it looks away; to lose, taps while it watches the meat.</summary>
public sealed class MonkeyThiefBot : Bot
{
    /// <summary>Seconds that a tap takes, and an attempt with its fade: no steal is decided sooner.</summary>
    private const float AttemptPatience = 12;

    public override string Folder => "monkey_thief";

    public override bool CanLose => true;

    private static Vector2 Anywhere => Player.At(0.5f, 0.6f);

    private static SmInputController Input => Scene.Find<SmInputController>()!;

    private static SmLionController Lion => Scene.Find<SmLionController>()!;

    public override void Win()
    {
        while (!Shell.IsFinishShown)
        {
            Player.WaitUntil(() => Shell.IsFinishShown || (Input.canContol && !Lion.LookAtMeat), patience: AttemptPatience, what: "the lion to look away");
            if (!Shell.IsFinishShown)
            {
                Player.Tap(Anywhere);
                Player.WaitUntil(() => Shell.IsFinishShown || Input.canContol, patience: AttemptPatience, what: "the next attempt");
            }
        }
    }

    public override void Lose()
    {
        int losses = Shell.Losses;
        Player.WaitUntil(() => Input.canContol && Lion.LookAtMeat, patience: AttemptPatience, what: "the lion to watch the meat");
        Player.Tap(Anywhere);
        Player.WaitUntil(() => Shell.Losses > losses, patience: AttemptPatience, what: "the steal to be caught");
    }
}
