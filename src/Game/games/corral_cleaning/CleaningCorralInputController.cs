using RizidaDezuvadOre;

namespace CleaningСorralAnimals;

/// <summary>Turns the last touch into swipes in four directions, and reports each release.</summary>
public sealed class CleaningCorralInputController : Component
{
    /// <summary>When true, a swipe is measured only when the finger lifts.</summary>
    public bool detectSwipeOnlyAfterRelease;

    /// <summary>Screen pixels that the swipe's main axis must exceed.</summary>
    public float SWIPE_THRESHOLD = 20;

    /// <summary>Where the swipe being measured began.</summary>
    [Transient]
    public Vector2 fingerUp;

    /// <summary>Where the touch is now.</summary>
    [Transient]
    public Vector2 fingerDown;

    public static Action<SwipeDirection>? OnSwipe;

    /// <summary>Raised with true at every release.</summary>
    public static Action<bool>? OnTouch;

    public float verticalMove() => MathF.Abs(fingerDown.Y - fingerUp.Y);

    public float horizontalValMove() => MathF.Abs(fingerDown.X - fingerUp.X);

    protected override void OnFrame()
    {
        InputInfo[] touches = InputInfo.GetTouches();
        if (touches.Length == 0)
        {
            return;
        }

        InputInfo touch = touches[^1];
        var at = new Vector2(touch.InputPosition.X, touch.InputPosition.Y);
        if (touch.InputUpValue)
        {
            OnTouch?.Invoke(true);
        }

        if (touch.InputDounValue)
        {
            fingerUp = fingerDown = at;
        }

        if ((touch.InputHoldValue && !detectSwipeOnlyAfterRelease) || touch.InputUpValue)
        {
            fingerDown = at;
            CheckSwipe();
        }
    }

    protected override void OnDestroyed()
    {
        OnSwipe = null;
        OnTouch = null;
    }

    public void OnSwipeUp() => OnSwipe?.Invoke(SwipeDirection.Up);

    public void OnSwipeDown() => OnSwipe?.Invoke(SwipeDirection.Down);

    public void OnSwipeLeft() => OnSwipe?.Invoke(SwipeDirection.Left);

    public void OnSwipeRight() => OnSwipe?.Invoke(SwipeDirection.Right);

    /// <summary>A long drag swipes again after each further threshold along its main axis.</summary>
    private void CheckSwipe()
    {
        float vertical = verticalMove();
        float horizontal = horizontalValMove();
        if (vertical > SWIPE_THRESHOLD && vertical > horizontal)
        {
            Action swipe = fingerDown.Y > fingerUp.Y ? OnSwipeUp : OnSwipeDown;
            swipe();
            fingerUp = fingerDown;
        }
        else if (horizontal > SWIPE_THRESHOLD && horizontal > vertical)
        {
            Action swipe = fingerDown.X > fingerUp.X ? OnSwipeRight : OnSwipeLeft;
            swipe();
            fingerUp = fingerDown;
        }
    }
}
