using Shared.UserPart;

namespace Shared.Helpers;

/// <summary>Decides when the bonus-level offer is due.</summary>
public static class BonusLevelHelper
{
    private const string Key = GlobalConstants.Prefs.BONUS_LEVEL_LAST_SHOWED;
    private const int NeverShowed = -1;

    /// <summary>The count of completed levels when the offer was last shown.</summary>
    public static int BonusLevelLastShowedLevel
    {
        get => StoredSettings.GetInt(Key, NeverShowed);
        set
        {
            StoredSettings.SetInt(Key, value);
            StoredSettings.Save();
        }
    }

    public static bool NeedShowBonusLevelOffer()
    {
        int start = OrboKitHelper.Remote.bonus_level_start;
        int loop = OrboKitHelper.Remote.bonus_level_loop;

        // The finish screen asks before the level is counted, the zoo after.
        bool isSequence = UserProgress.GameMode == GameMode.Sequence;
        int count = UserProgress.CountOfCompletedLevels + (isSequence ? 1 : 0);
        if (count < start)
        {
            return false;
        }

        int levelsSinceDue = loop == 0 ? 0 : (count - start) % loop;
        if (levelsSinceDue == 0)
        {
            return true;
        }

        // The zoo makes up for an offer that fell due while the player was not there.
        return !isSequence && BonusLevelLastShowedLevel < count - levelsSinceDue;
    }

    public static void OnBonusLevelPanelShowed() => BonusLevelLastShowedLevel = UserProgress.CountOfCompletedLevels;
}
