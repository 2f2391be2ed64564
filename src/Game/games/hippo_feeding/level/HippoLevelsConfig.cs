namespace HippoFeeding;

/// <summary>The hippo game's own table of levels.</summary>
public sealed class HippoLevelsConfig : Asset, IChecked
{
    public List<HippoLevelSettings> Levels = [];

    public void Check(ContentCheck check) => check.That(Levels.Count > 0, "the table of hippo levels is empty");
}
