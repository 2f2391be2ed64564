using KeepersDay.Content.Art;
using Shared.UI;

namespace KeepersDay.Content.Shell;

/// <summary>What the shell tells the player over every scene: short toasts, and that progress cannot be saved.</summary>
public static class Notices
{
    public const string CannotSave = "Your progress cannot be saved";
    public const string CannotSaveReason = "Free some space on the disk, or check the game's folder. The game keeps trying.";

    public static void AddNotices(this SceneObject parent)
    {
        Canvas canvas = parent.AddCanvas("Notices", CanvasOrder.Notices);
        AddSaveWarning(canvas);
        AddToast(canvas);
    }

    // Below the top row of counters and buttons, narrow enough for the narrowest screen.
    private static void AddSaveWarning(Canvas canvas)
    {
        Image card = canvas.AddCard(780, 260).At(Align.Top, 0, -520).Named("Save warning");
        card.AddIcon(Icons.Warning, 110).At(Align.Left, 95, 40);
        card.AddText(CannotSave, 44, 600).At(65, 50).Named("Title");
        card.AddText(CannotSaveReason, 34, 680, lines: 2).At(0, -55).Named("Reason");
        canvas.Owner.Add(new SaveWarning { content = card.Owner });
    }

    // In the middle, where no level puts its hints, so that it is never read through one.
    private static void AddToast(Canvas canvas)
    {
        Label line = canvas.AddHint("", 760, 130).At(0, 0).Named("Toast");
        canvas.Owner.Add(new Toast { content = line.Owner.Add(new CanvasGroup { Interactable = false }), text = line });
    }
}
