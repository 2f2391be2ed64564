using AnimalsSort;

/// <summary>The events of the tutorial hand's animation, which swing the gates along with the hand.</summary>
public sealed class TutorAnimationEvents : Component
{
    public void HandRight() => FenceInputController.Raise(SwipeDirection.Right, true);

    public void HandLeft() => FenceInputController.Raise(SwipeDirection.Left, true);

    /// <summary>A real command to the left, as if the player had tapped.</summary>
    public void FinishTutorial() => FenceInputController.Raise(SwipeDirection.Left, false);
}
