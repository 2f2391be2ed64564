using AnimalsSorteeding;

namespace HippoFeeding;

/// <summary>Runs a scene's spawn lines. Each counts down on its own, and then takes objects from the pool.</summary>
public sealed partial class SpawnerController : Component, ILevelSettingsReceiver
{
    /// <summary>Seconds before any line starts.</summary>
    public float startSpawnDelay;

    public List<ObjectToSpawnPosition> ObjectToSpawnPosition = [];

    /// <summary>The first value of <see cref="RectlinearSpeedModifier"/>.</summary>
    public float rectlinearSpeedModifier = 1;

    /// <summary>Freezes every line's countdown.</summary>
    public bool isStopTime;

    /// <summary>The lines that run: none during the start delay, so settings that arrive then reach no line.</summary>
    private readonly List<ObjectToSpawnPosition> objectToSpawnPosition = [];

    private bool isObjectGenerated;
    private float currentFactor;

    public static SpawnerController? Instance { get; private set; }

    /// <summary>
    /// While it is off the countdowns run on, so a line that is overdue spawns as soon as it is on again.
    /// </summary>
    public bool isGenerate { get; set; } = true;

    /// <summary>Movers divide the time of their straight and following steps by this.</summary>
    public float RectlinearSpeedModifier { get; set; } = 1;

    public void IsGenerate(bool generate, bool stopTime) => (isGenerate, isStopTime) = (generate, stopTime);

    public void OnLevelChange(HippoLevelSettings levelSettings)
    {
        UpdateSpawnSpeed(levelSettings.SpawnSpeedModifier);
        UpdateRectlinearMoveSpeed(levelSettings.RectlinearMoveSpeedModifier);
        UpdateSpawnChances(levelSettings.ObjectsChances);
    }

    public void UpdateSpawnSpeed(float spawnSpeedModifier)
    {
        foreach (ObjectToSpawnPosition line in objectToSpawnPosition)
        {
            line.RespawnSpeedModifier = spawnSpeedModifier;
        }
    }

    public void UpdateRectlinearMoveSpeed(float rectlinearSpeedModifier) =>
        RectlinearSpeedModifier = rectlinearSpeedModifier;

    public void UpdateSpawnChances(ObjectSpawn[] elements)
    {
        foreach (ObjectToSpawnPosition line in objectToSpawnPosition)
        {
            line.Elements = elements;
            line.ResetAppearingChange();
        }
    }

    /// <summary>
    /// Runs line 1 in place of line 0, or the reverse. Asked during the start delay, it holds from the start.
    /// </summary>
    public void NewModeSpawn(bool isNewMode)
    {
        ObjectToSpawnPosition[0].Enabled = !isNewMode;
        ObjectToSpawnPosition[1].Enabled = isNewMode;
    }

    public void RegisterReceiver() => HippoLevelsController.Instance?.RegisterSettingsReceiver(this);

    public void UnregisterReceiver() => HippoLevelsController.Instance?.UnregisterSettingsReceiver(this);

    protected override void OnCreate()
    {
        ConfigurationUI.OnSpawnDelayValueChanged += UpdateSpawnSpeed;
        ConfigurationUI.OnRectlinearSpeedValueChanged += UpdateRectlinearMoveSpeed;
        ConfigurationUI.OnNewModeSpawn += NewModeSpawn;
        ConfigurationUI.OnNeedBowlingSpawnChanged += OnNeedFirstObjSpawnChanged;
        ConfigurationUI.OnNeedAnwilSpawnChanged += OnNeedSecondObjSpawnChanged;
        AnimalsSortFinishUI.LionFinish += OnNeedFirstObjSpawnChanged;
        AnimalsSortFinishUI.AlpakaFinish += OnNeedSecondObjSpawnChanged;
        RegisterReceiver();

        IsGenerate(generate: true, stopTime: false);
        RectlinearSpeedModifier = rectlinearSpeedModifier;
        Instance = this;
    }

    protected override void OnDestroyed()
    {
        ConfigurationUI.OnSpawnDelayValueChanged -= UpdateSpawnSpeed;
        ConfigurationUI.OnRectlinearSpeedValueChanged -= UpdateRectlinearMoveSpeed;
        ConfigurationUI.OnNewModeSpawn -= NewModeSpawn;
        ConfigurationUI.OnNeedBowlingSpawnChanged -= OnNeedFirstObjSpawnChanged;
        ConfigurationUI.OnNeedAnwilSpawnChanged -= OnNeedSecondObjSpawnChanged;
        AnimalsSortFinishUI.LionFinish -= OnNeedFirstObjSpawnChanged;
        AnimalsSortFinishUI.AlpakaFinish -= OnNeedSecondObjSpawnChanged;
        UnregisterReceiver();
        Instance = null;
    }

    protected override void OnFrame()
    {
        if (!isObjectGenerated)
        {
            WaitForStart();
            return;
        }

        foreach (ObjectToSpawnPosition line in objectToSpawnPosition)
        {
            if (!line.Enabled || isStopTime)
            {
                continue;
            }

            line.NextRespawnTime -= Clock.Delta;
            if (line.NextRespawnTime <= 0 && isGenerate)
            {
                line.NextRespawnTime = line.GetRespawnTime;
                SpawnFrom(line);
            }
        }
    }

    private void WaitForStart()
    {
        startSpawnDelay -= Clock.Delta;
        if (startSpawnDelay > 0)
        {
            return;
        }

        isObjectGenerated = true;
        foreach (ObjectToSpawnPosition line in ObjectToSpawnPosition)
        {
            objectToSpawnPosition.Add(line);
            line.NextRespawnTime = line.StartSpawnDelay;
            line.CalculateMatrix();
        }
    }

    private void SpawnFrom(ObjectToSpawnPosition line)
    {
        if (PickElement(line) is not { } element)
        {
            return;
        }

        Quaternion rotation = element.PickRotation();
        if (PickObject(element) is not var (entry, template))
        {
            return;
        }

        if (template.Get<PoolName>()?.Name is { Length: > 0 } poolName)
        {
            StartRoutine(SpawnCopies(line, entry, template, poolName, rotation));
        }
        else
        {
            Log.Error($"obj Pool name null: {template.Name}");
        }
    }

    /// <summary>A handful that has begun is finished, even if spawning is switched off meanwhile.</summary>
    private IEnumerator<Wait> SpawnCopies(
        ObjectToSpawnPosition line, ObjectChance entry, SceneObject template, string poolName, Quaternion rotation)
    {
        for (int copy = 0; copy < entry.CountSpawn; copy++)
        {
            currentFactor = line.PickFactor(entry, currentFactor);
            ObjectPool.Instance?.SpawnFromPool(poolName, template, line.PointAt(currentFactor), rotation);
            line.NextRespawnTime = line.GetRespawnTime;
            yield return Wait.Seconds(entry.DelaySpawn);
        }
    }
}
