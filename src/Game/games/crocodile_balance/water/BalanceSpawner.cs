namespace CrocodileBalance;

/// <summary>Creates the man and the monkey at their start points, at the start and again after each fall.</summary>
public sealed class BalanceSpawner : Component
{
    private const float WaitBeforeFade = 2;
    private const float FadeSeconds = 0.9f;
    private const float WaitInDark = 1;

    public SceneObject? manPrefab;
    public SceneObject? manSpawnPoint;
    public SceneObject? monkeyPrefab;
    public SceneObject? monkeySpawnPoint;
    public SceneObject? man;
    public SceneObject? monkey;
    public BalanceCameraController? cameraController;

    /// <summary>Raised each time a man has been created.</summary>
    public event Action? SpawnNewMan;

    /// <summary>For scene wiring: the same delayed respawn that follows a fall.</summary>
    public void FadeInAndSpawn() => StartRoutine(SpawnAfterDelay());

    public IEnumerator<Wait> SpawnAfterDelay()
    {
        yield return Wait.Seconds(WaitBeforeFade);
        Scene.Find<BalanceFadeController>()?.FadeIn(FadeSeconds);
        yield return Wait.Seconds(WaitInDark);
        SpawnStartObjects();
    }

    protected override void OnFirstFrame() => SpawnStartObjects();

    private void SpawnStartObjects()
    {
        if (man is not null)
        {
            Scene.Destroy(man);
            if (man.Get<BalanceManController>()?.ChestTransform is { } chest)
            {
                cameraController?.RemoveTarget(chest);
            }
        }

        man = Scene.Spawn(manPrefab!, manSpawnPoint);
        SpawnNewMan?.Invoke();
        if (monkey is not null)
        {
            Scene.Destroy(monkey);
            cameraController?.RemoveTarget(monkey);
        }

        monkey = Scene.Spawn(monkeyPrefab!, monkeySpawnPoint);
        cameraController ??= Scene.Find<BalanceCameraController>();
        cameraController?.SetTarget(man, monkey);
    }
}
