namespace KeepersDay.Engine;

/// <summary>
/// Slides a tall child up and down behind its own rectangle, which should be a <see cref="ClipArea"/>. A drag that
/// begins on a button in the list scrolls too, and then clicks nothing.
/// </summary>
public sealed class ScrollList : Control
{
    private const float GlideKeptPerFrame = 0.93f;

    private float dragged;
    private float glide;

    /// <summary>The child that slides, with its anchor and pivot at the top.</summary>
    public UiRect Content { get; set; } = null!;

    /// <summary>How far the content has moved up, in canvas units.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set
        {
            float most = MathF.Max(0, Content.Size.Y - Require<UiRect>().Size.Y);
            Content.AnchoredPosition = Content.AnchoredPosition with { Y = Maths.Clamp(value, 0, most) };
        }
    }

    protected override void OnHeld(PointerEvent pointer) => dragged = pointer.Delta.Y;

    protected override void OnFrame()
    {
        glide = IsPressed ? dragged : glide * GlideKeptPerFrame;
        dragged = 0;
        Offset += glide;
    }
}
