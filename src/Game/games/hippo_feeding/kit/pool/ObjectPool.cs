namespace HippoFeeding;

/// <summary>Keeps a scene's spare objects in first-in, first-out queues by name, so that play creates nothing.</summary>
public sealed class ObjectPool : Component, IChecked
{
    public List<Pool> Pools = [];

    private readonly Dictionary<string, Queue<SceneObject>> poolDictionary = [];
    private readonly List<SceneObject> poolActiveDictionary = [];
    private readonly HashSet<SceneObject> queued = [];

    // Filled early, so that others can take from it in their own first frame.
    public ObjectPool() => RunOrder = -1;

    public static ObjectPool? Instance { get; private set; }

    /// <summary>How a pooled object ends its own life. In a scene with no pool it just loses that component.</summary>
    public static void Return(Component pooled, string name)
    {
        if (Instance is null)
        {
            Scene.Destroy(pooled);
        }
        else
        {
            Instance.DestroyObject(pooled.Owner, name);
        }
    }

    /// <summary>
    /// Hands out the longest waiting instance, or a new clone of <paramref name="obj"/> if none waits.
    /// </summary>
    public SceneObject? SpawnFromPool(string? tagObj, SceneObject obj, Vector3 position, Quaternion rotation)
    {
        if (FindQueue(tagObj) is not { } queue)
        {
            return null;
        }

        SceneObject instance = queue.Count > 0 ? queue.Dequeue() : Scene.Spawn(obj);
        queued.Remove(instance);
        poolActiveDictionary.Add(instance);

        instance.ActiveSelf = true;
        instance.Position = position;
        instance.Rotation = rotation;
        instance.Get<IPooledObject>()?.OnObjectSpawn();
        return instance;
    }

    /// <summary>Whether it keeps a pool of that name, so that a guest from another scene can ask before it takes.</summary>
    public bool Has(string? tagObj) => tagObj is not null && poolDictionary.ContainsKey(tagObj);

    /// <summary>Takes an object back under a name, by default that of its <see cref="PoolName"/>.</summary>
    public SceneObject DestroyObject(SceneObject obj, string? name = null)
    {
        // An object that was queued twice would be handed to two owners at once.
        if (!queued.Add(obj))
        {
            return obj;
        }

        obj.ActiveSelf = false;
        obj.Rotation = Quaternion.Identity;
        obj.SetParent(null);
        obj.Get<IPooledObject>()?.DestroyObject();

        poolActiveDictionary.Remove(obj);
        FindQueue(name ?? obj.Get<PoolName>()?.Name)?.Enqueue(obj);
        return obj;
    }

    public void Check(ContentCheck check)
    {
        var names = new HashSet<string>();
        foreach (Pool pool in Pools)
        {
            string? name = pool.prefab.Get<PoolName>()?.Name;
            check.That(name is not null, $"the template {pool.prefab} has no PoolName");
            check.That(name is null || names.Add(name), $"two pools are named \"{name}\"");
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame()
    {
        poolActiveDictionary.Clear();
        foreach (Pool pool in Pools)
        {
            if (pool.size < 1)
            {
                Log.Error($"PoolName null: {pool.prefab.Name}");
                return;
            }

            poolDictionary.Add(pool.prefab.Require<PoolName>().Name, Fill(pool));
        }
    }

    protected override void OnDestroyed()
    {
        Instance = null;
        foreach (SceneObject instance in poolDictionary.Values.SelectMany(queue => queue).Concat(poolActiveDictionary))
        {
            Scene.Destroy(instance);
        }
    }

    private Queue<SceneObject> Fill(Pool pool)
    {
        var queue = new Queue<SceneObject>();
        for (int i = 0; i < pool.size; i++)
        {
            SceneObject instance = Scene.Spawn(pool.prefab);
            instance.ActiveSelf = false;
            queue.Enqueue(instance);
            queued.Add(instance);
        }

        return queue;
    }

    private Queue<SceneObject>? FindQueue(string? name)
    {
        if (name is not null && poolDictionary.TryGetValue(name, out Queue<SceneObject>? queue))
        {
            return queue;
        }

        Log.Error($"Pool with tagObj {name}");
        return null;
    }
}
