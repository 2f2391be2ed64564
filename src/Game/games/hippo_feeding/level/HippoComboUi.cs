/*
 * Follows the hippos' static combo and eaten events from its first frame until it is destroyed. A
 * combo sets the label and starts the animator's display, and the next eaten event lowers the flag
 * and zeroes the counter.
 */
using Shared.Helpers;

namespace HippoFeeding;

/// <summary>Shows "x2", "x3" and so on while small pieces gather in a hippo's mouth.</summary>
public sealed class HippoComboUi : Component, IChecked
{
    public const string ShowComboFlag = "ShowCombo";
    public const string ShowTrigger = "Show";

    public Label? countText;
    public Animator? showAnimator;

    /// <summary>The combo on show, or 0.</summary>
    public int currentCounter { get; private set; }

    public void Check(ContentCheck check)
    {
        if (showAnimator is not null)
        {
            check.HasParameters(showAnimator, ShowComboFlag, ShowTrigger);
        }
    }

    protected override void OnFirstFrame()
    {
        HippoController.OnObjectCombo += OnObjectCombo;
        HippoController.OnObjectEaten += OnObjectEaten;
    }

    protected override void OnDestroyed()
    {
        // The events are static, so a handler left on them would still be called after this
        // component is destroyed.
        HippoController.OnObjectCombo -= OnObjectCombo;
        HippoController.OnObjectEaten -= OnObjectEaten;
    }

    private void OnObjectCombo(int count)
    {
        // The first count shown is 2, as "x2"; a count of 1 leaves the text, counter and animator
        // untouched.
        if (count <= 1 || countText is null)
        {
            return;
        }

        currentCounter = count;
        countText.Text = $"x{count}";
        showAnimator?.SetBool(ShowComboFlag, true);
        showAnimator?.SetTrigger(ShowTrigger);
    }

    private void OnObjectEaten(int score, int count, HippoController hippo)
    {
        currentCounter = 0;
        showAnimator?.SetBool(ShowComboFlag, false);
    }
}
