using Shared.OrboKitEvents;

namespace Shared.UI;

/// <summary>The player's pills, which live only in the stored settings.</summary>
public static class Pills
{
    private const string Key = GlobalConstants.Prefs.PILL_COUNT;

    /// <summary>False until the player has been given any; the pill button stays hidden until then.</summary>
    public static bool AreIntroduced => StoredSettings.Has(Key);

    /// <summary>Never below nothing, so that damaged data cannot leave the player owing pills.</summary>
    public static int Count
    {
        get => Math.Max(0, StoredSettings.GetInt(Key));
        set
        {
            StoredSettings.SetInt(Key, Math.Max(0, value));
            StoredSettings.Save();
        }
    }

    /// <summary>Adds pills, shows them on the pill button if there is one, and reports the income.</summary>
    public static void Grant(int amount, string place, PillController? button, bool animate = false)
    {
        int before = Count;

        // A full purse stays full rather than wrapping round to nothing.
        Count = (int)Math.Min((long)before + amount, int.MaxValue);
        button?.UpdatePillCount(animate);
        UserProgress.EventsController.Send(new HardIncomeEvent { Amount = amount, Total = before, Place = place });
    }
}
