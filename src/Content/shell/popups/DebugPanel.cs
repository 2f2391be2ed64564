/*
 * Hangs a hidden box of test tools on the canvas and returns the HidenMenu that holds it as its
 * content. Nothing here opens the box; the close button only switches it off. One SceneButtonsMenu
 * serves both the level list and the pill and erase buttons, so it has to exist before the row of
 * tools is wired to it.
 */
using Alpaca_haircut_objects;
using KeepersDay.Content.Art;
using RizidaDezuvadOre;
using Shared;

namespace KeepersDay.Content.Shell;

/// <summary>The testers' panel behind the three-finger tap: any level, pills, and a way to erase all progress.</summary>
public static class DebugPanel
{
    public static HidenMenu AddDebugPanel(this Canvas canvas)
    {
        UiRect root = canvas.AddBox("Debug panel");
        // Only this child is hidden. The root keeps the HidenMenu and stays active, so closing the
        // panel does not switch that component off too.
        SceneObject content = root.AddBox("Content").Hidden().Owner;
        content.AddDimmer();
        Image panel = content.AddPanel(800, 1500, "Testers", Hue.Purple);
        panel.AddCloseButton().OnClick(() => content.ActiveSelf = false);

        // Built under an object of its own, not in the panel, since it serves only as the menu's
        // button prefab.
        Button level = new SceneObject("Templates").AddButton("Level", Hue.Blue, null, 335, 96);
        level.Owner.Add(new SceneLoadButton());
        SceneButtonsMenu menu = content.Add(new SceneButtonsMenu
        {
            spawnLevelsFromUserProgress = true,
            buttonPrefab = level.WithClickSounds().Owner,
            buttonsRoot = panel.AddScrollList(690, 960, columns: 2).At(0, -140).Content.Owner,
            currentSceneName = panel.AddText("", 36, 680).At(Align.Top, 0, -170),
        });

        ListLayout tools = panel.AddRow(10).At(Align.Top, 0, -300);
        tools.AddButton("+100", Hue.Purple, Icons.Pill, 240, 110).OnClick(menu.OnAddPill);
        tools.AddButton("Restart", Hue.Green, null, 220, 110).Owner.Add(new RestartButton());
        tools.AddButton("Erase", Hue.Red, null, 210, 110).OnClick(menu.OnResetPrefs);
        return root.Owner.Add(new HidenMenu { content = content });
    }
}
