namespace Shared.UserPart;

/// <summary>Changes scene behind a fading overlay, and remembers which level is current. It runs in real time.</summary>
public sealed partial class SceneLoader : Component
{
    public const string ResourceName = "SceneLoader";
    public const string META_SCENE_NAME = "MetaScene";

    // Keeps a long frame from jumping the fade.
    private const float LongestFadeStep = 0.05f;

    public CanvasGroup? loadingOverlay;

    /// <summary>Alpha per second.</summary>
    public float fadeSpeed = 1f;

    // The newest fade owns the overlay; the one that lost ends at its next step.
    private bool isFadeInMode;

    /// <summary>The level loaded last; empty until the first load.</summary>
    public SceneInfo CurrentSceneInfo { get; set; }

    /// <summary>True from the start of a load until its overlay has faded out.</summary>
    public bool isLoadingAnyNow { get; private set; }

    /// <summary>The real time at which the current scene was loaded.</summary>
    public float SceneLoadTime { get; private set; }

    private float FadeStep => MathF.Min(Clock.RealDelta, LongestFadeStep) * fadeSpeed;

    public void LoadScene(SceneInfo sceneInfo, Action? callBack = null, float aditionalDelay = 0f)
    {
        if (isLoadingAnyNow)
        {
            Log.Error("Try load scene when load other!");
            callBack?.Invoke();
            return;
        }

        StartRoutine(Loading(sceneInfo, callBack, aditionalDelay));
    }

    public void FadeIn(Action? callBack = null) => StartRoutine(FadingIn(callBack));

    public void FadeOut(Action? callBack = null) => StartRoutine(FadingOut(callBack));

    protected override void OnCreate()
    {
        Scene.KeepAcrossLoads(Owner);
        if (loadingOverlay is not null)
        {
            if (loadingOverlay.Owner.Parent is null)
            {
                Scene.KeepAcrossLoads(loadingOverlay.Owner);
            }

            loadingOverlay.Owner.ActiveSelf = false;
            loadingOverlay.Alpha = 0f;
        }

        SceneLoadTime = Clock.RealNow;
    }

    private IEnumerator<Wait> Loading(SceneInfo sceneInfo, Action? callBack, float delay)
    {
        UserProgress.EventsController.TutorialEvents.StartLoading();
        isLoadingAnyNow = true;
        yield return Wait.For(FadingIn(null));
        if (delay > 0f)
        {
            yield return Wait.RealSeconds(delay);
        }

        CurrentSceneInfo = sceneInfo;
        SceneLoadTime = Clock.RealNow;
        Scene.Load(sceneInfo.SceneName);
        UserProgress.EventsController.TutorialEvents.FinishLoading();

        yield return Wait.For(FadingOut(null));
        isLoadingAnyNow = false;
        callBack?.Invoke();
        OrboKitHelper.ShowBanner();
    }

    private IEnumerator<Wait> FadingIn(Action? callBack)
    {
        if (loadingOverlay is { } overlay)
        {
            isFadeInMode = true;
            overlay.Owner.ActiveSelf = true;
            while (overlay.Alpha < 1f && isFadeInMode)
            {
                overlay.Alpha = Maths.MoveTowards(overlay.Alpha, 1f, FadeStep);
                yield return Wait.NextFrame;
            }
        }

        callBack?.Invoke();
    }

    private IEnumerator<Wait> FadingOut(Action? callBack)
    {
        if (loadingOverlay is { } overlay)
        {
            isFadeInMode = false;
            while (overlay.Alpha > 0f && !isFadeInMode)
            {
                yield return Wait.NextFrame;
                if (!isFadeInMode)
                {
                    overlay.Alpha = Maths.MoveTowards(overlay.Alpha, 0f, FadeStep);
                }
            }

            if (!isFadeInMode)
            {
                overlay.Owner.ActiveSelf = false;
            }
        }

        callBack?.Invoke();
    }
}
