/*
 * Writes the title of the first target that the user lacks, so the order of
 * worldQuestConfig.Targets decides what is named, and looks again on each change of UserBuildings.
 */
namespace Meta.UI;

/// <summary>The caption that names the next building to build of the world quest.</summary>
public sealed class UiWorldQuest : Component
{
    public WorldQuestConfig worldQuestConfig = null!;
    public Label? qusetText;

    /// <summary>
    /// Still false if the object is destroyed before its first frame; OnDestroyed then has no
    /// handler to remove.
    /// </summary>
    private bool isSubscribed;

    protected override void OnFirstFrame()
    {
        UserMeta.UserBuildings.OnChange += OnChange;
        isSubscribed = true;
        OnChange();
    }

    protected override void OnDestroyed()
    {
        if (isSubscribed && UserMeta.UserBuildings is not null)
        {
            UserMeta.UserBuildings.OnChange -= OnChange;
        }
    }

    private void OnChange()
    {
        foreach (WorldQuestConfig.BuildingTarget target in worldQuestConfig.Targets)
        {
            if (!target.UserHasThis)
            {
                qusetText?.Text = OrboKit.getLocalizedString(target.OtheBuildingConfig.TitleNameLocalize);
                return;
            }
        }
    }
}
