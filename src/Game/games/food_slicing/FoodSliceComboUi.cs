/*
 * Listens to the knife's OnSlice from the first frame and, for each event, updates the counter,
 * triggers the pop-up animation and plays the note. Without countText the counter and the note's
 * reset are skipped, but animation and sound still run.
 */
using Shared.SoundPart;
using static FoodSlicer.FoodSliceKnifeController;

namespace FoodSlicer;

/// <summary>Counts knife cuts that come less than a second apart, and pops the count up with a rising note.</summary>
public sealed class FoodSliceComboUi : Component
{
    private const string ShowTrigger = "Show";

    public Label? countText;
    public Animator? showAnimator;
    public float resetDelay = 1;
    public SoundEventConfig? counterSound;

    private float lastCountTime;
    private int currentCounter;

    protected override void OnFirstFrame()
    {
        if (Scene.Find<FoodSliceKnifeController>() is { } knife)
        {
            knife.OnSlice += OnSlice;
        }
    }

    private void OnSlice(OnSliceInfo info)
    {
        if (countText is not null)
        {
            // The gap runs from the latest cut, not the first: with a delay of 1, cuts at 5.0, 5.6
            // and 6.7 s show x1, x2 and x1.
            if (Clock.Now - lastCountTime >= resetDelay)
            {
                currentCounter = 0;
                if (counterSound is not null)
                {
                    Shared.Game.UiSoundEventReceiver.Reset(counterSound);
                }
            }

            lastCountTime = Clock.Now;
            currentCounter++;
            countText.Text = $"x{currentCounter}";
        }

        showAnimator?.SetTrigger(ShowTrigger);
        if (counterSound is not null)
        {
            Shared.Game.UiSoundEventReceiver.Play(counterSound);
        }
    }
}
