/*
 * Frames the run and the fall. SetTarget points the camera at a group of man and monkey,
 * LookAtFall shifts the weights on ManFall and then lets go of the aim, and the start timeline is
 * on from the first touch until the man is destroyed.
 */
namespace CrocodileBalance;

/// <summary>Aims the virtual camera at the man and the monkey, and stops turning after the falling man.</summary>
public sealed class BalanceCameraController : Component
{
    private const float MemberRadius = 1;
    private const float TurnAfterFall = 1;

    public VirtualCamera? virtualCamera;
    public TargetGroup? targetGroup;
    public SceneObject? startTimeline;
    public float manWeightOnStart = 7;
    public float manWeightOnFall = 7;
    public float monkeyWeightOnStart = 5;
    public float monkeyWeightOnFall = 1;
    public SceneObject? startedTransform;
    public BalanceInputController? inputController;

    /// <summary>The camera follows the man, and looks at his chest and the monkey.</summary>
    public void SetTarget(SceneObject man, SceneObject monkey)
    {
        SceneObject camera = virtualCamera!.Owner;
        startedTransform ??= camera;
        camera.Position = startedTransform.Position;
        camera.Rotation = startedTransform.Rotation;
        virtualCamera.Follow = man;
        // The man goes in before the monkey because LookAtFall finds them by index, 0 and 1.
        // Earlier members must be removed first, or those indexes point at them.
        targetGroup?.AddMember(man.Get<BalanceManController>()?.ChestTransform ?? man, manWeightOnStart, MemberRadius);
        targetGroup?.AddMember(monkey, monkeyWeightOnStart, MemberRadius);
        virtualCamera.LookAt = targetGroup?.Owner;
    }

    public void LookAtFall()
    {
        if (targetGroup is { Count: >= 2 } group)
        {
            // With the default weights the man's share of the aim grows from 7 in 12 to 7 in 8.
            group.SetWeight(0, manWeightOnFall);
            group.SetWeight(1, monkeyWeightOnFall);
        }

        StartRoutine(StopCamera());
    }

    public void StartMove() => startTimeline?.ActiveSelf = true;

    public void SwitchToStartCamera() => startTimeline?.ActiveSelf = false;

    /// <summary>
    /// Needs the object that was added, which for a man with a ChestTransform is the chest.
    /// </summary>
    public void RemoveTarget(SceneObject targeTransform) => targetGroup?.RemoveMember(targeTransform);

    protected override void OnFirstFrame()
    {
        inputController = Scene.Find<BalanceInputController>();
        inputController?.Start += StartMove;
        BalanceEvents.ManFall += LookAtFall;
    }

    protected override void OnDestroyed()
    {
        inputController?.Start -= StartMove;
        BalanceEvents.ManFall -= LookAtFall;
    }

    private IEnumerator<Wait> StopCamera()
    {
        yield return Wait.Seconds(TurnAfterFall);
        // Only the aim is dropped; Follow stays set, and the next SetTarget aims again.
        virtualCamera?.LookAt = null;
    }
}
