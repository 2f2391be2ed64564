namespace KeepersDay.Engine;

/// <summary>
/// A value at a time in seconds. The ease shapes the way to this key from the one before. Written as a tuple:
/// <c>(0.5f, 1f)</c> starts and stops softly, <c>(0.5f, 1f, Ease.OutBack)</c> chooses.
/// </summary>
public readonly record struct Key<T>(float Time, T Value, Func<float, float> Ease)
{
    public static implicit operator Key<T>((float Time, T Value) key) => new(key.Time, key.Value, Engine.Ease.InOut);

    public static implicit operator Key<T>((float Time, T Value, Func<float, float> Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}
