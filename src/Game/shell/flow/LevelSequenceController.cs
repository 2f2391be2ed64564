/*
 * Maps a count of completed levels to a scene, and a count of bonus levels to a bonus scene. The
 * lists start as copies of the game configuration; LoadFromOrboKit can later replace the level,
 * bonus and intro lists, while the tutorial list stays fixed. The list without tutorials is
 * derived from the levels, so it has to be rebuilt whenever they change. Both lookups wrap round
 * their lists, which lets the counters grow past the number of scenes.
 */
using System.Text.Json;
using Meta;
using static Shared.UserPart.SceneLoader;

namespace Shared.UserPart;

/// <summary>Which scene is level n, and which is bonus level n. The remote configuration may replace the lists.</summary>
public sealed class LevelSequenceController
{
    private readonly GameConfig gameConfig;
    private readonly List<string> tutorialLevels;
    private List<string> levels;
    private List<string> levelsWithoutTutorial = [];
    private List<string> bonuslevels;
    private List<ZooBuildingConfig> introGameBuildings;

    public LevelSequenceController(GameConfig gameConfig)
    {
        this.gameConfig = gameConfig;
        levels = [.. gameConfig.Levels];
        tutorialLevels = [.. gameConfig.TutorialLevels];
        bonuslevels = [.. gameConfig.BonusLevels];
        introGameBuildings = [.. gameConfig.SequenceIntro];
        CreateWithoutTutorialLevels();
    }

    public IReadOnlyList<ZooBuildingConfig> IntroGameBuildings => introGameBuildings;

    private static string CurrentSceneName => UserProgress.SceneLoader.CurrentSceneInfo.SceneName;

    public void LoadFromOrboKit()
    {
        if (!OrboKit.isInitialized)
        {
            Log.Error("Try get levels when OrboKit not isInitialized");
            return;
        }

        SetLevelsFromJson(OrboKitHelper.Remote.levels);
        SetIntroFromJson(OrboKitHelper.Remote.intro_sequence);
    }

    /// <summary>The full list is played once; after that it cycles without its tutorial levels.</summary>
    public SceneInfo GetSceneForIndex(int index)
    {
        if (index < levels.Count)
        {
            return new SceneInfo(levels[index]);
        }

        if (levelsWithoutTutorial.Count > 0)
        {
            // With levels T, A, B, of which T is a tutorial, index 3 gives (3 - 3) % 2 = 0, which
            // is A; index 4 gives B and index 5 gives A again. The index must not be negative.
            return new SceneInfo(levelsWithoutTutorial[(index - levels.Count) % levelsWithoutTutorial.Count]);
        }

        Log.Error("GetSceneForIndex: Count == 0 return current scene!");

        // At start-up there is no current scene to fall back on.
        bool cycleFullList = CurrentSceneName.Length == 0 && levels.Count > 0;
        // The count check in cycleFullList also keeps this remainder from dividing by zero.
        return new SceneInfo(cycleFullList ? levels[index % levels.Count] : CurrentSceneName);
    }

    public SceneInfo GetBonusSceneForIndex(int index)
    {
        if (bonuslevels.Count > 0)
        {
            return new SceneInfo(bonuslevels[index % bonuslevels.Count], IsBonusLevel: true);
        }

        Log.Error("GetBonusSceneForIndex: Count == 0 return current scene!");
        return new SceneInfo(CurrentSceneName, IsBonusLevel: true);
    }

    /// <summary>
    /// Drops the names that RemoteScenes refuses and keeps the others in order. If none is left,
    /// the fallback stays in force, so a missing, empty or wholly unknown remote list changes
    /// nothing.
    /// </summary>
    private static List<string> KnownScenesOr(string[]? remote, List<string> fallback)
    {
        List<string> known = [.. (remote ?? []).Where(RemoteScenes.Accept)];
        return known.Count > 0 ? known : fallback;
    }

    private void SetLevelsFromJson(string? json)
    {
        try
        {
            // A parse error leaves from here, before the first assignment, so the lists keep their
            // old values.
            LevelsJson? parsed = Json.Read<LevelsJson>(json);
            levels = KnownScenesOr(parsed?.levels, levels);
            bonuslevels = KnownScenesOr(parsed?.bonusLevels, bonuslevels);
            CreateWithoutTutorialLevels();
        }
        catch (JsonException error)
        {
            Log.Error($"cant parce levels! {error.Message}");
        }
    }

    private void SetIntroFromJson(string? json)
    {
        if (gameConfig.BuildingsContainer is not { } container)
        {
            Log.Error("can't parce when BuildingsContainer is empty");
            return;
        }

        try
        {
            if (Json.Read<IntroSequenceJson>(json)?.buildings is { Length: > 0 } ids)
            {
                // Ids that resolve to no building are dropped, which moves the later ones up; the
                // intro picks its building by position.
                introGameBuildings = [.. ids.Select(container.Find).OfType<ZooBuildingConfig>()];
            }
        }
        catch (JsonException error)
        {
            Log.Error($"cant parce intro! {error.Message}");
        }
    }

    private void CreateWithoutTutorialLevels()
    {
        levelsWithoutTutorial = levels.FindAll(level => !tutorialLevels.Contains(level));
    }

    public sealed class LevelsJson
    {
        public string[]? levels;
        public string[]? bonusLevels;
    }

    public sealed class IntroSequenceJson
    {
        public string[]? buildings;
    }
}
