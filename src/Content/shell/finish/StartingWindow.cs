using KeepersDay.Content.Art;
using Meta.UI;

namespace KeepersDay.Content.Shell;

/// <summary>The window after the last intro level, which tells what the player can build in the zoo.</summary>
public static class StartingWindow
{
    /// <summary>A template.</summary>
    public static MetaStartingWindow Create()
    {
        Image panel = new SceneObject("Templates").AddPanel(780, 1120, "Your own zoo!", Hue.Green).At(0, -170).Pops();
        MetaStartingWindow window = panel.Owner.Add(new MetaStartingWindow
        {
            header2Text = panel.AddText("", 44, 640, lines: 2).At(Align.Top, 0, -185),
            header2LocalizeKey = English.NewBuildings,
            newBuildingsRoot = panel.AddScrollList(640, 570, columns: 2).At(0, 10).Content.Owner,
            newBuildingPrefab = NewBuildingEntry(),
        });
        panel.AddButton("Let's go!", Hue.Green, Glyphs.Play, 480).At(0, -395).Named("Next").Pulses().OnClick(window.OnClickNext);
        return window.WithClickSounds();
    }

    /// <summary>The template of one building in a list: a card with its picture and its name.</summary>
    public static UiMainBuildingNewBuilding NewBuildingEntry()
    {
        Image card = new SceneObject("Templates").AddCard(300, 275).Named("Building");
        return card.Owner.Add(new UiMainBuildingNewBuilding
        {
            buildingImage = card.AddImage(null, 170, 170).At(0, 36),
            buildingNameText = card.AddText("", 34, 250).At(0, -78),
        });
    }
}
