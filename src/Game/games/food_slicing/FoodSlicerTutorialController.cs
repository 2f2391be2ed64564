using RizidaDezuvadOre;
using Shared;
using static FoodSlicer.FoodSliceKnifeController;

namespace FoodSlicer;

/// <summary>
/// Stops the game when the first food reaches it and shows the hand, until the player touches the screen or cuts.
/// It stops the game as the pause does, so that the settings opened meanwhile cannot start it again under their window.
/// </summary>
public sealed class FoodSlicerTutorialController : Component, ITriggerListener
{
    public TimelineDirector? timeLine;

    private State currentState = State.CanStart;

    public enum State
    {
        CanStart = 0,
        Started = 10,
        Finished = 20,
    }

    public State CurrentState => currentState;

    /// <summary>For scene wiring, such as a button or a signal.</summary>
    public void FinishTutorial() => Finish();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == FoodCatcher.FoodTag && currentState == State.CanStart)
        {
            StartTutorial();
        }
    }

    protected override void OnCreate() => Scene.Find<FoodSliceKnifeController>()!.OnSlice += OnSlice;

    protected override void OnFrame()
    {
        if (currentState == State.Started && InputInfo.GetAnyFirst().InputAnyValue)
        {
            Finish();
        }
    }

    protected override void OnDisabled() => PauseController.RemovePause(this);

    private void StartTutorial()
    {
        currentState = State.Started;
        PauseController.AddPause(this);
        timeLine?.Owner.ActiveSelf = true;
    }

    private void OnSlice(OnSliceInfo info)
    {
        if (info.Result.IsCut && currentState != State.Finished)
        {
            Finish();
        }
    }

    private void Finish()
    {
        PauseController.RemovePause(this);
        currentState = State.Finished;
    }
}
