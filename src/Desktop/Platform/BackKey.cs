namespace KeepersDay.Desktop;

/// <summary>
/// Esc, as a phone's back button: it closes the panel in front, or else opens the pause as the gear does, by a tap on
/// that button, so that the game hears it as a player's finger.
/// </summary>
internal static class BackKey
{
    public const string CloseName = "Close";
    public const string PauseName = "Settings";

    // A finger of its own, which no mouse button or touch screen reports.
    private const long Finger = long.MaxValue - 1;

    public static void Press(TouchScreen screen)
    {
        if ((Front(CloseName) ?? Front(PauseName)) is { } button && button.Get<UiRect>() is { } rect)
        {
            Vector2 middle = rect.ScreenRect.Center;
            screen.Press(Finger, middle);
            screen.Release(Finger, middle);
        }
    }

    // Of the buttons with that name that a finger could use, the one drawn last: on the highest canvas, and on it
    // the latest in the tree.
    private static Button? Front(string name) => Scene.Objects()
        .Select((each, order) => (Button: each.Name == name ? each.Get<Button>() : null, Order: order))
        .Where(each => each.Button is { IsUsable: true } && IsOnScreen(each.Button))
        .OrderBy(each => each.Button!.Owner.GetInParents<Canvas>()?.Order ?? int.MinValue)
        .ThenBy(each => each.Order)
        .LastOrDefault().Button;

    private static bool IsOnScreen(Button button) =>
        button.Get<UiRect>() is { } rect && Rect.Between(Vector2.Zero, Screen.Size).Contains(rect.ScreenRect.Center);
}
