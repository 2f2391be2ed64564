using System.Globalization;

namespace Meta;

/// <summary>
/// An amount of money. Sums keep the left operand's type; comparisons ignore the type. Arithmetic stops at the ends of
/// the range rather than wrapping round, so that a huge balance never turns into a debt.
/// </summary>
public struct Currency(CurrencyType type, int value) : IEquatable<Currency>
{
    private const int HashFactor = 314159;

    public CurrencyType Type = type;
    public int Value = value;

    public static Currency Money(int value) => new(CurrencyType.Money, value);

    public static Currency operator +(Currency a, Currency b) => new(a.Type, Saturated((long)a.Value + b.Value));

    public static Currency operator -(Currency a, Currency b) => new(a.Type, Saturated((long)a.Value - b.Value));

    public static Currency operator *(Currency a, Currency b) => new(a.Type, Saturated((long)a.Value * b.Value));

    public static Currency operator *(Currency c, int factor) => new(c.Type, Saturated((long)c.Value * factor));

    public static Currency operator *(int factor, Currency c) => c * factor;

    // Scaled in single precision, as prices and rewards are tuned: 10 money times 0.7 is 7, not 6.
    public static Currency operator *(Currency c, float factor) => new(c.Type, Saturated((float)c.Value * factor));

    public static Currency operator *(float factor, Currency c) => c * factor;

    public static bool operator >(Currency a, Currency b) => a.Value > b.Value;

    public static bool operator <(Currency a, Currency b) => a.Value < b.Value;

    public static bool operator >=(Currency a, Currency b) => a.Value >= b.Value;

    public static bool operator <=(Currency a, Currency b) => a.Value <= b.Value;

    public static bool operator ==(Currency a, Currency b) => a.Equals(b);

    public static bool operator !=(Currency a, Currency b) => !a.Equals(b);

    public readonly bool Equals(Currency other) => Type == other.Type && Value == other.Value;

    public override readonly bool Equals(object? obj) => obj is Currency other && Equals(other);

    public override readonly int GetHashCode() => (((2 * HashFactor) + (int)Type) * HashFactor) + Value;

    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"[{Type}:{Value}]");

    private static int Saturated(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    private static int Saturated(double value) => double.IsNaN(value) ? 0 : (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
