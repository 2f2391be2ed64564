/*
 * Takes a tuft from dirty to clean, either at once or by a routine that blends the colour over
 * several frames and then assigns the clean material. IsCleared turns true when the cleaning
 * starts, not when the fade ends.
 */
namespace RizidaDezuvadOre;

/// <summary>A dirty tuft, which fades back to its clean look once the sponge has touched it.</summary>
public sealed class DirtyWool : Component
{
    public DirtyWoolOptions options = new();

    private bool isCleared;
    private Renderer? renderer;

    public DirtyWoolOptions Options => options;

    public bool IsCleared => isCleared;

    public void Clear(bool instant)
    {
        if (instant)
        {
            // A fade still running would go on and assign its own result later, so it is stopped
            // first.
            StopAllRoutines();
            renderer?.Material = options.ClearMaterial ?? renderer.Material;
            isCleared = true;
            return;
        }

        if (!isCleared)
        {
            // Set before the routine starts, so a second touch during the fade does not begin
            // another.
            isCleared = true;
            StartRoutine(Fade());
        }
    }

    protected override void OnCreate() => renderer = Owner.Get<Renderer>();

    private IEnumerator<Wait> Fade()
    {
        if (renderer is null || options.ClearMaterial is not { } clean)
        {
            yield break;
        }

        Material copy = renderer.OwnMaterial;
        Color start = copy.Color;
        float factor = 0;
        while (factor < 1)
        {
            // At the default speed of 3, a frame of 1/60 second adds 0.05, so the fade takes about
            // a third of a second; Min stops it at exactly 1.
            factor = MathF.Min(1, factor + Clock.RealDelta * options.ColorizeSpeed);
            copy.Color = Color.Lerp(start, clean.Color, factor);
            yield return Wait.NextFrame;
        }

        renderer.Material = clean;
    }

    public sealed record DirtyWoolOptions
    {
        public Material? ClearMaterial { get; init; }

        /// <summary>Units of the fade per real second.</summary>
        public float ColorizeSpeed { get; init; } = 3;
    }
}
