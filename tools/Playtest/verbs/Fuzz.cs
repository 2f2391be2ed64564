using KeepersDay.Content.Games;

namespace KeepersDay.Playtest;

/// <summary>
/// Random taps, drags, extra fingers, pauses and resizes. Nothing may break, and a bot must then be able to win
/// whichever level that leaves running.
/// </summary>
public sealed record Fuzz(Setup Setup, float Seconds)
{
    private const int Fingers = 3;

    /// <exception cref="PlaytestFailure">The game logged an error, lost a pose to NaN or could not be won.</exception>
    public string Run() => Isolated.Run(() =>
    {
        using var run = new Playthrough(Setup);
        run.Shell.WaitForScene();
        return StirAndRecover(run);
    });

    /// <summary>Stirs a run whose scene has loaded, then has a bot win whichever level that leaves running.</summary>
    /// <param name="run">The run.</param>
    /// <param name="recovering">Told when the stirring is over and the bot takes over.</param>
    internal string StirAndRecover(Playthrough run, Action? recovering = null)
    {
        // Frantic tapping may well be refused, and the refusal is logged.
        run.Log.Expect("Can't finish level when loading");
        run.Log.Expect("Can't skip level when loading");
        Stir(run, new Random(Setup.Seed));
        recovering?.Invoke();
        return Recover(run);
    }

    private static Vector2 Anywhere(Random random) => Player.At(random.NextSingle(), random.NextSingle());

    private static void DoSomething(Playthrough run, Random random)
    {
        TouchScreen screen = run.World.TouchScreen;
        int finger = random.Next(4) == 0 ? random.Next(1, Fingers + 1) : 1;
        Vector2 place = Anywhere(random);
        switch (random.Next(100))
        {
            case < 25:
                screen.Press(finger, place);
                break;
            case < 50:
                screen.Move(finger, place);
                break;
            case < 68:
                screen.Release(finger, place);
                break;
            case < 80:
                screen.Press(finger, place);
                screen.Release(finger, place);
                break;
            case < 90:
                run.Player.Drag(place, Anywhere(random), random.NextSingle());
                break;
            case < 94:
                run.Shell.ClosePopup();
                break;
            case < 96:
                TapAnyButton(run, random);
                break;
            case < 98:
                screen.CancelAll();
                break;
            default:
                run.World.Resize(Maths.Lerp(Screen.MinAspect, Screen.MaxAspect, random.NextSingle()));
                break;
        }
    }

    private static void TapAnyButton(Playthrough run, Random random)
    {
        // Skipping would end most runs in another scene than the one to be tried.
        if (Scene.FindAll<Button>().FindAll(button => button.Owner.Name != "Skip" && Player.CanTap(button)) is { Count: > 0 } buttons)
        {
            run.Player.Tap(buttons[random.Next(buttons.Count)]);
        }
    }

    private static void CheckPoses(Playthrough run)
    {
        if (Scene.Objects().FirstOrDefault(each => !float.IsFinite(each.Matrix.GetDeterminant() + each.Position.Length())) is { } lost)
        {
            throw run.Failure($"The pose of {lost} is not a number");
        }
    }

    private void Stir(Playthrough run, Random random)
    {
        float end = Clock.RealNow + Seconds;
        while (Clock.RealNow < end)
        {
            DoSomething(run, random);
            run.Player.Wait(random.NextSingle() * random.NextSingle() * 0.5f);
            CheckPoses(run);
        }

        run.World.TouchScreen.CancelAll();
        run.World.Resize(Setup.Aspect);
    }

    private string Recover(Playthrough run)
    {
        // Long enough for an ad or a change of scene that the last taps set off.
        float settled = Clock.RealNow + 6;
        run.Player.KeepOn(run.Shell.ClosePopup, () => Clock.RealNow > settled);
        run.Shell.WaitForScene();
        string scene = Scene.Name;
        bool isLevel = Catalogue.Games.SelectMany(game => game.Levels).Any(level => level.SceneName == scene);
        return isLevel ? $"then {scene} was {new Play(Setup).Level(run)}" : "";
    }
}
