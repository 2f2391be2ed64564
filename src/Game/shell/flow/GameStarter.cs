namespace Shared.UserPart;

/// <summary>Enters the game from the first scene, once the publisher is ready.</summary>
public class GameStarter : Component
{
    /// <summary>An inactive object that carries the zoo's model.</summary>
    public SceneObject? metaObject;

    protected override void OnFirstFrame() => StartRoutine(Starting());

    /// <summary>With no level current, a finish counts nothing and loads the scene where the player stands.</summary>
    protected virtual void EnterGame() => UserProgress.FinishCurrentLevel(0);

    private IEnumerator<Wait> Starting()
    {
        yield return Wait.Until(static () => OrboKit.isInitialized);
        metaObject?.ActiveSelf = true;
        UserProgress.LevelSequenceController.LoadFromOrboKit();
        EnterGame();
    }
}
