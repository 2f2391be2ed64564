/*
 * Spawns both animals on the first frame; a missing template or point skips only that animal.
 */
namespace StealerMonkey;

/// <summary>Places the lion and the monkey from their templates, each at its point.</summary>
public sealed class SmAnimalsSpawner : Component
{
    public SceneObject? lionPrefab;
    public SceneObject? monkeyPrefab;
    public SceneObject? lionSpawnPoint;
    public SceneObject? monkeySpawnPoint;

    /// <summary>
    /// Nothing here keeps or removes the spawned animals, so a second call spawns another pair.
    /// </summary>
    public void SpawnAnimals()
    {
        Place(lionPrefab, lionSpawnPoint);
        Place(monkeyPrefab, monkeySpawnPoint);
    }

    protected override void OnFirstFrame() => SpawnAnimals();

    private static void Place(SceneObject? template, SceneObject? point)
    {
        if (template is not null && point is not null)
        {
            Scene.Spawn(template, point.Position, point.Rotation, point);
        }
    }
}
