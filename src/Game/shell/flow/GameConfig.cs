/*
 * Holds the level lists, building and mini-game settings, and decides which game mode applies.
 * Readers should use GameMode, since the gameMode field is only the local fallback.
 */
using Meta;
using Shared.GamesPart;
using Shared.UserPart;

namespace Shared;

/// <summary>The game's configuration: the resource "GameConfig".</summary>
public sealed class GameConfig : Asset
{
    public const string ResourceName = "GameConfig";

    public bool UseGameModeFromRemouteConfig = true;
    public GameMode gameMode = GameMode.Meta;
    public List<string> Levels = [];

    /// <summary>Those of <see cref="Levels"/> that are played on the first pass only.</summary>
    public List<string> TutorialLevels = [];

    public List<string> BonusLevels = [];
    public ZooBuildingConfig[] SequenceIntro = [];
    public ZooBuildingsContainerConfig? BuildingsContainer;
    public MiniGameContainerConfig MiniGameContainer = new();
    public SoundGlobalConfig SoundGlobalConfig = new();
    public bool EnableDebugMenu;

    /// <summary>
    /// Worked out on each read, so the answer can change once the remote record arrives. If both
    /// remote flags are 1, Sequence wins; with no record, or with remote use switched off, gameMode
    /// applies.
    /// </summary>
    public GameMode GameMode => (UseGameModeFromRemouteConfig ? OrboKit.gameConfig : null) switch
    {
        { use_sequence_game_mode: 1 } => GameMode.Sequence,
        { use_sequence_intro_mode: 1 } => GameMode.MetaWithSequenceIntro,
        _ => gameMode,
    };
}
