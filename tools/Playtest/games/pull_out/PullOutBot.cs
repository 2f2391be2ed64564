/*
 * Solves the pin puzzles by tapping named pieces in an order looked up from fixed tables. Winning
 * takes the first feeder not yet completed, restarts it, plays its answer and waits until a
 * different feeder, or none, is current. Losing plays a wrong order on the current feeder, without
 * a restart. Both pause after each tap until the bodies under the feeder are nearly still.
 */
using Pull_Out;

namespace KeepersDay.Playtest;

/// <summary>Knows the answer to each feeder, and lets things come to rest between its moves.</summary>
public sealed class PullOutBot : Bot
{
    /// <summary>
    /// Keyed by feeder name without "Mirrored", so "LayersMirrored" uses "Layers". The values name
    /// the pieces to tap, in order, and a piece may recur. A feeder with no entry makes the lookup
    /// in Win throw.
    /// </summary>
    private static readonly Dictionary<string, string[]> Answers = new()
    {
        ["FirstPins"] = ["Upper", "Lower"],
        ["FirstChute"] = ["Cacti", "Chute", "Food", "Top"],
        ["FirstSliders"] = ["Top", "Upper", "Middle", "Lower"],
        ["CactiFirst"] = ["Switch", "Cacti", "Switch", "Food"],
        ["EachTheirOwn"] = ["Meat", "Switch", "Fruit"],
        ["PinAsChute"] = ["Cacti", "Chute", "Food"],
        ["LeaveOneIn"] = ["Food", "More"],
        ["Layers"] = ["Left cacti", "Switch", "Left meat", "Right meat"],
    };

    /// <summary>
    /// A feeder left out here makes CanLose false.
    /// </summary>
    private static readonly Dictionary<string, string[]> Blunders = new()
    {
        ["FirstChute"] = ["Chute", "Cacti"],
        ["CactiFirst"] = ["Cacti"],
        ["EachTheirOwn"] = ["Fruit"],
        ["PinAsChute"] = ["Chute", "Cacti"],
        ["Layers"] = ["Switch", "Left cacti"],
    };

    public override string Folder => "pull_out";

    public override bool CanLose => Feeder is { } feeder && Blunders.ContainsKey(Unmirrored(feeder.Name));

    /// <summary>The stage that is being played.</summary>
    private static SceneObject? Feeder => Scene.FindAll<PullOutFinishReactionTracker>().Find(each => !each.IsCompleted)?.Owner;

    public override void Win()
    {
        while (Feeder is { } feeder)
        {
            WaitForRest(feeder);
            // The stage may complete while things settle; the loop then reads the next one.
            if (Feeder == feeder)
            {
                StartAfresh(feeder);
                Work(feeder, Answers[Unmirrored(feeder.Name)]);
                Player.WaitUntil(() => Feeder != feeder, patience: 8, what: $"all the food of {feeder} to arrive");
            }
        }

        Player.WaitUntil(() => Shell.IsFinishShown);
    }

    public override void Lose() => Work(Feeder!, Blunders[Unmirrored(Feeder!.Name)]);

    /// <summary>A mirrored feeder has the same pieces and the same answer as its original.</summary>
    private static string Unmirrored(string feeder) => feeder.EndsWith("Mirrored", StringComparison.Ordinal) ? feeder[..^"Mirrored".Length] : feeder;

    private static Vector2 Grip(SceneObject piece) => Player.Sees(piece.ToWorld(piece.Require<BoxCollider>().Center));

    private void StartAfresh(SceneObject feeder)
    {
        CameraOperator camera = Scene.Find<CameraOperator>()!;
        // Taps aim at screen positions, which shift while the camera blends.
        Player.WaitUntil(() => camera.Live?.Owner.Parent == feeder && !camera.IsBlending, what: "the camera to arrive");
        Player.WaitUntil(() => Scene.Find<PullOutRestartButton>()!.isActive, what: "the failed try to end");
        Player.TapButton("Restart");
        WaitForRest(feeder);
    }

    private void Work(SceneObject feeder, string[] moves)
    {
        foreach (string name in moves)
        {
            Player.Tap(Grip(feeder.Find(name)!));
            WaitForRest(feeder);
        }
    }

    private void WaitForRest(SceneObject feeder)
    {
        List<RigidBody> things = feeder.GetAllInChildren<RigidBody>();
        // A piece just released has barely begun to move, so the speed check alone could pass at
        // once.
        Player.Wait(1.2f);
        Player.WaitUntil(() => things.TrueForAll(thing => thing.Velocity.Length() < 0.1f), what: "everything to come to rest");
    }
}
