using Shared;
using Shared.Helpers;
using static Meta.SimpleGameProgressConfig;

namespace Meta;

/// <summary>The progress target that the player is saving up for.</summary>
public sealed class UserSimpleGameProgress
{
    private const string Key = GlobalConstants.Prefs.SIMPLE_GAME_PROGRESS;

    private ProgressTarget? currentTarget;

    public event Action? OnChange;

    public SimpleGameProgressConfig SimpleGameProgressConfig => UserMeta.ZooMetaConfig.SimpleGameProgressConfig;

    public ProgressTarget? CurrentTarget
    {
        get => currentTarget;
        set
        {
            currentTarget = value;
            Save();
            OnChange.SafeInvoke();
        }
    }

    public void Init() => Load();

    public void Load()
    {
        // Asked for even with nothing stored: some queries of the overrides answer only once another has parsed them.
        List<ProgressTarget> sequence = UserMeta.MetaRemoteConfigOverrides.ProgressSequence;
        bool isStored = StoredRecord.TryLoad(Key, "UserSimpleGameProgress Load", out SerializedSimpleGameProgress stored);
        CurrentTarget = isStored ? sequence.Get(stored.BuildingId, stored.Level) : null;
        ValidateCurrentTarget(withErrors: false);
    }

    public void Save()
    {
        if (currentTarget is null)
        {
            StoredSettings.SetString(Key, "");
            return;
        }

        SubTarget? last = currentTarget.LastSubTarget;
        StoredRecord.Save(Key, new SerializedSimpleGameProgress(last?.BuildingConfig?.UniqueId, last?.Level ?? 0));
    }

    /// <summary>Drops a target that the player has already reached.</summary>
    public void ValidateCurrentTarget(bool withErrors)
    {
        if (currentTarget is not { UserHasThis: true })
        {
            return;
        }

        if (withErrors)
        {
            Log.Error("SimpleGameProgress target is builded. Start next");
        }

        CurrentTarget = null;
    }

    /// <summary>A target is stored as its last sub-target.</summary>
    public struct SerializedSimpleGameProgress(string? buildingId, int level)
    {
        public string? BuildingId = buildingId;
        public int Level = level;
    }
}
