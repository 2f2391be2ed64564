using RizidaDezuvadOre;

namespace HippoFeeding;

/// <summary>
/// Turns the finger into swipes: one each frame that steer the heads, or one at its release that throws.
/// </summary>
public sealed class HippoInputController : Component
{
    /// <summary>
    /// A signed amount (right or up is positive) and the unit direction on the screen, which is zero if the finger
    /// has not moved. A preview may raise it in the player's stead.
    /// </summary>
    public Action<float, Vector3>? OnSwipe;

    public float swipeSensitivity = 10;

    /// <summary>Throwing, as opposed to steering.</summary>
    public bool DetectedVerticalSwipe;

    /// <summary>Whether the finger is read at all.</summary>
    public bool DetectedSwipe = true;

    private Vector2 lastSwipePosition;
    private Vector2 currentSwipePosition;
    private bool isFinish;

    /// <summary>Whether this is a throwing level.</summary>
    public bool VerticalSwipe { get; private set; }

    protected override void OnCreate()
    {
        VerticalSwipe = DetectedVerticalSwipe;
        ConfigurationUI.OnSwipeSensitivityChanged += OnSwipeSensitivityChanged;
    }

    protected override void OnFirstFrame() => HippoFinishUI.IsFinish += Finish;

    protected override void OnDestroyed()
    {
        ConfigurationUI.OnSwipeSensitivityChanged -= OnSwipeSensitivityChanged;
        HippoFinishUI.IsFinish -= Finish;
    }

    protected override void OnFrame()
    {
        if (isFinish || !DetectedSwipe || InputInfo.GetTouches() is not [.., InputInfo touch])
        {
            return;
        }

        if (touch.InputDounValue)
        {
            currentSwipePosition = lastSwipePosition = touch.InputPosition.XY;
            return;
        }

        currentSwipePosition = Input.MousePosition;
        Vector2 moved = currentSwipePosition - lastSwipePosition;
        if (!VerticalSwipe)
        {
            Raise(Maths.Clamp(Amount(moved.X / Screen.Width), -1, 1), moved);
        }
        else if (touch.InputUpValue)
        {
            Raise(Amount(moved.Y / Screen.Height), moved);
        }
    }

    private float Amount(float shareOfScreen) => Maths.Clamp(shareOfScreen, -1, 1) * swipeSensitivity * Clock.Delta;

    private void Raise(float amount, Vector2 moved)
    {
        lastSwipePosition = currentSwipePosition;
        OnSwipe?.Invoke(amount, new Vector3(moved.Normalized, 0));
    }

    private void OnSwipeSensitivityChanged(float sensitivity) => swipeSensitivity = sensitivity;

    private void Finish(bool finished) => isFinish = finished;
}
