using Shared;

namespace HippoFeeding;

/// <summary>Remembers the player's place in the table of hippo levels, and tells its receivers of that level.</summary>
public sealed class HippoLevelsController : Component
{
    public const string PREFS_LEVEL_INDEX = GlobalConstants.Prefs.HIPPO_LEVEL_INDEX;

    public HippoLevelsConfig LevelsConfig = null!;

    /// <summary>Makes the next run of the game start from the first level again.</summary>
    public bool resetOnStartGame = true;

    private readonly List<ILevelSettingsReceiver> levelSettingsReceivers = [];
    private int сurrentLevelIndex;

    public event Action<int>? OnLevelIndexChanged;

    /// <summary>The first one created. It outlives its scene, and later ones do not take over.</summary>
    public static HippoLevelsController? Instance { get; private set; }

    /// <summary>Setting it stores it, but tells no receiver.</summary>
    public int CurrentLevelIndex
    {
        get => сurrentLevelIndex;
        set
        {
            сurrentLevelIndex = Maths.Clamp(value, 0, LevelsConfig.Levels.Count - 1);
            Store(сurrentLevelIndex);
            OnLevelIndexChanged?.Invoke(сurrentLevelIndex);
        }
    }

    public HippoLevelSettings LevelSettings => LevelsConfig.Levels[сurrentLevelIndex];

    public void RegisterSettingsReceiver(ILevelSettingsReceiver receiver) => levelSettingsReceivers.Add(receiver);

    public void UnregisterSettingsReceiver(ILevelSettingsReceiver receiver) => levelSettingsReceivers.Remove(receiver);

    public void SaveNextLevel() => CurrentLevelIndex++;

    public void LoadNextLevel()
    {
        CurrentLevelIndex++;
        LoadCurrentLevel();
    }

    public void LoadPrevLevel()
    {
        CurrentLevelIndex--;
        LoadCurrentLevel();
    }

    protected override void OnCreate()
    {
        Scene.KeepAcrossLoads(Owner);
        Instance ??= this;
    }

    protected override void OnFirstFrame()
    {
        CurrentLevelIndex = StoredSettings.GetInt(PREFS_LEVEL_INDEX);
        LoadCurrentLevel();
    }

    protected override void OnDestroyed()
    {
        if (resetOnStartGame)
        {
            Store(0);
        }

        if (Instance == this)
        {
            Instance = null;
        }
    }

    private static void Store(int index)
    {
        StoredSettings.SetInt(PREFS_LEVEL_INDEX, index);
        StoredSettings.Save();
    }

    private void LoadCurrentLevel()
    {
        foreach (ILevelSettingsReceiver receiver in levelSettingsReceivers)
        {
            receiver.OnLevelChange(LevelSettings);
        }
    }
}
