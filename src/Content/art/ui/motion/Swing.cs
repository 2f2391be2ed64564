namespace KeepersDay.Content.Art;

/// <summary>A swing to each side of nothing, so many seconds for a full round.</summary>
public readonly record struct Swing(float Amount, float Seconds)
{
    public float At(float time) => Amount == 0 ? 0 : Amount * MathF.Sin(time / Seconds * MathF.Tau);
}
