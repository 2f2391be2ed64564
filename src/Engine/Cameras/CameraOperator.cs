namespace KeepersDay.Engine;

/// <summary>
/// Sits on the real camera and gives it the view of the live virtual camera, blending when that changes, with any
/// shots of timelines on top. While there is no virtual camera it leaves the real one alone.
/// </summary>
public sealed class CameraOperator : Component, IChecked, IStepped
{
    private readonly List<CameraShot> shots = [];
    private Camera camera = null!;
    private CameraView baseView;
    private CameraView blendStart;
    private float blendLength;
    private float blendAge;
    private bool hasView;

    /// <summary>Seconds of the blend between virtual cameras; 0 cuts.</summary>
    public float BlendSeconds { get; set; } = 1;

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => blendAge < blendLength;

    public void Check(ContentCheck check) => check.That(Get<Camera>() is not null, "it has no camera to operate");

    internal void AddShot(CameraShot shot) => shots.Add(shot);

    internal void RemoveShot(CameraShot shot) => shots.Remove(shot);

    protected override void OnCreate() => camera = Require<Camera>();

    protected override void OnEnabled() => World.Current.CameraOperators.Add(this);

    protected override void OnDisabled() => World.Current.CameraOperators.Remove(this);

    void IStepped.Step()
    {
        VirtualCameras cameras = World.Current.VirtualCameras;
        foreach (VirtualCamera active in cameras.Active)
        {
            active.Steer();
        }

        FollowLiveCamera(cameras.Foremost());
        if (!hasView && shots.Count == 0)
        {
            return;
        }

        if (!hasView)
        {
            // The real camera's own place is what a lone shot eases from and back to.
            baseView = new CameraView(
                Owner.Position, Owner.Rotation, camera.FieldOfView, camera.OrthographicSize, camera.IsOrthographic);
        }

        Show(ViewWithShots());
        hasView = Live is not null || shots.Count > 0;
    }

    private void FollowLiveCamera(VirtualCamera? foremost)
    {
        if (foremost != Live)
        {
            blendStart = baseView;
            blendLength = hasView ? foremost?.BlendSeconds ?? BlendSeconds : 0;
            blendAge = 0;
            Live = foremost;
        }

        if (Live is not null)
        {
            blendAge += Clock.Delta;
            float weight = IsBlending ? Ease.InOut(blendAge / blendLength) : 1;
            baseView = CameraView.Lerp(blendStart, Live.View, weight);
            hasView = true;
        }
    }

    private CameraView ViewWithShots()
    {
        CameraView view = baseView;
        foreach (CameraShot shot in shots)
        {
            if (shot.Camera.IsAlive())
            {
                shot.Camera.Steer();
                view = CameraView.Lerp(view, shot.Camera.View, shot.Weight);
            }
        }

        return view;
    }

    private void Show(CameraView view)
    {
        Owner.Position = view.Position;
        Owner.Rotation = view.Rotation;
        camera.FieldOfView = view.FieldOfView;
        camera.OrthographicSize = view.OrthographicSize;
        camera.IsOrthographic = view.IsOrthographic;
    }
}
