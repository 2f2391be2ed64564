/*
 * Holds one balance in memory and mirrors it to the stored settings under the given key. Add and
 * Remove go through Set, which assigns, saves and then raises OnChange, so a listener finds the
 * new balance already stored. The constructor loads the stored record over the initial value.
 */
namespace Meta;

/// <summary>The player's balance, stored on every change. It has no floor.</summary>
public sealed class CurrencyContainer
{
    private readonly string prefsSaveKey;
    private Currency currency;

    public CurrencyContainer(Currency initialValue, string prefsSaveKey)
    {
        this.prefsSaveKey = prefsSaveKey;
        currency = initialValue;
        Load();
    }

    public event Action<Currency>? OnChange;

    public Currency Get(CurrencyType forType = CurrencyType.Money) => currency;

    /// <summary>
    /// An exact match is enough: a balance of 50 contains a price of 50.
    /// </summary>
    public bool Contains(Currency amount) => currency >= amount;

    public void Set(Currency amount)
    {
        currency = amount;
        Save();
        OnChange?.Invoke(currency);
    }

    public Currency Add(Currency amount)
    {
        Set(currency + amount);
        return currency;
    }

    public Currency Remove(Currency amount)
    {
        // The balance is not checked here: 30 minus 50 stores -20, so callers that must avoid debt
        // ask Contains first.
        Set(currency - amount);
        return currency;
    }

    public void Load()
    {
        if (!StoredRecord.TryLoad(prefsSaveKey, "CurrencyContainer Load", out SerializedUserCurrency? stored))
        {
            return;
        }

        // The first entry alone is used; a null or empty array leaves the balance as it was.
        if (stored.Currencies is [var balance, ..])
        {
            currency = balance;
        }

        OnChange?.Invoke(currency);
    }

    public void Save() => StoredRecord.Save(prefsSaveKey, new SerializedUserCurrency { Currencies = [currency] });

    public sealed class SerializedUserCurrency
    {
        public Currency[]? Currencies;
    }
}
