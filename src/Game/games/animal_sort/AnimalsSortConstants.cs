using Shared;

namespace AnimalsSort;

/// <summary>The keys of the sort game's two stored flags, and how they read.</summary>
public static class AnimalsSortConstants
{
    public const string PREFS_TUTOR_SHOWED_KEY_ANIMALS_SORT = "tutorShowedAnimalsSort";
    public const string PREFS_SHOW_TUTOR_OPTION_KEY_ANIMALS_SORT = "alwaysShowTutorOptionAnimalsSort";

    /// <summary>The tutorial was seen once.</summary>
    public static bool TutorShowed => Read(PREFS_TUTOR_SHOWED_KEY_ANIMALS_SORT, false);

    /// <summary>The tutorial shows at every level, seen or not.</summary>
    public static bool AlwaysShowTutor => Read(PREFS_SHOW_TUTOR_OPTION_KEY_ANIMALS_SORT, true);

    private static bool Read(string key, bool fallback) =>
        bool.TryParse(StoredSettings.GetString(key), out bool stored) ? stored : fallback;
}
