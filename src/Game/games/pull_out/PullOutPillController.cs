/*
 * Turns a click on the scene's pill, or a direct call to Activate, into a camera roll that starts
 * at most once per component. OnCreate subscribes to the pill if the scene has one, and Activate
 * starts the coroutine that spreads the roll over frames.
 */
using Shared.UI;

namespace Pull_Out;

/// <summary>The pill: over a second, the view rolls upside down and stays so.</summary>
public sealed class PullOutPillController : Component
{
    private const float UpsideDown = 180;

    public VirtualCamera?[] camerasToRotate = [];

    private bool isActive;

    public void OnClickPill() => Activate();

    public void Activate()
    {
        if (!isActive)
        {
            isActive = true;
            StartRoutine(ActivationCoroutine());
        }
    }

    protected override void OnCreate()
    {
        if (Scene.Find<PillController>() is { } pill)
        {
            pill.ActivatePill(false);
            pill.OnClick += OnClickPill;
        }
    }

    private IEnumerator<Wait> ActivationCoroutine()
    {
        // The starting angles are recorded once, so that each frame blends from the same base. An
        // empty slot records zero, which keeps the indexes of both arrays aligned.
        Vector3[] recorded = [.. camerasToRotate.Select(camera => camera?.Owner.LocalEuler ?? Vector3.Zero)];
        float factor = 0;
        while (factor < 1)
        {
            // The clamp makes the last step land exactly on the end angle: 0.99 plus a frame of
            // 0.03 gives 1, and the loop ends.
            factor = Maths.Clamp01(factor + Clock.Delta);
            for (int i = 0; i < recorded.Length; i++)
            {
                camerasToRotate[i]?.Owner.LocalEuler = Maths.Lerp(recorded[i], recorded[i] with { Z = UpsideDown }, factor);
            }

            yield return Wait.NextFrame;
        }
    }
}
