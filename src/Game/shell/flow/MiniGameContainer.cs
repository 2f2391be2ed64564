namespace Shared.GamesPart;

/// <summary>Looks a mini-game up in the catalogue by its scene's name.</summary>
public sealed class MiniGameContainer(GameConfig gameConfig)
{
    private readonly MiniGameContainerConfig config = gameConfig.MiniGameContainer;

    public MiniGameInfoConfig? GetGameInfo(string? sceneName)
    {
        if (string.IsNullOrEmpty(sceneName))
        {
            return null;
        }

        return config.MiniGameGroups
            .SelectMany(group => group?.MiniGames ?? [])
            .FirstOrDefault(game => game.SceneName == sceneName);
    }
}
