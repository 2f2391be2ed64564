using CrocodileBalance;

namespace KeepersDay.Content.Games.CrocodileBalance;

/// <summary>A crocodile beside the beam, and what it does when the man comes near.</summary>
/// <param name="Z">How far along the beam it lies.</param>
/// <param name="Side">+1 to the man's right, -1 to his left.</param>
internal sealed record Croc(BalanceReactionsEnum Reaction, float Z, int Side)
{
    /// <summary>Seconds for which its idle stands still at the start, so that no two crocodiles breathe together.</summary>
    public float Delay { get; init; }
}
