/*
 * Turns a pointer press into a steal while canContol is set. A used tap closes input until
 * StopControlFor runs again, as SmFade makes it do after the dark.
 */
using Project.UI;

namespace StealerMonkey;

/// <summary>Takes one tap anywhere per attempt, and only while input is open.</summary>
public sealed class SmInputController : Component
{
    public SmMonkeyController? monkeyController;
    public SmTutor? tutor;
    public float startDelay = 0.5f;
    public bool canContol;

    private Routine? reopening;

    /// <summary>Closes input, and opens it again after the delay.</summary>
    public void StopControlFor(float delay)
    {
        canContol = false;
        // A pending reopening is dropped first, or its earlier end would cut the new delay short.
        reopening?.Stop();
        reopening = StartRoutine(Reopen(delay));
    }

    protected override void OnFirstFrame()
    {
        Scene.Find<BackEventTrigger>()?.PointerDown += OnPointerDown;
        monkeyController ??= Scene.Find<SmMonkeyController>();
        tutor ??= Scene.Find<SmTutor>();
        StopControlFor(startDelay);
    }

    protected override void OnDestroyed()
    {
        // The trigger may be inactive by now, and its handler must still be removed.
        Scene.Find<BackEventTrigger>(includeInactive: true)?.PointerDown -= OnPointerDown;
    }

    private void OnPointerDown(PointerEvent pointer)
    {
        // Looked up again because the monkey may be spawned after this component's first frame.
        monkeyController ??= Scene.Find<SmMonkeyController>();
        if (!canContol)
        {
            return;
        }

        monkeyController?.Steal();
        tutor?.HideAfterFirstTap();
        canContol = false;
    }

    private IEnumerator<Wait> Reopen(float delay)
    {
        yield return Wait.Seconds(delay);
        canContol = true;
    }
}
