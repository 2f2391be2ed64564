/*
 * Builds the shared model objects and exposes them as static properties. OnCreate calls Init,
 * where the first instance publishes its own zooMetaConfig and creates the objects in the order
 * they depend on each other; later instances return early and their config is not used. The
 * properties are null until then, so code that reads them has to run after the first instance is
 * created.
 */
using Shared;

namespace Meta;

/// <summary>The hub of the zoo's model. The first such component to be created loads it, once for the run.</summary>
public sealed class UserMeta : Component
{
    public const int META_VERSION = 1;

    public ZooMetaConfig zooMetaConfig = null!;

    /// <summary>
    /// Static, so all instances share it, and a later one does not replace the balance and
    /// buildings already in memory.
    /// </summary>
    private static bool inited;

    public static CurrencyContainer UserCurrency { get; private set; } = null!;

    public static UserRewardBank UserRewardBank { get; private set; } = null!;

    public static UserBuildings UserBuildings { get; private set; } = null!;

    public static UserBuildingGameProgress UserBuildingGameProgress { get; private set; } = null!;

    public static ZooMetaConfig ZooMetaConfig { get; private set; } = null!;

    public static UserSimpleGameProgress UserSimpleGameProgress { get; private set; } = null!;

    public static MetaRemoteConfigOverrides MetaRemoteConfigOverrides { get; private set; } = null!;

    protected override void OnCreate() => Init();

    private void Init()
    {
        if (inited)
        {
            return;
        }

        inited = true;
        // Published before the objects are made, because the steps below read the static property.
        ZooMetaConfig = zooMetaConfig;
        StoredSettings.SetInt(GlobalConstants.Prefs.FIRST_LAUNCH, 1);
        StoredSettings.SetInt(GlobalConstants.Prefs.META_VERSION, META_VERSION);
        StoredSettings.Save();

        MetaRemoteConfigOverrides = new MetaRemoteConfigOverrides();
        // The configured amount counts only when no stored balance can be read.
        UserCurrency = new CurrencyContainer(ZooMetaConfig.InitialMoneyCount, GlobalConstants.Prefs.USER_CURRENCY);
        UserRewardBank = new UserRewardBank(GlobalConstants.Prefs.USER_CURRENCY_BANK);
        UserBuildings = new UserBuildings();
        UserBuildingGameProgress = new UserBuildingGameProgress();

        // Last, because finding the stored target needs the buildings and the overrides.
        UserSimpleGameProgress = new UserSimpleGameProgress();
        // Called after the assignment, so the static property is already set while the loading
        // runs.
        UserSimpleGameProgress.Load();
    }
}
