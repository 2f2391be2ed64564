using KeepersDay.Content.Games;

namespace KeepersDay.Playtest;

/// <summary>
/// A player who does not play: one who does nothing, taps once, holds one press still, taps at random, or scribbles.
/// A level must ask more than that of the player; only a game's first level may give in to a scribble, since it
/// teaches. Each way is a fresh run of the level, which ends at the finish screen or when its time is up.
/// </summary>
/// <param name="Seeds">How many seeds, from the setup's on, each way is tried with.</param>
public sealed record Lazy(Setup Setup, int Seeds)
{
    private const long Finger = 0;
    private const string Won = "won";

    /// <summary>Buttons that lead out of the level or into a menu: a lazy player's taps pass them by.</summary>
    private static readonly string[] Avoided = ["Skip", "Settings", "Pill"];

    /// <summary>The ways to be lazy, with the game time that each is given and whether a first level may give in to it.</summary>
    private static readonly Way[] Ways =
    [
        new("idle", 150, DoNothing),
        new("one tap", 150, TapOnce),
        new("one hold", 150, HoldStill),
        new("random taps", 90, TapAtRandom),
        new("scribble", 60, Scribble, FirstLevelMayGiveIn: true),
    ];

    private delegate void Act(Playthrough run, Random random, Vector2 middle, float end);

    /// <summary>Plays the level each way, and says how each went.</summary>
    /// <exception cref="PlaytestFailure">The level was won a way that it must not be, or the game logged an error.</exception>
    public string Run()
    {
        string scene = Setup.Boot.Scene!;
        bool isFirst = Catalogue.GameOf(scene)?.Levels[0].SceneName == scene;
        var outcomes = new List<string>();
        var faults = new List<string>();
        foreach (Setup setup in Enumerable.Range(Setup.Seed, Seeds).Select(seed => Setup with { Seed = seed }))
        {
            foreach (Way way in Ways)
            {
                string outcome = Isolated.Run(() => Try(setup, way.Name));
                string named = $"{way.Name} (seed {setup.Seed}) {outcome}";
                outcomes.Add(named);
                if (outcome.StartsWith(Won, StringComparison.Ordinal) && !(isFirst && way.FirstLevelMayGiveIn))
                {
                    faults.Add(named);
                }
            }
        }

        string said = string.Join("; ", outcomes);
        return faults.Count == 0 ? said : throw new PlaytestFailure($"Won by a lazy player: {string.Join("; ", faults)}");
    }

    /// <summary>One way in one run. Only names cross into the isolated run, since it has its own copies of the types.</summary>
    private static string Try(Setup setup, string wayName)
    {
        Way way = Ways.Single(each => each.Name == wayName);
        using var run = new Playthrough(setup);
        run.Log.Expect("Can't skip level when loading");
        run.Shell.WaitForScene();
        var random = new Random(setup.Seed);
        Vector2 middle = setup.Seed == 1 ? Player.At(0.5f, 0.5f) : Away(() => Player.At(Near(random), Near(random)));
        float start = Clock.RealNow;
        float end = start + way.Seconds;
        try
        {
            way.Act(run, random, middle, end);
            Idle(run, end);
        }
        catch (WonException)
        {
            return $"{Won} in {Clock.RealNow - start:0} s after {run.Shell.Losses} lost";
        }

        return $"not won, {run.Shell.Losses} lost";
    }

    private static void DoNothing(Playthrough run, Random random, Vector2 middle, float end)
    {
    }

    private static void TapOnce(Playthrough run, Random random, Vector2 middle, float end)
    {
        Wait(run, 1);
        Press(run, middle);
        Wait(run, 0.1f);
        Release(run, middle);
    }

    private static void HoldStill(Playthrough run, Random random, Vector2 middle, float end)
    {
        Wait(run, 1);
        Press(run, middle);
        Idle(run, end);
    }

    private static void TapAtRandom(Playthrough run, Random random, Vector2 middle, float end)
    {
        while (Clock.RealNow < end)
        {
            Wait(run, 0.5f + (1.5f * random.NextSingle()));
            Vector2 place = Anywhere(random);
            Press(run, place);
            Wait(run, 0.05f + (0.1f * random.NextSingle()));
            Release(run, place);
        }
    }

    /// <summary>Presses dragged through a few random places, one after another.</summary>
    private static void Scribble(Playthrough run, Random random, Vector2 middle, float end)
    {
        while (Clock.RealNow < end)
        {
            Vector2 place = Anywhere(random);
            Press(run, place);
            for (int stroke = random.Next(1, 5); stroke > 0; stroke--)
            {
                Vector2 to = Anywhere(random);
                int frames = (int)((0.15f + (0.6f * random.NextSingle())) / Clock.FrameLength);
                for (int frame = 1; frame <= frames; frame++)
                {
                    run.World.TouchScreen.Move(Finger, Maths.Lerp(place, to, (float)frame / frames));
                    Step(run);
                }

                place = to;
            }

            Release(run, place);
            Wait(run, 0.1f + (0.5f * random.NextSingle()));
        }
    }

    private static void Idle(Playthrough run, float end)
    {
        while (Clock.RealNow < end)
        {
            Step(run);
        }
    }

    private static void Wait(Playthrough run, float seconds)
    {
        float end = Clock.RealNow + seconds;
        do
        {
            Step(run);
        }
        while (Clock.RealNow < end);
    }

    private static void Press(Playthrough run, Vector2 place)
    {
        run.World.TouchScreen.Press(Finger, place);
        Step(run);
    }

    private static void Release(Playthrough run, Vector2 place)
    {
        run.World.TouchScreen.Release(Finger, place);
        Step(run);
    }

    /// <summary>A frame; an ad or a popup that a loss brings up is closed, as any player would close it.</summary>
    private static void Step(Playthrough run)
    {
        run.Step();
        if (run.Shell.IsFinishShown)
        {
            throw new WonException();
        }

        if (Player.Button("Close") is { } close && Pointer.FindTapPoint(close) is { } spot)
        {
            run.World.TouchScreen.Press(Finger + 1, spot);
            run.Step();
            run.World.TouchScreen.Release(Finger + 1, spot);
            run.Step();
        }
    }

    /// <summary>A fraction of the screen's side near its middle: one tap and one hold go there on seeds after the first.</summary>
    private static float Near(Random random) => 0.3f + (0.4f * random.NextSingle());

    private static Vector2 Anywhere(Random random) =>
        Away(() => Player.At(random.NextSingle(), random.NextSingle()));

    /// <summary>A place from the source that no avoided button covers.</summary>
    private static Vector2 Away(Func<Vector2> source)
    {
        Vector2 place = source();
        for (int tries = 0; tries < 20 && IsAvoided(place); tries++)
        {
            place = source();
        }

        return place;
    }

    private static bool IsAvoided(Vector2 place) =>
        Scene.FindAll<Button>().Exists(button => Avoided.Contains(button.Owner.Name) && Pointer.Reaches(button, place));

    private sealed record Way(string Name, float Seconds, Act Act, bool FirstLevelMayGiveIn = false);

    private sealed class WonException : Exception;
}
