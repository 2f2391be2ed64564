/*
 * Gathers the keys under which progress and options are stored, together with a threshold for the
 * rate-us popup. The keys share one flat store, so each must differ from all the others. Their
 * spelling follows no single pattern, so use the constants and do not rebuild a key from its name.
 */
namespace Shared;

/// <summary>
/// These are compile-time constants: an assembly that uses one carries a copy of its value and must
/// be rebuilt after a change.
/// </summary>
public static class GlobalConstants
{
    public static class UserProgress
    {
        /// <summary>Completed levels from which the rate-us popup may open.</summary>
        public const int RATE_US_SHOWNIG_LEVEL = 2;
    }

    /// <summary>Every key of the stored settings. Players' files hold them, so none may be renamed.</summary>
    public static class Prefs
    {
        // The shell.
        public const string LEVEL_COMPLETED_COUNT = "PP_LevelCompletedCount";
        public const string BONUS_LEVEL_COMPLETED_COUNT = "PP_BonusLCompletedCount";
        /// <summary>
        /// BonusLevelHelper stores the count of completed levels here and reads -1 when the key is
        /// absent.
        /// </summary>
        public const string BONUS_LEVEL_LAST_SHOWED = "PP_BonusLSC";
        public const string BONUS_BOX_COUNT = "bonusBoxCount";
        public const string PILL_COUNT = "pillCount";
        public const string PILL_TUTORIAL = "pillTutorial";
        public const string OPTION_VIBRATION = "Option-Vibration";
        public const string OPTION_MUSIC = "Option-Music";
        public const string OPTION_SFX = "Option-Sfx";
        public const string RATE_US_STATE = "RateUsState";
        /// <summary>
        /// MetaTargetReachedEvent raises this by one for each claimed target and reports the new
        /// count.
        /// </summary>
        public const string TARGETS_REACHED_COUNT = "PP_ETRC";
        /// <summary>
        /// The step name is appended, so "popup_choice" is counted under
        /// "PP_TCounter-popup_choice".
        /// </summary>
        public const string TUTOR_COUNTER_PREFIX = "PP_TCounter-";

        // The zoo.
        public const string FIRST_LAUNCH = "PP_FirstLaunch";
        public const string META_VERSION = "PP_MetaVersion";
        public const string USER_CURRENCY = "PP_UserCurrency";
        public const string USER_CURRENCY_BANK = "PP_UserCurrencyBank";
        public const string USER_BUILDINGS = "PP_UserBuildings";
        /// <summary>
        /// A prefix, not a whole key. It parts from the time prefix below at the seventh character,
        /// "-" against "T", so no suffix can make the two collide.
        /// </summary>
        public const string USER_BUILDING_PROGRESS_PREFIX = "PP_UBP-";
        public const string USER_BUILDING_PROGRESS_TIME_PREFIX = "PP_UBPT-";
        public const string SIMPLE_GAME_PROGRESS = "PP_SimpleGameProgress";
        public const string META_FIRST_START = "PP_MetaFStart";
        public const string USER_TARGET_SELECTION = "PP_UserTargetSelection";
        public const string SPEED_UP_LEVEL = "PP_SpeedUpLevel";
        public const string META_AD_LEVEL = "PP_MetaADLevel";
        public const string VISITOR_MONEY_DATA = "PP_VisitorMoneyData";

        // The mini-games.
        public const string HIPPO_LEVEL_INDEX = "HippoLevelIndex";
        /// <summary>
        /// The sorting game's key is this text plus a suffix; dropping that suffix would make both
        /// games share one entry.
        /// </summary>
        public const string HIPPO_TUTOR_SHOWED = "tutorShowed";
        public const string HIPPO_ALWAYS_SHOW_TUTOR = "alwaysShowTutorOption";
        public const string SORT_TUTOR_SHOWED = "tutorShowedAnimalsSort";
        public const string SORT_ALWAYS_SHOW_TUTOR = "alwaysShowTutorOptionAnimalsSort";
        public const string CROCODILE_ALREADY_PLAYED = "playerHasAlreadyPlayedCrocodileFeeding";
        public const string CROCODILE_WATER_ALREADY_PLAYED = "playerHasAlreadyPlayedCrocodileFeedingWaterScene";
        public const string CROCODILE_REMAINING_HINTS = "REMAINING_HINTS";
        /// <summary>
        /// The suffix keeps this count apart from the one above.
        /// </summary>
        public const string CROCODILE_WATER_REMAINING_HINTS = "REMAINING_HINTS_WATERSCENE";
        public const string MONKEYS_ALREADY_PLAYED = "IsAlreadyPlayedMonkeys";
        /// <summary>
        /// The value names no game, so a general option must not take the same text.
        /// </summary>
        public const string MONKEYS_ALWAYS_SHOW_TUTOR = "AlwaysShowOption";
    }
}
