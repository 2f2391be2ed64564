namespace CrocodileBalance;

/// <summary>What happens on the beam. Listeners add themselves and remove themselves when they are destroyed.</summary>
public static class BalanceEvents
{
    /// <summary>The man has touched the monkey.</summary>
    public static event Action? CatchMonkey;

    /// <summary>The man's roll has passed the limit.</summary>
    public static event Action? ManFall;

    public static void RaiseCatchMonkey() => CatchMonkey?.Invoke();

    public static void RaiseManFall() => ManFall?.Invoke();
}
