using Shared.GamesPart;
using Shared.Helpers;
using Shared.OrboKitEvents;
using Shared.SoundPart;
using Shared.UserPart;

namespace Shared;

// What the hub hands out. Each part is made when first asked for, and lasts for the run.
public static partial class UserProgress
{
    private static bool isInited;
    private static GameConfig? gameConfig;
    private static LevelSequenceController? levelSequenceController;
    private static MiniGameContainer? miniGameContainer;
    private static OrboKitEventsController? eventsController;
    private static SceneLoader? sceneLoader;
    private static AudioController? audioController;
    private static int? countOfCompletedLevels;
    private static int? countOfBonusLevels;

    public static GameConfig GameConfig => gameConfig ??= NamedResources.Require<GameConfig>(GameConfig.ResourceName);

    public static GameMode GameMode => GameConfig.GameMode;

    public static LevelSequenceController LevelSequenceController => levelSequenceController ??= new(GameConfig);

    public static MiniGameContainer MiniGameContainer => miniGameContainer ??= new(GameConfig);

    public static OrboKitEventsController EventsController => AfterInit(ref eventsController);

    public static SceneLoader SceneLoader => AfterInit(ref sceneLoader);

    public static AudioController AudioController => AfterInit(ref audioController);

    /// <summary>Levels won or skipped.</summary>
    public static int CountOfCompletedLevels
    {
        get => countOfCompletedLevels ??= ReadCounter(GlobalConstants.Prefs.LEVEL_COMPLETED_COUNT);
        set => countOfCompletedLevels = WriteCounter(GlobalConstants.Prefs.LEVEL_COMPLETED_COUNT, value);
    }

    public static int CountOfBonusLevels
    {
        get => countOfBonusLevels ??= ReadCounter(GlobalConstants.Prefs.BONUS_LEVEL_COMPLETED_COUNT);
        set => countOfBonusLevels = WriteCounter(GlobalConstants.Prefs.BONUS_LEVEL_COMPLETED_COUNT, value);
    }

    // The counters index lists, so a negative one must never get out; and one read from damaged data must leave room to
    // count on without wrapping round to nothing.
    private const int MostCounted = 1_000_000;

    private static int ReadCounter(string key) => Math.Clamp(StoredSettings.GetInt(key), 0, MostCounted);

    private static int WriteCounter(string key, int value)
    {
        int counted = Math.Clamp(value, 0, MostCounted);
        StoredSettings.SetInt(key, counted);
        StoredSettings.Save();
        return counted;
    }

    // By reference, because the part is there only once Init has run.
    private static T AfterInit<T>(ref T? part)
        where T : Component
    {
        Init();
        return part ?? throw new InvalidOperationException($"The {typeof(T).Name} could not be created.");
    }

    private static void Init()
    {
        if (isInited)
        {
            return;
        }

        isInited = true;
        eventsController = Scene.Find<OrboKitEventsController>()
            ?? Scene.Add(new SceneObject("EventsController")).GetOrAddComponent<OrboKitEventsController>();
        sceneLoader = Scene.Find<SceneLoader>() ?? NamedResources.Spawn<SceneLoader>(SceneLoader.ResourceName);
        audioController = Scene.Find<AudioController>()
            ?? NamedResources.Spawn<AudioController>(AudioController.ResourceName);
    }
}
