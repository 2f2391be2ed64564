/*
 * Keeps a set of holder objects and shows the panel only while that set is empty. Hide and Show
 * change the set, and when it really changed, UpdateHide compares the wanted state with the canvas
 * group and starts a fade if they differ. On an inactive owner the state is set at once, without a
 * fade.
 */
namespace Shared.UI;

/// <summary>Fades a panel out for as long as any holder wants it hidden. The fade stands still in a pause.</summary>
public sealed class PanelHider : Component, IChecked
{
    /// <summary>Alpha per second.</summary>
    public float speed = 2f;

    public bool startFromHiden = true;

    private readonly HashSet<object> hideTokens = [];
    private bool instantHide;
    private bool instantShow;

    public bool IsFullShowed => CanvasGroup.Alpha >= 1f;

    // Found on demand, since a panel can be hidden before it has ever been active.
    private CanvasGroup CanvasGroup => field ??= Require<CanvasGroup>();

    public void Hide(object tokenObject, bool instant = false)
    {
        // A second Hide with the same token changes nothing, not even the instant flag, and one
        // Show undoes both.
        if (hideTokens.Add(tokenObject))
        {
            instantHide = instant;
            UpdateHide();
        }
    }

    public void Show(object tokenObject, bool instant = false)
    {
        if (hideTokens.Remove(tokenObject))
        {
            instantShow = instant;
            UpdateHide();
        }
    }

    public void Check(ContentCheck check) => check.That(Get<CanvasGroup>() is not null, "it needs a canvas group");

    protected override void OnCreate()
    {
        if (startFromHiden)
        {
            // This adds no token, so with no holders the next UpdateHide fades the panel in from
            // here.
            SetShown(false);
        }
    }

    protected override void OnEnabled() => UpdateHide();

    private void UpdateHide()
    {
        bool show = hideTokens.Count == 0;
        if (!Owner.IsActive)
        {
            SetShown(show);
            return;
        }

        StopAllRoutines();
        // Alpha alone is not enough: a fade out that has just begun is still at alpha 1 but
        // already not interactable, and a Show at that moment must restore it.
        if (CanvasGroup.Interactable != show || CanvasGroup.Alpha != (show ? 1f : 0f))
        {
            StartRoutine(show ? FadingIn() : FadingOut());
        }
    }

    private void SetShown(bool show)
    {
        CanvasGroup.Interactable = show;
        CanvasGroup.Alpha = show ? 1f : 0f;
    }

    private IEnumerator<Wait> FadingOut()
    {
        // Input goes off before the fade out, while a fade in gives it back only at its end.
        CanvasGroup.Interactable = false;
        while (!instantHide && CanvasGroup.Alpha > 0f)
        {
            yield return Wait.NextFrame;
            CanvasGroup.Alpha -= Clock.Delta * speed;
        }

        SetShown(false);
    }

    private IEnumerator<Wait> FadingIn()
    {
        if (!instantShow)
        {
            do
            {
                yield return Wait.NextFrame;
                CanvasGroup.Alpha += Clock.Delta * speed;
            }
            while (CanvasGroup.Alpha < 1f);
        }

        SetShown(true);
    }
}
