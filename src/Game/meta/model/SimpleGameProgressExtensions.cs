/*
 * Adds two queries over a sequence of progress targets: a lookup by goal, and a check that all are
 * reached.
 */
using static Meta.SimpleGameProgressConfig;

namespace Meta;

public static class SimpleGameProgressExtensions
{
    /// <summary>The first target with any sub-target for that building and level.</summary>
    public static ProgressTarget? Get(this IEnumerable<ProgressTarget> progressSequence, string? uniqueId, int level)
    {
        // The level must match exactly: a goal at level 3 is not found by asking for level 2.
        return progressSequence.FirstOrDefault(
            target => target.SubTargets.Any(goal => goal.BuildingConfig.UniqueId == uniqueId && goal.Level == level));
    }

    public static bool UserHasAll(this IEnumerable<ProgressTarget> progressSequence)
    {
        // An empty sequence gives true.
        return progressSequence.All(target => target.UserHasThis);
    }
}
