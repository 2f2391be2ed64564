using Shared;

namespace DrawLineAnimals;

/// <summary>Shows the finish panel once the stages have run out; its button finishes the level.</summary>
public sealed class FinishDrawLine : Component
{
    private const int Score = 100;

    public SceneObject? finishPanel;

    private bool isFinished;

    public bool IsFinished => isFinished;

    public void Finish(bool isFinish)
    {
        if (isFinish && !isFinished)
        {
            isFinished = true;
            finishPanel?.ActiveSelf = true;
        }
    }

    public void OnClickStartNextLevel() => UserProgress.FinishCurrentLevel(Score, null, null);

    protected override void OnCreate() => CameraDrawLine.FinishGame += Finish;

    protected override void OnDestroyed() => CameraDrawLine.FinishGame -= Finish;
}
