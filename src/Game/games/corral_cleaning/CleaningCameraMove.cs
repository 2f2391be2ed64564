namespace CleaningСorralAnimals;

/// <summary>
/// Opens play at the first release after the intro, shows the swipe tutorial, and switches the cameras for each new pen.
/// </summary>
public sealed class CleaningCameraMove : Component
{
    /// <summary>The camera switches, one for each new pen, in order.</summary>
    public List<CameraObj> CamObjects = [];

    public SceneObject[] TutorialGameObject = [];

    /// <summary>Shown until the first release, such as a prompt to tap.</summary>
    public SceneObject[] TouchGameObjects = [];

    /// <summary>Shown from the first release on.</summary>
    public SceneObject[] TouchGameObjectsActivate = [];

    public bool ActivateTutorial;

    /// <summary>Seconds from the first release to the start of play.</summary>
    public float DelayTimeTutorial;

    [Transient]
    public int currentCountLevel;

    private bool isListeningToTouches;
    private bool isListeningToSwipes;

    /// <summary>Raised with true when play begins.</summary>
    public static Action<bool>? OnStart;

    /// <summary>Arms the first-touch gate; the level's intro calls it at its end.</summary>
    public void SubscribeOnTouch()
    {
        if (!isListeningToTouches)
        {
            isListeningToTouches = true;
            CleaningCorralInputController.OnTouch += OnTouch;
        }
    }

    public void OnTouch(bool isTouch)
    {
        StopListeningToTouches();
        SetAll(TouchGameObjectsActivate, true);
        SetAll(TouchGameObjects, false);
        StartRoutine(WaitTutorial(DelayTimeTutorial, ActivateTutorial));
    }

    public void OnSwipeTutorial(SwipeDirection direction)
    {
        SetAll(TutorialGameObject, false);
        StopListeningToSwipes();
    }

    public void ActiveNewCam(CameraFinishCount cameraFinishCount)
    {
        if (currentCountLevel < CamObjects.Count)
        {
            StartRoutine(WaitCamera(CamObjects[currentCountLevel].WaitTime));
        }
    }

    public IEnumerator<Wait> WaitTutorial(float time, bool onSwipeTutorial)
    {
        yield return Wait.Seconds(time);
        if (onSwipeTutorial)
        {
            SetAll(TutorialGameObject, true);
            isListeningToSwipes = true;
            CleaningCorralInputController.OnSwipe += OnSwipeTutorial;
        }

        OnStart?.Invoke(true);
    }

    /// <summary>Switches to the next entry after its wait; entries beyond the list switch nothing.</summary>
    public IEnumerator<Wait> WaitCamera(float time)
    {
        CameraObj switching = CamObjects[currentCountLevel];
        currentCountLevel++;
        yield return Wait.Seconds(time);
        switching.GameObjectsSetActiveFalse.ForEach(each => each.ActiveSelf = false);
        switching.GameObjectsSetActiveTrue.ForEach(each => each.ActiveSelf = true);
    }

    protected override void OnFirstFrame() => FinishCleaningCorral.CameraFinish += ActiveNewCam;

    protected override void OnDisabled()
    {
        StopListeningToSwipes();
        StopListeningToTouches();
        FinishCleaningCorral.CameraFinish -= ActiveNewCam;
    }

    protected override void OnDestroyed() => OnStart = null;

    private static void SetAll(SceneObject[] objects, bool isActive)
    {
        foreach (SceneObject each in objects)
        {
            each.ActiveSelf = isActive;
        }
    }

    private void StopListeningToTouches()
    {
        isListeningToTouches = false;
        CleaningCorralInputController.OnTouch -= OnTouch;
    }

    private void StopListeningToSwipes()
    {
        if (isListeningToSwipes)
        {
            isListeningToSwipes = false;
            CleaningCorralInputController.OnSwipe -= OnSwipeTutorial;
        }
    }
}
