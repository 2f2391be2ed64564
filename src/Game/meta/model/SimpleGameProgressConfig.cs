namespace Meta;

/// <summary>The progress targets of the main flow, in the order in which they are offered.</summary>
public sealed class SimpleGameProgressConfig : Asset
{
    public ProgressTarget[] ProgressSequence = [];

    /// <summary>Goals that are shown and claimed one after the other. Targets are compared by identity.</summary>
    public sealed class ProgressTarget
    {
        public SubTarget[] SubTargets = [];

        public bool UserHasThis => FirstUnReachedSubTarget is null;

        public bool IsEmpty => SubTargets.Length == 0;

        public SubTarget? FirstSubTarget => IsEmpty ? null : SubTargets[0];

        public SubTarget? LastSubTarget => IsEmpty ? null : SubTargets[^1];

        public SubTarget? FirstUnReachedSubTarget => Array.Find(SubTargets, goal => !goal.UserHasThis);

        public void CompleteAll()
        {
            foreach (SubTarget goal in SubTargets)
            {
                goal.Complete();
            }
        }
    }

    /// <summary>One building, and the level it must reach.</summary>
    public sealed class SubTarget
    {
        public ZooBuildingConfig BuildingConfig = null!;
        public int Level;

        public bool UserHasThis => UserMeta.UserBuildings.Get(BuildingConfig).CurrentLevel >= Level;

        public bool ReadyToComplete => UserMeta.UserCurrency.Contains(BuildingConfig.GetPrice(Level));

        /// <summary>Builds straight to the level for that level's price alone. The caller checks the balance.</summary>
        public void Complete()
        {
            if (BuildingConfig is null)
            {
                Log.Error("SubTarget miss BuildingConfig!");
                return;
            }

            UserBuildings.BuildedInfo stored = UserMeta.UserBuildings.Get(BuildingConfig);
            if (stored.CurrentLevel >= Level)
            {
                Log.Error($"SubTarget build already more level: {BuildingConfig.UniqueId} !");
                return;
            }

            if (Level > BuildingConfig.LevelInfos.Length)
            {
                Log.Error($"SubTarget can't upgrade building: {BuildingConfig.UniqueId} - it has max level!");
                return;
            }

            stored.CurrentLevel = Level;
            UserMeta.UserBuildings.Set(stored);
            UserMeta.UserCurrency.Remove(BuildingConfig.GetPrice(Level));
        }
    }
}
