namespace Pull_Out;

/// <summary>Hides the tutorial hand at the first pull or move, and shows it again for a new try.</summary>
public sealed class PullOutTutor : Component, IPullOutResetable
{
    public SceneObject? handAnimationObject;
    public bool keyTutor;
    public bool platformTutor;

    public void OnPull(PullOutKeyController key) => handAnimationObject?.ActiveSelf = false;

    public void OnMove(PullOutMovingPlatformController platform) => handAnimationObject?.ActiveSelf = false;

    public void Reset() => handAnimationObject?.ActiveSelf = true;

    protected override void OnCreate()
    {
        if (keyTutor)
        {
            Scene.FindAll<PullOutKeyController>().ForEach(key => key.OnPull += OnPull);
        }

        if (platformTutor)
        {
            Scene.FindAll<PullOutMovingPlatformController>().ForEach(platform => platform.OnMove += OnMove);
        }
    }
}
