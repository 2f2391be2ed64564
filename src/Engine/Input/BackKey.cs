namespace KeepersDay.Engine;

/// <summary>
/// Esc, as a phone's back button, by a tap on the button that a player would take to go back, so that the game hears
/// it as a player's finger: the front-most Close of a panel, else the "No, thanks" of an offer, else the way on from
/// a finished level or a card that only leads on; else it puts away a card that has no such button but may be left
/// for later, or waits while a card must be answered or leads on by itself (<see cref="GoesBack"/>); else it opens the
/// pause as the gear does, or, in a scene with no gear, what the scene opens in its place (<see cref="OpensOnBack"/>).
/// </summary>
public static class BackKey
{
    /// <summary>The names of the buttons that the key taps, the first that shows winning.</summary>
    public static readonly string[] Names = ["Close", "NoThanks", "Next", "Settings"];

    // A finger of its own, which no mouse button or touch screen reports.
    private const long Finger = long.MaxValue - 1;

    /// <summary>
    /// Taps the button that going back means here, if one shows, or puts a card away, or opens what stands for the gear;
    /// returns what it used, or null.
    /// </summary>
    public static Component? Press(TouchScreen screen)
    {
        Button? button = Names.Take(Names.Length - 1).Select(Front).FirstOrDefault(each => each is not null);
        if (button is null && FrontCard() is { } card)
        {
            card.Back?.Invoke();
            return card;
        }

        button ??= Front(Names[^1]);
        if (button is null && Scene.Find<OpensOnBack>() is { Open: { } open } opener)
        {
            open();
            return opener;
        }
        if (button?.Get<UiRect>() is { } rect)
        {
            Vector2 middle = rect.ScreenRect.Center;
            screen.Press(Finger, middle);
            screen.Release(Finger, middle);
        }

        return button;
    }

    private static GoesBack? FrontCard() => Scene.FindAll<GoesBack>()
        .Where(card => card.Owner.IsActive && card.Get<UiRect>() is { } rect && IsOnScreen(rect))
        .OrderBy(card => card.Owner.GetInParents<Canvas>()?.Order ?? int.MinValue)
        .LastOrDefault();

    // Of the buttons with that name that a finger could use, the one drawn last: on the highest canvas, and on it
    // the latest in the tree.
    private static Button? Front(string name) => Scene.Objects()
        .Select((each, order) => (Button: each.Name == name ? each.Get<Button>() : null, Order: order))
        .Where(each => each.Button is { IsUsable: true } && IsOnScreen(each.Button))
        .OrderBy(each => each.Button!.Owner.GetInParents<Canvas>()?.Order ?? int.MinValue)
        .ThenBy(each => each.Order)
        .LastOrDefault().Button;

    private static bool IsOnScreen(Button button) => button.Get<UiRect>() is { } rect && IsOnScreen(rect);

    private static bool IsOnScreen(UiRect rect) => Rect.Between(Vector2.Zero, Screen.Size).Contains(rect.ScreenRect.Center);
}

/// <summary>
/// A card with no button back. While it shows, the back key puts it away by <see cref="Back"/>, for the player to meet
/// again later; with no <see cref="Back"/> the key does nothing while it shows, for a card that must be answered, or a
/// screen that leads on by itself and shows its own way on in time.
/// </summary>
public sealed class GoesBack : Component
{
    public Action? Back { get; set; }
}

/// <summary>What the back key opens in a scene with no gear, where nothing else on screen answers it.</summary>
public sealed class OpensOnBack : Component
{
    public Action? Open { get; set; }
}
