namespace KeepersDay.Engine;

/// <summary>Something that fills a <see cref="UiRect"/>. By itself it draws nothing, and can only take taps.</summary>
public abstract class Graphic : Component, IChecked
{
    private Routine? fade;

    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = Maths.Clamp01(value) };
    }

    /// <summary>Whether taps on its rectangle stop here, however see-through it is. Off unless asked for.</summary>
    public bool TakesHits { get; set; }

    /// <summary>
    /// Keeps the drawing in from the rectangle's edges, so that one object can carry a plate and its words.
    /// </summary>
    public Insets Margin { get; set; }

    public UiRect Rect => field ??= Require<UiRect>();

    private protected Rect Area => Margin.Shrink(Rect.Local);

    /// <summary>Brings the opacity evenly to exactly the target, in place of any fade that is running.</summary>
    public void CrossFadeAlpha(float target, float seconds, bool realTime = false)
    {
        fade?.Stop();
        if (seconds > 0 && Owner.IsActive)
        {
            fade = StartRoutine(Fade(target, seconds, realTime));
        }
        else
        {
            Alpha = target;
        }
    }

    public void Check(ContentCheck check) => check.That(Get<UiRect>() is not null, "a graphic needs a UiRect");

    internal virtual void Paint(UiPainter painter)
    {
    }

    private IEnumerator<Wait> Fade(float target, float seconds, bool realTime)
    {
        float start = Alpha;
        for (float time = 0; time < seconds;)
        {
            yield return Wait.NextFrame;
            time += realTime ? Clock.RealDelta : Clock.Delta;
            Alpha = Maths.Lerp(start, target, time / seconds);
        }
    }
}
