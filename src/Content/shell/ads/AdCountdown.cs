/*
 * Each late frame, sets the bar to the share of the card's time that has run, and rewrites the
 * label only when the whole second changes.
 */
using KeepersDay.Publisher;

namespace KeepersDay.Content.Shell;

/// <summary>Shows how long a rewarded card has still to run.</summary>
internal sealed class AdCountdown(AdCard card, Image bar, Label words) : Component
{
    /// <summary>
    /// Starts at 0, which the clamped count never is, so the first frame always writes the label.
    /// </summary>
    private int shownSeconds;

    protected override void OnLateFrame()
    {
        bar.Fill = 1 - card.SecondsLeft / card.Seconds;
        // Rounds up and stops at 1: with 2.3 seconds left it shows 3, and with none left still 1.
        int seconds = Math.Max(1, (int)MathF.Ceiling(card.SecondsLeft));
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            words.Text = $"Your reward in {seconds}";
        }
    }
}
