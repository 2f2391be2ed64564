using CrocodileBalance;

namespace KeepersDay.Content.Games.CrocodileBalance;

/// <summary>The levels of the balance game, easiest first.</summary>
internal static class Crossings
{
    /// <summary>
    /// A gentle drift over a short beam, with a wind from the left that must be leant against; a sleeper dives and
    /// leaps, and a crocodile surfaces ahead.
    /// </summary>
    public static Crossing FirstSteps => new(nameof(FirstSteps), Length: 13,
    [
        new(BalanceReactionsEnum.None, Z: 3, Side: -1) { Delay = 0.4f },
        new(BalanceReactionsEnum.Dive, Z: 5.5f, Side: 1) { Delay = 1.1f },
        new(BalanceReactionsEnum.Surface, Z: 8.5f, Side: -1),
    ])
    {
        Drift = 0.3f,
        Wind = 0.15f,
        Teaches = true,
    };

    /// <summary>
    /// A longer beam, gustier and quicker to turn, the wind from the right, with crocodiles leaping out from both sides.
    /// </summary>
    public static Crossing CrocodileAlley => new(nameof(CrocodileAlley), Length: 18,
    [
        new(BalanceReactionsEnum.Jump, Z: 3, Side: 1),
        new(BalanceReactionsEnum.Dive, Z: 6, Side: -1) { Delay = 0.7f },
        new(BalanceReactionsEnum.None, Z: 8.5f, Side: 1) { Delay = 1.6f },
        new(BalanceReactionsEnum.Surface, Z: 11, Side: -1),
        new(BalanceReactionsEnum.Jump, Z: 13.5f, Side: -1),
    ])
    {
        Drift = 0.45f,
        Wind = -0.22f,
        Gusts = new(1, 2.2f),
        ManSpeed = 0.65f,
    };
}
