using AnimalsSort;
using HippoFeeding;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.AnimalSort;

/// <summary>
/// Writes the routes of one species through a tree of gates. Each branch's route is padded to the step at which the
/// animal joins it, since it goes on there at the step that it had reached.
/// </summary>
internal sealed class Routes(string species, float speed, SortEffects effects)
{
    private const float SettleSeconds = 0.1f;
    private const float WrongPenPause = 1.3f;
    private const float FaintSeconds = 0.7f;
    private const float FaintLying = 1.2f;

    private static readonly AnimationCurve3D Hop = new(Curve.Constant(0), Curve.Through((0, 0), (0.5f, 0.6f), (1, 0)), Curve.Linear());

    /// <summary>The routes of a walker that comes in at a point and meets the first gates.</summary>
    public List<PointMove> From(Vector2 spawn, Fork first)
    {
        Vector2 decision = first.DecisionPoint(spawn);
        var approach = new PointMove { MovePoint = [Walk(spawn, decision) with { isChangeDir = false }] };
        return [approach, .. Branches(first, decision, index: 1)];
    }

    /// <summary>
    /// The routes of an animal that lives in a pen: it stands, and runs to the fence for a while when the other species
    /// passes the gates on the given side.
    /// </summary>
    public static List<PointMove> Resident(Vector2 home, Vector2 fence, FenceDirection side, string act)
    {
        const float Dash = 3.2f;
        const float Fuss = 2.4f;
        const float Turn = 0.6f;
        Vector2 facing = home + Vector2.Normalize(fence - home) * 0.05f;
        var wait = new PointPos { MoveState = MoveState.Stop, FlyingTime = SettleSeconds, isChangeDir = false };
        var reaction = new PointMove
        {
            Direction = side,
            CheckCondition = true,
            MovePoint =
            [
                wait,
                new PointPos { Point = fence.At(), FlyingTime = Vector2.Distance(home, fence) / Dash },
                new PointPos { MoveState = MoveState.Stop, FlyingTime = Fuss, Anim = act },
                new PointPos { Point = home.At(), FlyingTime = Vector2.Distance(home, fence) / (Dash / 2) },

                // A small step back towards the fence, to turn round and face the way in again.
                new PointPos { Point = facing.At(), FlyingTime = Turn },
                Settle(),
            ],
        };
        return [new PointMove { MovePoint = [wait] }, reaction];
    }

    private static PointPos Settle() => new() { MoveState = MoveState.Stop, FlyingTime = SettleSeconds };

    private static List<PointPos> Padded(int index, PointPos filler) => [.. Enumerable.Repeat(filler, index)];

    private List<PointMove> Branches(Fork fork, Vector2 decision, int index) =>
        [Branch(FenceDirection.Left, fork, fork.Left, decision, index), Branch(FenceDirection.Right, fork, fork.Right, decision, index)];

    private PointMove Branch(FenceDirection direction, Fork fork, Way side, Vector2 decision, int index)
    {
        Vector2 mouth = fork.Mouth(side);
        List<PointPos> steps = [.. Padded(index, Settle()), Walk(decision, mouth)];
        if (side is Fork next)
        {
            Vector2 nextDecision = next.DecisionPoint(mouth);
            steps.Add(Walk(mouth, nextDecision) with
            {
                isChangeDir = false,
                IsChangeMovePoints = true,
                movePosition = Branches(next, nextDecision, steps.Count + 1),
            });
            return new PointMove { Direction = direction, MovePoint = steps };
        }

        Pen pen = ((ToPen)side).Pen;
        bool isHome = pen.Species == species;
        steps.Add(Walk(mouth, pen.Doorstep));
        steps.Add(Walk(pen.Doorstep, pen.Inside) with { Sound = isHome ? effects.RightSound : effects.WrongSound });
        if (!isHome)
        {
            return new PointMove { Direction = direction, MovePoint = [.. steps, .. WrongPen(pen)] };
        }

        var settling = new PointMove { Direction = direction };
        foreach (Vector2 spot in pen.Spots)
        {
            PointPos arrival = Walk(pen.Inside, spot) with { Sound = effects.CallOf(species), DelaySound = 0.3f };
            settling.PointMoveRandom.Add(new PointMoveRandom { MovePoint = [.. steps, arrival, Settle()] });
        }

        return settling;
    }

    /// <summary>A lion roars at the alpacas and is whisked away; an alpaca among lions faints.</summary>
    private PointPos[] WrongPen(Pen pen)
    {
        PointPos vanish = new() { Destroy = true, SetActive = false, ParticleObject = effects.Puff, PositionParticle = Vector3.Zero, Sound = effects.PuffSound };
        if (species == MoveStateSortAnimals.LionTag)
        {
            PointPos roar = new() { MoveState = MoveState.Stop, FlyingTime = WrongPenPause, Anim = SortGraph.Roar, Sound = effects.CallOf(species), Vibro = 0.4f, ModeVibro = 1 };
            return [roar, vanish];
        }

        Vector2 back = pen.Inside - new Vector2(0, 0.5f);
        return
        [
            new PointPos
            {
                MoveState = MoveState.Death, Point = back.At(), AnimationCurve3D = Hop, FlyingTime = FaintSeconds, FaceToMove = false,
                Sound = effects.FaintSound, DelaySound = FaintSeconds * 0.8f, Vibro = 0.2f, DelayVibro = FaintSeconds * 0.8f,
            },
            new PointPos { MoveState = MoveState.Stop, FlyingTime = FaintLying },
            vanish,
        ];
    }

    private PointPos Walk(Vector2 from, Vector2 to) => new() { Point = to.At(), FlyingTime = Vector2.Distance(from, to) / speed };
}
