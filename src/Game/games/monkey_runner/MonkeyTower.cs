/*
 * Keeps the state of the stack and decides what a hit means for the run. Monkeys join through
 * AddMonkey and report obstacles through MonkeyHit, which lowers the count and then loses the run,
 * closes the gap, climbs a step or starts an ending. InputController.Start begins the race and the
 * PillController click swaps the stack for the ape, while OnPhysicsStep handles the opening turn,
 * the autopilot and the closing of the pill button. The order of the children under SmallMonkeys,
 * bottom first, defines the places, and monkeyCount has to match their number.
 */
using Shared.SoundPart;
using Shared.UI;
using Shared.Vibro;

namespace MonkeyRun;

/// <summary>
/// The runner's stack of monkeys: it counts them, applies every hit that a monkey reports, closes gaps, becomes the
/// giant ape for the pill, climbs the finish steps and plays the two endings.
/// </summary>
public sealed class MonkeyTower : Component
{
    private const float OpeningTurnSpeed = 300;
    private const float AutopilotSeconds = 5;
    private const float MaxLineOffset = 2;
    private const float BoxLength = 1.2f;
    private const int LastPlacedMonkey = 12;
    private const int LastPuffedMonkey = 15;
    private const float PuffToCamera = 0.1f;
    private const float LandingPuffToCamera = 0.07f;
    private static readonly Vector3 LandingPuffLift = new(0, 0.2f, 0);

    /// <summary>Where the monkeys of the scatter land round the gathering point, for 1 to 12 of them.</summary>
    private static readonly Vector3[] ScatterOffsets =
    [
        new(0, 1.3f, 0), new(-1, 1, 0), new(1, 1, 0), new(0, 1, -2), new(0, 1, -1), new(-1, 1, -1),
        new(1, 1, -1), new(-1, 1, 1), new(1, 1, 1), new(-1, 1, -2), new(1, 1, -2), new(0, 1, 1),
    ];

    public SceneObject Pivot = null!;
    public SceneObject SmallMonkeys = null!;
    public SceneObject GiantApe = null!;
    public AdaptiveCamera Camera = null!;
    public float MaxXDeviation = 1.05f;
    public float PufDelay = 0.2f;
    public SceneObject? BoomEffect;
    public SceneObject Finish = null!;
    public SceneObject? WanaBananaEmoji;
    /// <summary>
    /// Monkeys add themselves on joining and remove themselves on leaving. HitBox searches this
    /// list, while regrouping and the endings go by the children of SmallMonkeys, so the two must
    /// change together.
    /// </summary>
    public List<Monkey> monkeys = [];
    public SceneObject? boomOnPillEat;
    public VibroPatternConfig? patternLoose;
    public VibroPatternConfig? patternPoofEffect;
    public VibroPatternConfig? patternCollectMonkey;
    public VibroPatternConfig? patternHitBox;
    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? addMonkey;
    public SoundEventConfig? hitBox;
    public SoundEventConfig? fallHole;
    public SoundEventConfig? startMove;
    public SoundEventConfig? monkeyHappy;
    public SoundEventConfig? pufEffect;
    public UIContoller? UiContoller;
    public MovmentController movmentController = null!;
    public int monkeyCount;
    public int monkeyOnGiantApeCount;
    public int invisiableMonkeysOnApe;
    public int finishVariant = 1;
    public float finishHeight = 0.5f;
    /// <summary>
    /// True while a regroup after a box is pending, so that further hits on the same obstacle don't
    /// schedule another.
    /// </summary>
    public bool isFallingCoroutineStart;
    public bool rotateFirst;
    public float startYAngle;
    public float rotationTime;
    public bool autopilot;
    public float autopilotTime;
    /// <summary>
    /// While false, OnClickPill does nothing. DeactivatePill clears it at the finish marker;
    /// closing the button early leaves it set.
    /// </summary>
    public bool pillIsActive;
    public PillController? pillController;

    /// <summary>The "Finish" line, when the scene gives it: the pill button goes away short of it.</summary>
    public SceneObject? finishLine;

    /// <summary>
    /// How far before the line the pill button goes: a pill takes a moment to be swallowed, and one that is charged
    /// and then lands past the line would be spent for nothing.
    /// </summary>
    public float pillClosesBefore = 3;

    private bool pillButtonClosed;

    /// <summary>Raised once the tower has counted its monkeys.</summary>
    public static event Action? OnCreatedTower;

    /// <summary>Raised at every finish step.</summary>
    public static event Action? OnFinish;

    public int GetMonkeyCount() => monkeyCount;

    public void SetFinishVariant(int variant) => finishVariant = variant;

    public void MoveTower(float xPos)
    {
        float x = Pivot.LocalPosition.X + xPos;
        // A move that would pass the limit is dropped whole, not cut short: from 1.0, a move of
        // 0.1 leaves the pivot at 1.0 with the limit at 1.05.
        if (MathF.Abs(x) <= MaxXDeviation)
        {
            Pivot.LocalPosition = Pivot.LocalPosition with { X = x };
        }
    }

    public void AddMonkey()
    {
        monkeyCount++;
        Camera.ChangeCameraPos(monkeyCount);
        // The first monkey makes no sound or vibration; those that join it do.
        if (monkeyCount > 1)
        {
            patternCollectMonkey?.Play();
            soundEventReceiver?.Play(addMonkey);
        }
    }

    public void AddMonkeyGiantApe()
    {
        int collected = ++monkeyOnGiantApeCount;
        // Child 0 is left out because the count is raised first. With 10 children the bound is 9,
        // so pickups 1 to 8 show children 1 to 8, and later ones just move the camera and vibrate.
        if (collected < invisiableMonkeysOnApe)
        {
            GiantApe.Children[collected].ActiveSelf = true;
        }

        Camera.ChangeCameraPos(collected);
        patternCollectMonkey?.Play();
    }

    public void MonkeyHit(ObstacleType obstacle, int monkeyPosInTower)
    {
        // The stop point costs no monkey. The count drops before the test for a loss, so with two
        // monkeys the first box leads to HitBox and the second to Lose.
        if (obstacle != ObstacleType.StopPoint)
        {
            monkeyCount--;
        }

        if (monkeyCount <= 0)
        {
            Lose(obstacle);
            return;
        }

        switch (obstacle)
        {
            case ObstacleType.Box:
                HitBox(monkeyPosInTower);
                break;
            case ObstacleType.Hole:
                RegroupMonkeys();
                soundEventReceiver?.Play(fallHole);
                break;
            case ObstacleType.Finish:
                ClimbStep();
                break;
            case ObstacleType.StopPoint:
                Stop(monkeyPosInTower);
                break;
        }
    }

    public void RegroupMonkeys()
    {
        // Places are dealt out afresh in child order. If the second of four is gone, the third
        // becomes 2 and aims for height 0.5, the fourth becomes 3 and aims for 1, and the bottom
        // one is left alone.
        int position = 1;
        foreach (SceneObject child in SmallMonkeys.Children)
        {
            if (child.Get<Monkey>() is { } monkey && monkey.PosInTower != position)
            {
                monkey.FallInTower(position, Pivot.LocalPosition.X);
            }

            position++;
        }

        Camera.ChangeCameraPos(monkeyCount);
    }

    public void FallInBanana()
    {
        foreach (SceneObject child in SmallMonkeys.Children.ToArray())
        {
            child.Get<Monkey>()?.FallInBanana();
        }
    }

    public void StartRace()
    {
        WanaBananaEmoji?.ActiveSelf = false;
        Camera.StartRace();
        // Needs at least one monkey in the stack, as the bottom one is taken without a check.
        // TurnToRun then turns it from the yaw stored here.
        Monkey bottom = SmallMonkeys.Children[0].Require<Monkey>();
        bottom.Run(true);
        rotateFirst = true;
        startYAngle = bottom.Owner.LocalEuler.Y;
        pillController?.ActivatePill(false);
        soundEventReceiver?.Play(startMove);
    }

    public void OnClickPill()
    {
        // A pill that takes effect after the "Finish" line would bring out an ape that nothing turns back.
        if (!pillIsActive)
        {
            return;
        }

        // The stack is hidden, not taken apart, so that RevertPill can bring it back with the
        // monkeys that joined it meanwhile.
        SmallMonkeys.ActiveSelf = false;
        GiantApe.ActiveSelf = true;
        boomOnPillEat?.ActiveSelf = true;
        soundEventReceiver?.Play(pufEffect);
    }

    public void RevertPill()
    {
        if (boomOnPillEat is not null)
        {
            // The effect is still active from OnClickPill, so it has to go off and on again to be
            // shown anew.
            boomOnPillEat.ActiveSelf = false;
            boomOnPillEat.ActiveSelf = true;
        }

        SmallMonkeys.ActiveSelf = true;
        GiantApe.ActiveSelf = false;
        soundEventReceiver?.Play(pufEffect);
        ClearShovedCrates();
    }

    public void DeactivatePill()
    {
        // Several monkeys of one stack can touch the finish marker; the flag lets the first of
        // them act.
        if (pillIsActive)
        {
            pillIsActive = false;
            Scene.Find<PillController>()?.DisablePill();
        }
    }

    protected override void OnCreate()
    {
        pillController = Scene.Find<PillController>();
        pillController?.OnClick += OnClickPill;

        // Each try is a new copy of the level, and a pill spent on a lost try leaves the next one its own.
        pillController?.Rearm();
    }

    protected override void OnFirstFrame()
    {
        InputController.Start += StartRace;
        // Counts the monkeys placed in the stack from the start. This must come before
        // OnCreatedTower, whose listeners may use the tower.
        monkeyCount = SmallMonkeys.ChildCount;
        movmentController = Require<MovmentController>();
        Log.Info($"monkeyCount = {monkeyCount}");
        UiContoller = Scene.Find<UIContoller>();
        OnCreatedTower?.Invoke();
        WanaBananaEmoji?.ActiveSelf = true;
        GiantApe.ActiveSelf = false;
        invisiableMonkeysOnApe = GiantApe.ChildCount - 1;
        pillIsActive = true;
    }

    protected override void OnDestroyed()
    {
        // Start is static and outlives this level copy; a tower that stayed subscribed would be
        // started again by the next try.
        InputController.Start -= StartRace;
        pillController?.OnClick -= OnClickPill;
    }

    protected override void OnPhysicsStep()
    {
        ClosePillShortOfTheLine();
        if (rotateFirst)
        {
            TurnToRun();
        }

        if (autopilot && autopilotTime < 1)
        {
            SceneObject pivot = Pivot;
            // Draws the stack to the middle of the track. Each step blends from the current x with
            // a weight that grows from 0 to 1 over five seconds, so the stack is nearly centred
            // well before the end.
            pivot.LocalPosition = new Vector3(Maths.Lerp(pivot.LocalPosition.X, 0, autopilotTime), pivot.LocalPosition.Y, 0);
            autopilotTime += Clock.Delta / AutopilotSeconds;
        }
    }

    // The crates that the ape smashed loose roll on ahead of it; left lying at the line, they would knock monkeys off
    // the stack that comes back there. They go with the ape.
    private void ClearShovedCrates()
    {
        foreach (BoxCollisionDetector crate in Owner.Root.GetAllInChildren<BoxCollisionDetector>(includeInactive: true))
        {
            // A disabled detector marks a crate that has been knocked loose; crates still standing
            // stay.
            if (!crate.Enabled)
            {
                Scene.Destroy(crate.Owner);
            }
        }
    }

    // Only the button goes: a pill already on its way still brings the ape, which the line then turns back.
    private void ClosePillShortOfTheLine()
    {
        if (pillButtonClosed || !pillIsActive || finishLine is null || GiantApe.ActiveSelf)
        {
            return;
        }

        // Measured along the run's heading, so that a track that winds back past the line closes nothing early.
        Vector2 gap = (finishLine.Position - Pivot.Position).XZ;
        // Needed at length 1 so that the products below are distances. With heading (0, 1) and gap
        // (0.5, 2.5), ahead is 2.5 and aside 0.5, which is within 3 and 2, so the button closes.
        Vector2 heading = Vector2.Normalize(Owner.Forward.XZ);
        float ahead = Vector2.Dot(gap, heading);
        float aside = MathF.Abs((gap.X * heading.Y) - (gap.Y * heading.X));
        if (ahead > 0 && ahead <= pillClosesBefore && aside <= MaxLineOffset)
        {
            pillButtonClosed = true;
            pillController?.DisablePill();
        }
    }

    private void TurnToRun()
    {
        // Computed from the stored start angle and the total time, not from the last yaw: 180
        // degrees take 180 / 300 = 0.6 s. MoveTowards ends exactly on its target, so the test
        // against 0 below is met.
        float yaw = Maths.MoveTowards(startYAngle, 0, rotationTime * OpeningTurnSpeed);
        SceneObject bottom = SmallMonkeys.Children[0];
        Vector3 local = bottom.LocalEuler;
        bottom.Euler = new Vector3(local.X, yaw, local.Z);
        rotationTime += Clock.Delta;
        if (yaw == 0)
        {
            rotateFirst = false;
        }
    }

    private void Lose(ObstacleType obstacle)
    {
        movmentController.currentSpeed = 0;
        UiContoller?.FadeReload();
        patternLoose?.Play();
        pillController?.DisablePill();
        if (obstacle == ObstacleType.Hole)
        {
            soundEventReceiver?.Play(fallHole);
        }
        else if (obstacle == ObstacleType.Box)
        {
            soundEventReceiver?.Play(hitBox);
        }
    }

    private void HitBox(int position)
    {
        // The monkey above the one that was hit has to run now, before the gap closes. When a box
        // two high takes places 1 and 2, the calls start 2 and then 3.
        foreach (Monkey monkey in monkeys.Where(monkey => monkey.PosInTower == position + 1).ToArray())
        {
            monkey.Run(true);
        }

        if (isFallingCoroutineStart)
        {
            return;
        }

        isFallingCoroutineStart = true;
        // The stack drops once it has passed the box: at speed 6 the wait is 1.2 / 6 = 0.2 s. The
        // speed must not be zero here.
        StartRoutine(RunOnBoxCoroutine(BoxLength / movmentController.currentSpeed));
        patternHitBox?.Play();
        soundEventReceiver?.Play(hitBox);
    }

    private void ClimbStep()
    {
        pillController?.DisablePill();
        if (finishVariant == 2)
        {
            autopilot = true;
        }

        Vector3 raised = Pivot.LocalPosition;
        // By default a step is as high as a monkey, 0.5. The pivot rises by what the remaining
        // monkeys drop in RegroupMonkeys, so they end up level with the step.
        Pivot.LocalPosition = new Vector3(raised.X, raised.Y + finishHeight, 0);
        RegroupMonkeys();
        OnFinish?.Invoke();
        if (finishVariant == 2)
        {
            // Comes after RegroupMonkeys, which still adjusts the camera to the new count.
            Camera.FixAtCurrentPoint();
            Camera.Finish(2);
        }

        soundEventReceiver?.Play(hitBox);
    }

    private void Stop(int position)
    {
        if (finishVariant == 2)
        {
            // In this ending the stack dives off while the movement runs on for a while; in the
            // other it halts at once and the monkeys are scattered.
            FallInBanana();
            movmentController.StopAfter(3);
            UiContoller?.ShowWinningFrame();
        }
        else
        {
            movmentController.currentSpeed = 0;
            UiContoller?.ShowWinningFrame();
            // Places start at 1 and children at 0. This finds the reporting monkey as long as
            // regrouping has kept both in order.
            SmallMonkeys.Children[position - 1].Get<Monkey>()?.Run(false);
            StartRoutine(ScatterCoroutine(PufDelay));
        }

        soundEventReceiver?.Play(monkeyHappy);
    }

    private IEnumerator<Wait> RunOnBoxCoroutine(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        // Cleared before regrouping, so that the next box can schedule its own wait.
        isFallingCoroutineStart = false;
        RegroupMonkeys();
    }

    private IEnumerator<Wait> ScatterCoroutine(float secDellay)
    {
        Camera.Finish(1);
        // Works from the top down, and monkeys that are switched off stay children, so the indices
        // hold. With 18 monkeys, 18 to 16 vanish without a puff, 15 to 13 vanish one by one with a
        // puff, and 12 to 1 land at the finish.
        int i = monkeyCount;
        while (i > 0)
        {
            yield return Wait.Seconds(secDellay);
            if (i > LastPlacedMonkey)
            {
                while (i > LastPuffedMonkey)
                {
                    SmallMonkeys.Children[i - 1].ActiveSelf = false;
                    i--;
                }

                SceneObject puffed = SmallMonkeys.Children[i - 1];
                Puff(puffed.Position, PuffToCamera);
                puffed.ActiveSelf = false;
            }
            else
            {
                Land(SmallMonkeys.Children[i - 1], i);
            }

            i--;
        }
    }

    private void Land(SceneObject monkey, int i)
    {
        Puff(monkey.Position, PuffToCamera);
        monkey.LocalEuler = new Vector3(0, 180, 0);
        monkey.Position = Finish.Position;
        // Added in local space after the move to the finish, so the pattern follows the
        // orientation of the stack's parent. The number i must be 1 to 12, the size of the table.
        monkey.LocalPosition += ScatterOffsets[i - 1];
        monkey.Get<Monkey>()?.Win(Rng.Range(1, 3));
        patternPoofEffect?.Play();
        Puff(monkey.Position, LandingPuffToCamera, LandingPuffLift);
    }

    /// <summary>A puff a little in front of a point, as the camera sees it.</summary>
    private void Puff(Vector3 point, float towardCamera, Vector3 lift = default)
    {
        if (BoomEffect is null)
        {
            return;
        }

        SceneObject puff = Scene.Spawn(BoomEffect, Pivot);
        // Moves the puff a fraction of the way to the camera, 0.1 being a tenth, so that it is
        // drawn in front of the monkey at any distance.
        puff.Position = point + towardCamera * (Camera.Owner.Position - point) + lift;
    }
}
