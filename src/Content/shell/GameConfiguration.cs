using KeepersDay.Content.Games;
using KeepersDay.Content.Sound;
using Meta;
using Shared;
using Shared.GamesPart;
using Shared.UserPart;

namespace KeepersDay.Content.Shell;

/// <summary>The game's mode, level lists and catalogue, worked out from the list of mini-games.</summary>
public static class GameConfiguration
{
    public static GameConfig Create(BootOptions options, MixerGroup effects)
    {
        List<Level> levels = LevelsInTurn();
        return new GameConfig
        {
            gameMode = GameMode.Sequence,
            Levels = [.. levels.Select(level => level.SceneName)],
            TutorialLevels = [.. levels.Where(level => level.IsTutorial).Select(level => level.SceneName)],
            BonusLevels = [.. Catalogue.Games.Select(game => game.Levels[^1].SceneName)],
            BuildingsContainer = new ZooBuildingsContainerConfig(),
            MiniGameContainer = new MiniGameContainerConfig { MiniGameGroups = [.. Catalogue.Games.Select(GroupOf)] },
            SoundGlobalConfig = new SoundGlobalConfig { DefaultMusic = Music.Levels, SfxAudioMixerGroup = effects },
            EnableDebugMenu = options.DebugMenu,
        };
    }

    // Every game's first level, then every game's second, and so on.
    private static List<Level> LevelsInTurn() =>
    [
        .. Catalogue.Games
            .SelectMany(game => game.Levels.Index())
            .OrderBy(entry => entry.Index)
            .Select(entry => entry.Item),
    ];

    private static MiniGameGroupConfig GroupOf(MiniGame game) => new()
    {
        UniqueId = game.Folder,
        MiniGames = [.. game.Levels.Select(level => new MiniGameInfoConfig { SceneName = level.SceneName })],
    };
}
