/*
 * Owns the played level instance: OnCreate spawns the first, and ReloadLevel, which UIContoller
 * hands to UserProgress as a callback, replaces it.
 */
namespace MonkeyRun;

/// <summary>Makes the copy of the level that is played, and a fresh, slower one after each loss.</summary>
public sealed class SceneHandler : Component
{
    private const float Percent = 100;

    public InputController InputController = null!;
    public MonkeyTutorial MonkeyTutorial = null!;
    public SceneObject LevelPrefab = null!;
    public SceneObject? Level;
    public float startSpeed = 6.5f;
    public float looseSpeedInPersent = 12;
    public float minSpeed = 4.225f;
    public int tryAmount;

    public SceneObject? GetCurrentLevel() => Level;

    public void ReloadLevel()
    {
        tryAmount++;
        Scene.Destroy(Level);
        Level = Scene.Spawn(LevelPrefab);
        InputController.Restart();
        MonkeyTutorial.Restart();
        // Each loss takes 12 percent of the starting speed, not of the last one: 6.5 becomes 5.72,
        // then 4.94, and the third result, 4.16, is raised to minSpeed.
        float speed = startSpeed - (looseSpeedInPersent * startSpeed * tryAmount / Percent);
        Level.GetInChildren<MovmentController>(includeInactive: true)?.SetSpeed(MathF.Max(speed, minSpeed));
    }

    protected override void OnCreate() => Level = Scene.Spawn(LevelPrefab);
}
