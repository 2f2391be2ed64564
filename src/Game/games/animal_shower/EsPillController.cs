/*
 * Listens to the scene's PillController, whose click leads through Activate to a routine that does
 * all the work. The routine swaps the objects, notes the starting scales, spawns the effects and
 * then scales the targets frame by frame. isActive is set on the first activation and not cleared
 * here, which is what limits the booster to one use.
 */
using Shared;
using Shared.UI;

namespace Elephant_Shower;

/// <summary>The level's booster: once per level, the pill swaps objects in and grows others over a second.</summary>
public sealed class EsPillController : Component
{
    public ScaleOption[] scaleOptions = [];
    public SceneObject?[] objectsToActivate = [];
    public SceneObject?[] objectsToDeactivate = [];

    [Transient]
    public bool isActive;

    public void Activate()
    {
        if (isActive)
        {
            return;
        }

        isActive = true;
        StartRoutine(Activation());
    }

    protected override void OnCreate()
    {
        if (Scene.Find<PillController>() is { } pill)
        {
            pill.ActivatePill(false);
            pill.OnClick += OnClickPill;
        }
    }

    private void OnClickPill() => Activate();

    private IEnumerator<Wait> Activation()
    {
        foreach (SceneObject? shown in objectsToActivate)
        {
            shown?.ActiveSelf = true;
        }

        foreach (SceneObject? hidden in objectsToDeactivate)
        {
            hidden?.ActiveSelf = false;
        }

        // One entry per option, in the same order, because the loop below pairs them by index. An
        // option without a target gets a placeholder to keep the indexes in step.
        Vector3[] starts = [.. scaleOptions.Select(option => option.Target?.LocalScale ?? Vector3.One)];
        foreach (ScaleOption option in scaleOptions)
        {
            if (option.Target is { } target && option.ParticlePrefab is { } effect)
            {
                ObjectsPool.Pop(effect, target.Position + option.ParticleOffset, target.Rotation).AutoPushToPoolParticle();
            }
        }

        // t is both the seconds passed and the share done, since growth takes one second. The cap
        // makes the last pass land on exactly 1: 0.98 plus 0.05 gives 1.
        for (float t = 0; t < 1;)
        {
            t = MathF.Min(1, t + Clock.Delta);
            for (int i = 0; i < scaleOptions.Length; i++)
            {
                ScaleOption option = scaleOptions[i];
                option.Target?.LocalScale = Vector3.Lerp(starts[i], option.NewScale, option.ScaleCurve?.Evaluate(t) ?? t);
            }

            yield return Wait.NextFrame;
        }

        // A curve need not end at 1; one that ends at 0.9 would leave the target short, so the
        // final scale is set outright.
        foreach (ScaleOption option in scaleOptions)
        {
            option.Target?.LocalScale = option.NewScale;
        }
    }

    /// <summary>One object that the booster grows, and the effect that marks it.</summary>
    public sealed record ScaleOption(
        SceneObject? Target,
        Vector3 NewScale,
        Curve? ScaleCurve = null,
        SceneObject? ParticlePrefab = null,
        Vector3 ParticleOffset = default);
}
