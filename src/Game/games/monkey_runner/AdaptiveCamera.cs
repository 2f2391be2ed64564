namespace MonkeyRun;

/// <summary>Draws the view back and up as the stack grows, and switches to the start and finish shots.</summary>
public sealed class AdaptiveCamera : Component
{
    private const int LargestFollowedCount = 10;
    private const int SmallestZoomedCount = 2;

    public SceneObject[] FinishTimelines = [];
    public SceneObject? StartTimeline;
    public MonkeyTower monkeyTower = null!;
    public int minMonkeyCountForZoom = 3;
    public int maxMonkeyCountForZoom = 10;
    public float xChangeForStep = 0.5f;
    public float yChangeForStep = 0.5f;
    public float zChangeForStep = 1;
    public int monkeyCount;
    public Vector3 StartCamPos = new(2, 4, -9);
    public SceneObject mainVirtualCam = null!;
    public bool needChange;

    private Vector3 Target
    {
        get
        {
            float steps = monkeyCount - minMonkeyCountForZoom;
            return StartCamPos + new Vector3(xChangeForStep * steps, yChangeForStep * steps, -zChangeForStep * steps);
        }
    }

    public void ChangeCameraPos(int monkeysInTower)
    {
        if (monkeysInTower > LargestFollowedCount)
        {
            return;
        }

        needChange = true;
        monkeyCount = monkeysInTower <= SmallestZoomedCount ? minMonkeyCountForZoom : monkeysInTower;
    }

    public void StartRace() => StartTimeline?.ActiveSelf = true;

    /// <summary>
    /// The view stays where it is while the runner goes on. It stays with its own track, so that a lost try's view
    /// goes with it and never competes with the next one's.
    /// </summary>
    public void FixAtCurrentPoint()
    {
        mainVirtualCam.SetParent(Owner.Root);
        Enabled = false;
    }

    public void Finish(int variant) => FinishTimelines[variant - 1].ActiveSelf = true;

    protected override void OnFirstFrame()
    {
        monkeyCount = monkeyTower.monkeyCount;
        if (monkeyCount <= minMonkeyCountForZoom)
        {
            needChange = false;
            return;
        }

        mainVirtualCam.LocalPosition = Target;
    }

    protected override void OnPhysicsStep()
    {
        if (needChange)
        {
            mainVirtualCam.LocalPosition = Maths.Lerp(mainVirtualCam.LocalPosition, Target, Clock.Delta);
        }
    }
}
