/*
 * Lends out copies of template objects and keeps returned ones for reuse. The static Pop and Push
 * go through Instance, which finds or adds the pool and makes sure that it is precached. Pop takes
 * a spare from the template's stack or else copies the template, and mapPrefabs records which
 * template each copy came from. Push uses that record to choose the stack, then switches the
 * object off and detaches it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Shared;

/// <summary>A scene's spare instances, by template. It only ever grows, and dies with its scene.</summary>
public sealed class ObjectsPool : Component
{
    public PreCacheInfo[] precache = [];

    private static ObjectsPool? instance;

    /// <summary>
    /// Only spares are in these stacks; an instance in use is known through mapPrefabs alone.
    /// </summary>
    private readonly Dictionary<SceneObject, Stack<SceneObject>> mapCache = [];
    private readonly Dictionary<SceneObject, SceneObject> mapPrefabs = [];
    private bool isInitialized;

    public static ObjectsPool Instance
    {
        get
        {
            instance ??= Scene.Find<ObjectsPool>()
                ?? Scene.Add(new SceneObject("[ObjectsPool](Auto created)").Add(new ObjectsPool()));
            // Runs on each access, but does its work once, whether this or OnCreate comes first.
            instance.Initialize();
            return instance;
        }
    }

    [return: NotNullIfNotNull(nameof(prefab))]
    public static SceneObject? Pop(SceneObject? prefab, SceneObject? toRoot = null) =>
        Pop(prefab, toRoot, Vector3.Zero, Quaternion.Identity);

    [return: NotNullIfNotNull(nameof(prefab))]
    public static SceneObject? Pop(SceneObject? prefab, Vector3 position, Quaternion rotation) =>
        Pop(prefab, null, position, rotation);

    /// <summary>With a root, the position and rotation are local to it.</summary>
    [return: NotNullIfNotNull(nameof(prefab))]
    public static SceneObject? Pop(SceneObject? prefab, SceneObject? toRoot, Vector3 position, Quaternion rotation) =>
        Instance.PopImpl(prefab, toRoot, position, rotation);

    /// <summary>Takes an instance back. Push each popped instance only once.</summary>
    public static void Push(SceneObject? obj) => Instance.PushImpl(obj);

    protected override void OnCreate()
    {
        // A second pool leaves the first one registered and does not precache.
        if (instance is not null && instance != this)
        {
            Log.Error("We has more than one ObjectsPool!");
            return;
        }

        instance = this;
        Initialize();
    }

    protected override void OnDestroyed()
    {
        // Keeps the end of an unregistered second pool from clearing the registered one.
        if (instance == this)
        {
            instance = null;
        }
    }

    private void Initialize()
    {
        if (isInitialized)
        {
            return;
        }

        // Set before the loop, so that a call back into Instance while copies are being made does
        // not start the precaching again.
        isInitialized = true;
        foreach ((SceneObject? prefab, int count) in precache)
        {
            if (prefab is null)
            {
                Log.Error("ObjectsPool: null prefab in precache!");
                continue;
            }

            for (int i = 0; i < count; i++)
            {
                // Going through PushImpl stacks the copy under its template and leaves it
                // inactive, as if it had been used and returned.
                PushImpl(Create(prefab, null, prefab.LocalPosition, prefab.LocalRotation));
            }
        }
    }

    [return: NotNullIfNotNull(nameof(prefab))]
    private SceneObject? PopImpl(SceneObject? prefab, SceneObject? toRoot, Vector3 position, Quaternion rotation)
    {
        if (prefab is null)
        {
            Log.Error("ObjectsPool: null prefab!");
            return null;
        }

        // The spare that was pushed last comes out first.
        if (!SparesOf(prefab).TryPop(out SceneObject? spare))
        {
            return Create(prefab, toRoot, position, rotation);
        }

        // The parent comes first because the position and rotation are local to it, and activation
        // comes last so that code run on enabling finds the object in its final place.
        spare.SetParent(toRoot, keepWorldPose: false);
        spare.LocalPosition = position;
        spare.LocalRotation = rotation;
        spare.ActiveSelf = true;
        return spare;
    }

    private void PushImpl(SceneObject? obj)
    {
        if (!obj.IsAlive())
        {
            Log.Error("ObjectsPool: null obj to push!");
            return;
        }

        if (mapPrefabs.TryGetValue(obj, out SceneObject? prefab))
        {
            SparesOf(prefab).Push(obj);
        }
        else
        {
            // An object that the pool did not create is not stacked, but it is still switched off
            // and detached below.
            Log.Error("ObjectsPool: Push object what not in pool! ");
        }

        obj.ActiveSelf = false;
        obj.SetParent(null, keepWorldPose: false);
    }

    private SceneObject Create(SceneObject prefab, SceneObject? parent, Vector3 position, Quaternion rotation)
    {
        SceneObject created = Template.Copy(prefab);
        created.LocalPosition = position;
        created.LocalRotation = rotation;
        // The entry stays when the object is pushed, so one copy can go round many times.
        mapPrefabs[created] = prefab;
        return parent is null ? Scene.Add(created) : parent.AddChild(created);
    }

    private Stack<SceneObject> SparesOf(SceneObject prefab)
    {
        if (!mapCache.TryGetValue(prefab, out Stack<SceneObject>? spares))
        {
            mapCache[prefab] = spares = [];
        }

        return spares;
    }

    public readonly record struct PreCacheInfo(SceneObject? Prefab, int PreCacheCount);
}
