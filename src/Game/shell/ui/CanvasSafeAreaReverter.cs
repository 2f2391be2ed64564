namespace Shared;

/// <summary>Makes a rectangle inside a fitted safe area span the whole screen again.</summary>
public sealed class CanvasSafeAreaReverter : Component
{
    private CanvasSafeAreaController? scaler;

    protected override void OnFirstFrame()
    {
        scaler = GetInParents<CanvasSafeAreaController>();
        if (scaler is not null)
        {
            scaler.OnChange += Revert;
            Revert();
        }
    }

    protected override void OnDestroyed() => scaler?.OnChange -= Revert;

    private void Revert() => CanvasSafeAreaController.Inset(Require<UiRect>(), direction: -1f);
}
