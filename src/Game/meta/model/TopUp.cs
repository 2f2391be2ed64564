using static Meta.SimpleGameProgressConfig;

namespace Meta;

/// <summary>What an ad pays towards a step: the money that the step still lacks, up to the remote cap.</summary>
public static class TopUp
{
    public static int For(SubTarget step)
    {
        long lacking = (long)step.BuildingConfig.GetPrice(step.Level).Value - UserMeta.UserCurrency.Get().Value;
        int cap = Math.Max(0, Shared.OrboKitHelper.Remote.meta_speed_up_max_money);
        return (int)Math.Clamp(lacking, 0, cap);
    }
}
