namespace Pull_Out;

/// <summary>
/// Hides the tutorial hand at the first pull or move on its own stage, and shows it again for a new try; a level of
/// several stages can give each its hand.
/// </summary>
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
            Scene.FindAll<PullOutKeyController>().FindAll(key => key.Owner.IsWithin(Owner)).ForEach(key => key.OnPull += OnPull);
        }

        if (platformTutor)
        {
            Scene.FindAll<PullOutMovingPlatformController>().FindAll(platform => platform.Owner.IsWithin(Owner)).ForEach(platform => platform.OnMove += OnMove);
        }
    }
}
