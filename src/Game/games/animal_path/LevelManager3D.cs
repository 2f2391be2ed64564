namespace AnimalPath;

/// <summary>A list of layouts and the one in play.</summary>
public sealed class LevelManager3D : Component
{
    public GameFieldConfig3D[] levels = [];
    public int currentLevel = -1;

    /// <summary>The current layout, starting over at the first when the number lies outside the list.</summary>
    public GameFieldConfig3D LoadLevel()
    {
        if (currentLevel < 0 || currentLevel > levels.Length - 1)
        {
            currentLevel = 0;
        }

        return levels[currentLevel];
    }

    public void ChangeCurrentLevel(int level) => currentLevel = level;
}
