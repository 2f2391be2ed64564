using Project.UI;

namespace AnimalsSort;

/// <summary>Turns each tap anywhere on the screen into a command that swings the gates the other way.</summary>
public sealed class FenceInputController : Component
{
    private SwipeDirection lastSwipeDirection = SwipeDirection.Left;
    private FenceController? fenceController;

    /// <summary>The gates' commands: taps raise it with false, the tutorial's hand with true.</summary>
    public static event Action<SwipeDirection, bool>? OnSwipe;

    /// <summary>For the tutorial's hand, which commands the gates as the player would.</summary>
    public static void Raise(SwipeDirection direction, bool isTutor) => OnSwipe?.Invoke(direction, isTutor);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (fenceController is { IsBlocked: true })
        {
            return;
        }

        lastSwipeDirection = lastSwipeDirection == SwipeDirection.Right ? SwipeDirection.Left : SwipeDirection.Right;
        OnSwipe?.Invoke(lastSwipeDirection, false);
    }

    protected override void OnCreate() =>
        (Scene.Find<BackEventTrigger>() ?? throw new ContentException("The sort game needs a touch surface.")).PointerDown += OnPointerDown;

    protected override void OnFirstFrame() => fenceController = Get<FenceController>();
}
