namespace DrawLineAnimals;

/// <summary>
/// Takes a level from stage to stage: at each of the keeper's arrivals, or when a stage's time is up. After the last
/// stage it announces the win. Stage 0 describes the level as it starts.
/// </summary>
public sealed class CameraDrawLine : Component
{
    public List<CameraObj> CamObjects = [];

    private int currentCountLevel;
    private Routine? curentLvl;

    /// <summary>Raised with true when the stages have run out.</summary>
    public static Action<bool>? FinishGame;

    /// <summary>Raised with true when a stage begins that starts the keeper afresh.</summary>
    public static Action<bool>? NewLvl;

    /// <summary>The stage that is being played.</summary>
    public int CurrentStage => currentCountLevel;

    public void ActiveNewCam(bool isFinish)
    {
        if (!isFinish)
        {
            return;
        }

        currentCountLevel++;
        if (currentCountLevel >= CamObjects.Count)
        {
            FinishGame?.Invoke(true);
            return;
        }

        CameraObj stage = CamObjects[currentCountLevel];
        stage.GameObjectsSetActiveFalse.ForEach(each => each.ActiveSelf = false);
        stage.GameObjectsSetActiveTrue.ForEach(each => each.ActiveSelf = true);
        DrawLine? drawing = DrawLine.Instance;
        if (stage.newLvl)
        {
            drawing?.GoToHome(true);
            NewLvl?.Invoke(true);
        }

        if (stage.TimeNextLvl > 0)
        {
            curentLvl = StartRoutine(NextLvl(stage.TimeNextLvl));
        }

        if (drawing is null)
        {
            return;
        }

        if (stage.FalseTutor)
        {
            drawing.TutorialLVL = false;
        }

        if (drawing.TutorialLVL)
        {
            drawing.TutorialStartIndex = stage.TutorialStartIndex;
        }
    }

    /// <summary>Shows or hides something as the stage after this one begins; nothing on the last stage.</summary>
    public void AddObjectCurrentLvl(SceneObject obj, bool setActive)
    {
        if (currentCountLevel + 1 >= CamObjects.Count)
        {
            return;
        }

        CameraObj next = CamObjects[currentCountLevel + 1];
        (setActive ? next.GameObjectsSetActiveTrue : next.GameObjectsSetActiveFalse).Add(obj);
    }

    protected override void OnFirstFrame() => DrawLine.Finish += ActiveNewCam;

    protected override void OnDisabled()
    {
        DrawLine.Finish -= ActiveNewCam;
        FinishGame = null;
    }

    private IEnumerator<Wait> NextLvl(float time)
    {
        yield return Wait.Seconds(time);
        ActiveNewCam(true);
    }
}
