/*
 * Brings a crocodile up where the man fell and takes it away again. ManFall runs SetStartPos,
 * which puts the anchor under his head and switches the timeline on; CrocStartDive then starts the
 * Sink routine, and AnimationEventEndDive stops it. HideCroc clears the scene when the spawner
 * brings a new man.
 */
using Shared.SoundPart;

namespace CrocodileBalance;

/// <summary>The crocodile that rises under the fallen man's head, with its sequence, and sinks again.</summary>
public sealed class BalanceMovingCrocodile : Component
{
    public SceneObject? timeline;
    public SceneObject? crocodile;
    public SceneObject? crocAnchor;
    public BalanceSpawner? spawner;
    public SoundEventReceiver? soundEventReceiver;
    public SoundEventConfig? diveSound;
    public float startYPos;
    public bool isMove;
    public bool isFirst = true;

    private Routine? sinking;

    public void SetStartPos()
    {
        // The height is recorded once only, before any sinking. Read again after a dive of 2
        // units, it would start the next rise 2 units too low.
        if (isFirst)
        {
            startYPos = Owner.LocalPosition.Y;
            isFirst = false;
        }

        StopSinking();
        // Without a man or a head the anchor stays where it was.
        if (crocAnchor is { } anchor && spawner?.man?.Get<BalanceManController>()?.HeadTransform is { } head)
        {
            anchor.Position = new Vector3(head.Position.X, anchor.Position.Y, head.Position.Z);
        }

        Owner.LocalPosition = Owner.LocalPosition with { Y = startYPos };
        crocodile?.ActiveSelf = true;
        if (timeline is { ActiveSelf: false })
        {
            timeline.ActiveSelf = true;
        }
    }

    /// <summary>Called by the rising sequence.</summary>
    public void CrocStartDive()
    {
        // Set before the routine starts, because Sink tests it before its first move.
        isMove = true;
        sinking = StartRoutine(Sink());
        soundEventReceiver?.Play(diveSound);
    }

    public void AnimationEventEndDive() => StopSinking();

    public void HideCroc()
    {
        crocodile?.ActiveSelf = false;
        if (timeline is { ActiveSelf: true })
        {
            timeline.ActiveSelf = false;
        }
    }

    protected override void OnCreate()
    {
        spawner ??= Scene.Find<BalanceSpawner>();
        spawner?.SpawnNewMan += HideCroc;
        BalanceEvents.ManFall += SetStartPos;
    }

    protected override void OnDestroyed()
    {
        spawner?.SpawnNewMan -= HideCroc;
        BalanceEvents.ManFall -= SetStartPos;
    }

    private void StopSinking()
    {
        isMove = false;
        sinking?.Stop();
    }

    private IEnumerator<Wait> Sink()
    {
        while (isMove)
        {
            Owner.Position += Vector3.Down * Clock.StepLength;
            yield return Wait.PhysicsStep;
        }
    }
}
