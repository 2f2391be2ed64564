using Shared;
using Shared.UserPart;

namespace KeepersDay.Content.Shell;

/// <summary>Starts the game as usual, but enters the scene that a tester named.</summary>
public sealed class NamedSceneStarter(string sceneName) : GameStarter
{
    protected override void EnterGame() => UserProgress.LoadScene(new SceneLoader.SceneInfo(sceneName));
}
