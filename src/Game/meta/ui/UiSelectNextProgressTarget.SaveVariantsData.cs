/*
 * Keeps a short tally of how often buildings were offered, stored as JSON under one settings key.
 * A caller loads it, changes that copy with AddView and hands it back to Save; until then nothing
 * is stored. Empty text, or text that fails to parse, gives a fresh tally, so counting starts
 * again from zero.
 */
using System.Text.Json;
using Shared;

namespace Meta.UI;

public sealed partial class UiSelectNextProgressTarget
{
    /// <summary>How many times each of the last few buildings was offered as a next target. Newest first.</summary>
    public sealed class SaveVariantsData
    {
        public const int SAVE_COUNT = 3;

        public List<Element> Elements = [];

        public static SaveVariantsData Load()
        {
            string text = StoredSettings.GetString(GlobalConstants.Prefs.USER_TARGET_SELECTION);
            if (text.Length == 0)
            {
                return new SaveVariantsData();
            }

            try
            {
                return Json.Read<SaveVariantsData>(text) ?? new SaveVariantsData();
            }
            catch (JsonException error)
            {
                Log.Error($"UiSelectNextProgressTarget Load: {error.Message}");
                return new SaveVariantsData();
            }
        }

        public static void Save(SaveVariantsData data)
        {
            StoredSettings.SetString(GlobalConstants.Prefs.USER_TARGET_SELECTION, Json.Write(data));
            StoredSettings.Save();
        }

        public void AddView(string? id)
        {
            if (string.IsNullOrEmpty(id))
            {
                return;
            }

            // A repeat raises the count but leaves the element in its place, so the order follows
            // first insertion and not the latest view.
            if (Elements.Find(each => each.Id == id) is { } known)
            {
                known.Count++;
                return;
            }

            Elements.Insert(0, new Element { Id = id, Count = 1 });
            // With A, B, C held, adding D leaves D, A, B, and the count of C is lost.
            if (Elements.Count > SAVE_COUNT)
            {
                Elements.RemoveRange(SAVE_COUNT, Elements.Count - SAVE_COUNT);
            }
        }

        /// <summary>
        /// Returns 0 for an unknown id too, so a building pushed out of the list counts as not yet
        /// offered.
        /// </summary>
        public int GetViewCount(string? id) =>
            string.IsNullOrEmpty(id) ? 0 : Elements.Find(each => each.Id == id)?.Count ?? 0;

        /// <summary>A building, and the times it was offered.</summary>
        public sealed class Element
        {
            public string Id = "";
            public int Count;
        }
    }
}
