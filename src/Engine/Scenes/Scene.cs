namespace KeepersDay.Engine;

/// <summary>
/// The current world's scene. Look-ups go depth first and skip inactive objects and those about to be destroyed.
/// </summary>
public static class Scene
{
    public static string Name => Graph.SceneName;

    public static IReadOnlyList<SceneObject> Roots => Graph.Roots;

    /// <summary>How many scenes have been loaded, so that a host can tell when one has, a reload of the same included.</summary>
    public static int LoadCount => Graph.LoadCount;

    private static SceneGraph Graph => World.Current.Graph;

    public static bool Exists(string name) => World.Current.Library.HasScene(name);

    /// <summary>Replaces the scene at once. The old one is wholly destroyed before the new one is created.</summary>
    public static void Load(string name) => Graph.Load(name);

    /// <summary>Wakes a dormant tree as a new root of the scene.</summary>
    public static T Add<T>(T dormant)
        where T : Entity
    {
        if (dormant.Home is not { IsInScene: false, Parent: null })
        {
            throw new InvalidOperationException($"{dormant} is not the root of a dormant tree.");
        }

        Graph.Add(dormant.Home);
        return dormant;
    }

    /// <summary>Clones a template or a live object into the scene, at the source's local pose.</summary>
    public static T Spawn<T>(T source, SceneObject? parent = null)
        where T : Entity
    {
        T clone = Template.Copy(source);
        return parent is null ? Add(clone) : parent.AddChild(clone);
    }

    /// <summary>Clones a template or a live object into the scene, at a world pose.</summary>
    public static T Spawn<T>(T source, Vector3 position, Quaternion rotation, SceneObject? parent = null)
        where T : Entity
    {
        T clone = Template.Copy(source);
        SceneObject home = clone.Home;
        bool isActive = home.ActiveSelf;

        // Held back until it stands in its place, so that its creation sees the right pose.
        home.ActiveSelf = false;
        _ = parent is null ? Add(home) : parent.AddChild(home);
        home.Position = position;
        home.Rotation = rotation;
        home.ActiveSelf = isActive;
        return clone;
    }

    /// <summary>Destroys an object or one component at the end of the frame, or after scaled seconds.</summary>
    public static void Destroy(Entity? entity, float delay = 0)
    {
        if (entity.IsAlive())
        {
            Graph.Destroy(entity, delay);
        }
    }

    /// <summary>Lets a root object, and all below it, survive scene loads.</summary>
    public static void KeepAcrossLoads(SceneObject root) => root.SurvivesLoads = true;

    /// <summary>
    /// Stands the game still, as under an ad. Unlike a pause, it also holds the frame callbacks and routines of all that
    /// lies outside the given object, and cancels the touches.
    /// </summary>
    public static void SuspendAllBut(SceneObject awake) => World.Current.Suspension.Begin(awake);

    public static void Resume() => World.Current.Suspension.End();

    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (SceneObject root in Graph.Roots)
        {
            if (root.IsVisibleToLookUps(includeInactive) && root.GetInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        FindAll(found, includeInactive);
        return found;
    }

    /// <summary>Fills a list with what the other form returns, for a look-up made every frame that must make no garbage.</summary>
    public static void FindAll<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        found.Clear();
        foreach (SceneObject root in Graph.Roots)
        {
            if (root.IsVisibleToLookUps(includeInactive))
            {
                root.Collect(found, includeInactive);
            }
        }
    }

    public static SceneObject? FindNamed(string name, bool includeInactive = false) =>
        Objects(includeInactive).FirstOrDefault(each => each.Name == name);

    public static SceneObject? FindTagged(string tag, bool includeInactive = false) =>
        Objects(includeInactive).FirstOrDefault(each => each.Tag == tag);

    /// <summary>Every object that a look-up can see.</summary>
    public static IEnumerable<SceneObject> Objects(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>(Roots.Reverse());
        while (pending.TryPop(out SceneObject? next))
        {
            if (!next.IsVisibleToLookUps(includeInactive))
            {
                continue;
            }

            yield return next;
            for (int i = next.ChildCount - 1; i >= 0; i--)
            {
                pending.Push(next.Children[i]);
            }
        }
    }
}
