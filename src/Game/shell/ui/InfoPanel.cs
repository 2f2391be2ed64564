/*
 * Fills a label once, on the first frame, with a localized text that takes the completed level
 * count plus one, so 4 completed levels show 5.
 */
using Shared.Helpers;

namespace Shared;

/// <summary>Shows the number of the level being played.</summary>
public sealed class InfoPanel : Component, IChecked
{
    public Label? levelText;
    public string levelTextKey = "";

    public string CurrentLevel => $"{UserProgress.CountOfCompletedLevels + 1}";

    public void Check(ContentCheck check) => check.HasText(levelTextKey);

    protected override void OnFirstFrame() => levelText?.Text = OrboKit.getLocalizedString(levelTextKey, CurrentLevel);
}
