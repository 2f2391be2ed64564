namespace Meta;

/// <summary>Holds the reward of the last finished level until the zoo pays it out. A newer reward replaces it.</summary>
public sealed class UserRewardBank
{
    private readonly string prefsSaveKey;
    private RewardData reward;

    public UserRewardBank(string prefsSaveKey)
    {
        this.prefsSaveKey = prefsSaveKey;
        Load();
    }

    public RewardData Reward
    {
        get => reward;
        set
        {
            reward = value;
            Save();
        }
    }

    public void Load()
    {
        if (!StoredRecord.TryLoad(prefsSaveKey, "UserRewardBank Load", out RewardData stored))
        {
            return;
        }

        // A level never earns less than nothing; paid out, a debt read from damaged data would wipe the balance.
        if (stored.Currency.Value < 0)
        {
            Log.Error($"UserRewardBank Load: a reward of {stored.Currency.Value} is below zero and was dropped.");
            stored.Currency = Currency.Money(0);
        }

        Reward = stored;
    }

    public void Save() => StoredRecord.Save(prefsSaveKey, reward);

    public struct RewardData(Currency currency, string? zoneUniqueId)
    {
        public Currency Currency = currency;

        /// <summary>The building whose game earned it.</summary>
        public string? ZoneUniqueId = zoneUniqueId;

        public readonly bool IsEmpty => Currency.Value == 0;
    }
}
