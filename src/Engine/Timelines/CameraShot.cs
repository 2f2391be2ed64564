namespace KeepersDay.Engine;

/// <summary>A stretch of a timeline seen through one virtual camera. Of overlapping shots the later is on top.</summary>
internal sealed class CameraShot(VirtualCamera camera, float easeIn, float easeOut) : TimelineClip
{
    private CameraOperator? cameraOperator;

    public VirtualCamera Camera => camera;

    public float Weight { get; private set; }

    protected override void OnEnter(float seconds)
    {
        cameraOperator = Scene.Find<CameraOperator>();
        cameraOperator?.AddShot(this);
    }

    protected override void OnFrame(float seconds) => Weight = Envelope(seconds, easeIn, easeOut);

    protected override void OnExit() => cameraOperator?.RemoveShot(this);
}
