using global::CrocodileFeeding;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>
/// Says in the dark of the fail fade what went wrong, so that the next try can go better: the words come with the
/// black and go with it.
/// </summary>
internal sealed class FailReason : Component
{
    public FadeHandler fade = null!;
    public Label label = null!;

    /// <summary>The words for the fail that has just begun.</summary>
    public Func<string> why = () => "";

    private bool wasFading;

    protected override void OnFirstFrame() => label.Text = "";

    protected override void OnFrame()
    {
        if (fade.startToFade && !wasFading)
        {
            label.Text = why();
        }

        wasFading = fade.startToFade;
        float dark = fade.fadeImage?.Alpha ?? 0;
        label.Alpha = dark;
        if (dark <= 0 && !fade.startToFade)
        {
            label.Text = "";
        }
    }
}
