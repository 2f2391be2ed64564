/*
 * Turns the boot options into the single GameConfig that the rest of the program reads. The list
 * of mini-games is the only source: the level order, tutorial and bonus lists, zoo plan and
 * catalogue are all derived from it, so a new game needs no entry here. Create gathers the parts,
 * and GroupOf and CardOf build the catalogue's share for one game.
 */
using KeepersDay.Content.Art;
using KeepersDay.Content.Games;
using KeepersDay.Content.Sound;
using KeepersDay.Content.Zoo;
using Meta;
using Meta.UI;
using Shared;
using Shared.GamesPart;
using Shared.UserPart;

namespace KeepersDay.Content.Shell;

/// <summary>The game's mode, level lists and catalogue, worked out from the list of mini-games.</summary>
public static class GameConfiguration
{
    /// <summary>
    /// Every game needs at least one level, since its last one becomes its bonus level and an empty
    /// list would throw.
    /// </summary>
    public static GameConfig Create(BootOptions options, MixerGroup effects)
    {
        // Sorting by index is stable, so games keep their list order within a round: A with two
        // levels and B with three give A1, B1, A2, B2, B3.
        List<Level> levels = LevelsInTurn(options.Games);
        ZooPlan zoo = ZooPlan.For(options.Games, options.FreeBuild);
        return new GameConfig
        {
            gameMode = GameMode.Meta,
            Levels = [.. levels.Select(level => level.SceneName)],
            TutorialLevels = [.. levels.Where(level => level.IsTutorial).Select(level => level.SceneName)],
            BonusLevels = [.. options.Games.Select(game => game.Levels[^1].SceneName)],
            SequenceIntro = [.. zoo.Intro],
            BuildingsContainer = new ZooBuildingsContainerConfig { Buildings = [.. zoo.Buildings] },
            MiniGameContainer = new MiniGameContainerConfig { MiniGameGroups = [.. options.Games.Select(GroupOf)] },
            SoundGlobalConfig = new SoundGlobalConfig { DefaultMusic = Music.Levels, SfxAudioMixerGroup = effects },
            EnableDebugMenu = options.DebugMenu,
        };
    }

    // Every game's first level, then every game's second, and so on.
    private static List<Level> LevelsInTurn(IEnumerable<MiniGame> games) =>
    [
        .. games
            .SelectMany(game => game.Levels.Index())
            .OrderBy(entry => entry.Index)
            .Select(entry => entry.Item),
    ];

    /// <summary>
    /// Builds one card for the game and shares it between all its levels. The preview is handed
    /// over as a method, not called here.
    /// </summary>
    private static MiniGameGroupConfig GroupOf(MiniGame game)
    {
        var card = new UiBuildingLevelInfoConfig { UiBuildingLevelInfo = CardOf(game), InteractivePreviewObjects = [LatePreview.Of(game.CreatePreview)] };
        return new MiniGameGroupConfig
        {
            UniqueId = game.Folder,
            MiniGames = [.. game.Levels.Select(level => new MiniGameInfoConfig { SceneName = level.SceneName, UiBuildingLevelInfo = card })],
        };
    }

    /// <summary>
    /// Returns the panel's own object, not the "Templates" object that it is built under.
    /// </summary>
    private static SceneObject CardOf(MiniGame game)
    {
        Image card = new SceneObject("Templates").AddPanel(760, 800, game.Title, Hue.Purple);
        card.AddPreviewWindow(600, 540).At(0, -10).AddIcon(game.Picture, 130).At(Align.TopRight, -80, -80);
        return card.Owner;
    }
}
