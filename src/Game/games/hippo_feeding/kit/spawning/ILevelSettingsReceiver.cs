namespace HippoFeeding;

/// <summary>Something that <see cref="HippoLevelsController"/> tells of the level that it loads.</summary>
public interface ILevelSettingsReceiver
{
    void OnLevelChange(HippoLevelSettings levelSettings);

    void RegisterReceiver();

    void UnregisterReceiver();
}
