using Alpaca_haircut_objects;
using Shared.UI;

namespace Shared;

/// <summary>
/// The buttons of the testers' panel: one for each level, one for pills, and one that erases all progress.
/// </summary>
public sealed class SceneButtonsMenu : Component
{
    private const int PillGift = 100;

    public bool spawnLevelsFromUserProgress;
    public SceneObject? buttonPrefab;

    /// <summary>None means the menu's own object.</summary>
    public SceneObject? buttonsRoot;

    public Label? currentSceneName;

    public void OnAddPill() => Pills.Grant(PillGift, "debug_panel", Scene.Find<PillController>());

    /// <summary>The running game keeps what it has already loaded.</summary>
    public void OnResetPrefs()
    {
        StoredSettings.DeleteAll();
        StoredSettings.Save();
    }

    protected override void OnCreate()
    {
        if (spawnLevelsFromUserProgress && buttonPrefab is not null)
        {
            foreach (string level in UserProgress.GameConfig.Levels)
            {
                SceneObject button = Scene.Spawn(buttonPrefab, buttonsRoot ?? Owner);
                button.GetInChildren<Label>()?.Text = level.Replace('_', ' ');
                button.GetInChildren<SceneLoadButton>()?.sceneName = level;
            }
        }

        currentSceneName?.Text = $"Current scene: {Scene.Name}";
    }
}
