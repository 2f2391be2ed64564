namespace KeepersDay.Engine;

/// <summary>Picks a number by a finger's place along a track, from left to right.</summary>
public class Slider : Control
{
    private float chosen;

    /// <summary>Raised by each change, whether the player or code made it.</summary>
    public event Action<float>? ValueChanged;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>The rectangle whose width spans the range; without one, the slider's own.</summary>
    public UiRect? Track { get; set; }

    /// <summary>A child of the track, kept at the value's place.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>An image that is kept filled up to the value.</summary>
    public Image? FillImage { get; set; }

    public float Value
    {
        get => Maths.Clamp(chosen, Min, Max);
        set
        {
            float before = Value;
            chosen = Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (chosen != before)
            {
                ValueChanged?.Invoke(chosen);
            }
        }
    }

    /// <summary>The value's place in the range, 0..1.</summary>
    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    protected override void OnHeld(PointerEvent pointer)
    {
        UiRect track = Track ?? Require<UiRect>();
        if (track.ScreenToLocal(pointer.Position) is { } point)
        {
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Local.X, track.Local.Max.X, point.X));
        }
    }

    protected override void OnLateFrame()
    {
        FillImage?.Fill = Fraction;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(Fraction, 0.5f);
    }
}
