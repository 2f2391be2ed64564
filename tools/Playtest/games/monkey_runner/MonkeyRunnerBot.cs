using MonkeyRun;

namespace KeepersDay.Playtest;

/// <summary>
/// Steers the tower with one finger held down, as a player does: it looks a few steps down the track, picks the
/// line that keeps the most monkeys, and slides the finger sideways until the stack is on it.
/// </summary>
public sealed class MonkeyRunnerBot : Bot
{
    /// <summary>Units of sideways shift that a hand manages in a frame.</summary>
    private const float ShiftPerFrame = 0.07f;

    /// <summary>The lines that the bot chooses between, short of the edge where the game refuses a shift.</summary>
    private const float Reach = 0.95f;

    private const int Lines = 9;
    private const float MonkeyHalfWidth = 0.2f;
    private const float Margin = 0.12f;
    private const float LookAhead = 7;
    private const float NearAhead = 3.2f;
    private const float FarWeight = 0.35f;
    private const float StayWeight = 0.02f;
    private const float SlowestSpeed = 3.3f;
    private const float PredictionStep = 0.02f;
    private const float Patience = 150;

    private static readonly Vector2 Home = new(0.5f, 0.3f);

    public override string Folder => "monkey_runner";

    public override bool CanLose => true;

    private static MonkeyTower? Tower => Scene.Find<MonkeyTower>();

    private static InputController? Input => Scene.Find<InputController>();

    public override void Win() => Drive(toWin: true, () => Shell.IsFinishShown);

    public override void Lose()
    {
        int losses = Shell.Losses;
        Drive(toWin: false, () => Shell.Losses > losses || Tower is { monkeyCount: <= 0 });
    }

    /// <summary>Sets off with a tap, and takes the pill as soon as the button comes up.</summary>
    public override void TakePill()
    {
        Player.WaitUntil(() => Tower is not null && Input is { isStarted: false }, what: "a try to start");
        Player.Tap(Player.At(Home.X, Home.Y));
        Shell.TakePill();
    }

    private void Drive(bool toWin, Func<bool> isDone)
    {
        Player.KeepOn(() => Steer(toWin), isDone, Patience, what: toWin ? "the win" : "the loss");
        if (Player.IsPressing)
        {
            Player.Release();
        }
    }

    private void Steer(bool toWin)
    {
        if (Tower is not { } tower || Input is not { } input)
        {
            return;
        }

        if (!input.isStarted || !Player.IsPressing)
        {
            // After a lost try the finger has to come up and go down again to set off.
            if (Player.IsPressing)
            {
                Player.Release();
            }

            Player.Press(Player.At(Home.X, Home.Y));
            return;
        }

        float now = tower.Pivot.LocalPosition.X;
        float shift = Maths.Clamp(Choose(tower, toWin) - now, -ShiftPerFrame, ShiftPerFrame);
        float x = Player.Position.X + shift / input.Sensitivity * Screen.Width;
        if (x < Screen.Width * 0.06f || x > Screen.Width * 0.94f)
        {
            Player.Release();
            Player.Press(Player.At(Home.X, Home.Y));
            return;
        }

        Player.MoveTo(Player.Position with { X = x });
    }

    /// <summary>The sideways place to be in: the one whose coming stretch costs the fewest monkeys.</summary>
    private static float Choose(MonkeyTower tower, bool toWin)
    {
        float now = tower.Pivot.LocalPosition.X;
        // Round a bend the track ahead is not where the runner faces; hold the line until it is straight again.
        bool isOnTheTrack = tower.SmallMonkeys.IsActive || tower.GiantApe.IsActive;
        if (tower.movmentController.isRotating || !isOnTheTrack)
        {
            return now;
        }

        Sight[] sights = [.. Look(tower)];
        float speed = MathF.Max(tower.movmentController.currentSpeed, SlowestSpeed);
        float best = now;
        float lowest = float.MaxValue;
        for (int i = 0; i < Lines; i++)
        {
            float line = -Reach + 2 * Reach * i / (Lines - 1);
            float cost = sights.Sum(sight => sight.CostOn(line, now, speed, toWin)) + StayWeight * MathF.Abs(line - now);
            if (cost < lowest - 1e-4f)
            {
                (best, lowest) = (line, cost);
            }
        }

        return best;
    }

    /// <summary>What lies ahead, in the runner's own frame: its distance ahead, its place across, and what it does.</summary>
    private static IEnumerable<Sight> Look(MonkeyTower tower)
    {
        SceneObject runner = tower.Owner;
        float speed = MathF.Max(tower.movmentController.currentSpeed, SlowestSpeed);
        foreach (Obstacle obstacle in Scene.FindAll<Obstacle>())
        {
            if (obstacle.type is not (ObstacleType.Box or ObstacleType.Hole) || obstacle.Get<BoxCollider>() is not { Enabled: true } box)
            {
                continue;
            }

            Vector3 now = obstacle.Owner.ToWorld(box.Center) - runner.Position;
            float ahead = Vector3.Dot(now, runner.Forward);
            if (ahead is < -0.3f or > LookAhead)
            {
                continue;
            }

            Vector3 then = Predict(obstacle.Owner, ahead / speed) + obstacle.Owner.ToWorld(box.Center) - obstacle.Owner.Position - runner.Position;
            float across = Vector3.Dot(then, runner.Right);
            float half = HalfWidth(obstacle.Owner, box, runner);
            yield return new Sight(ahead, across, half, 1);
        }

        foreach (Monkey monkey in Scene.FindAll<Monkey>(includeInactive: false))
        {
            if (monkey.Enabled || monkey.isActivated)
            {
                continue;
            }

            Vector3 offset = monkey.Owner.Position - runner.Position;
            float ahead = Vector3.Dot(offset, runner.Forward);
            if (ahead is > 0 and < LookAhead)
            {
                yield return new Sight(ahead, Vector3.Dot(offset, runner.Right), MonkeyHalfWidth, -1);
            }
        }
    }

    /// <summary>Where a moving obstacle's object will be after so many seconds.</summary>
    private static Vector3 Predict(SceneObject thing, float seconds)
    {
        for (SceneObject? part = thing; part is not null; part = part.Parent)
        {
            if (part.Get<MovingBlock>() is { } block)
            {
                return thing.Position + part.Parent!.Right * (Slide(block, seconds) - part.LocalPosition.X);
            }

            if (part.Get<MovingCircle>() is { } circle)
            {
                Quaternion turn = Rotations.About(part.Up, circle.speed * seconds);
                return part.Position + Vector3.Transform(thing.Position - part.Position, turn);
            }
        }

        return thing.Position;
    }

    private static float Slide(MovingBlock block, float seconds)
    {
        float x = block.Owner.LocalPosition.X;
        bool right = block.Right;
        for (float time = 0; time < seconds; time += PredictionStep)
        {
            x += block.Speed * PredictionStep * (right ? 1 : -1);
            if (MathF.Abs(x - block.Xpos) >= block.Distance)
            {
                right = !right;
            }
        }

        return x;
    }

    private static float HalfWidth(SceneObject thing, BoxCollider box, SceneObject runner)
    {
        Vector3 size = box.Size * thing.Scale;
        float alongX = MathF.Abs(Vector3.Dot(thing.Right, runner.Right));
        float alongZ = MathF.Abs(Vector3.Dot(thing.Forward, runner.Right));
        return (size.X * alongX + size.Z * alongZ) / 2;
    }

    /// <param name="Ahead">Units ahead of the runner.</param>
    /// <param name="Across">Units to its right.</param>
    /// <param name="HalfWidth">Half its width across the track.</param>
    /// <param name="Worth">Monkeys that meeting it costs; a gain is negative.</param>
    private readonly record struct Sight(float Ahead, float Across, float HalfWidth, float Worth)
    {
        public float CostOn(float line, float now, float speed, bool toWin)
        {
            bool isGain = Worth < 0;
            float reach = HalfWidth + MonkeyHalfWidth + (isGain ? -0.05f : Margin);
            if (MathF.Abs(line - Across) >= reach)
            {
                return 0;
            }

            // A line that the hand cannot reach in time is no use for picking up.
            float secondsToGetThere = MathF.Abs(line - now) / (ShiftPerFrame * 60);
            if (isGain && secondsToGetThere * speed > Ahead + 0.2f)
            {
                return 0;
            }

            float weight = Ahead < NearAhead ? 1 : FarWeight;
            return (toWin ? Worth : -Worth) * weight;
        }
    }
}
