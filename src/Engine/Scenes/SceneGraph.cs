namespace KeepersDay.Engine;

/// <summary>A world's root objects, and the comings and goings of everything under them.</summary>
internal sealed class SceneGraph
{
    private readonly Queue<Entity> doomed = [];
    private readonly List<(Entity Entity, double Time)> timers = [];
    private readonly Stack<List<Component>> spareLists = [];

    public List<SceneObject> Roots { get; } = [];

    public string SceneName { get; private set; } = "";

    public int LoadCount { get; private set; }

    public void Add(params ReadOnlySpan<SceneObject> roots)
    {
        foreach (SceneObject root in roots)
        {
            Roots.Add(root);
            root.MarkInScene();
        }

        RefreshActivity(roots);
    }

    public void Load(string name)
    {
        // Built first: should the content be faulty, the old scene is left standing.
        SceneObject[] roots = [.. World.Current.Library.BuildScene(name).Children];
        DestroyRoots(root => !root.SurvivesLoads);
        SceneName = name;
        LoadCount++;
        foreach (SceneObject root in roots)
        {
            root.SetParent(null, keepWorldPose: false);
        }

        Add(roots);

        // What the scene before alone asked for goes with it, once nothing holds it any more.
        Bakery.LetGoOfUnasked();
    }

    /// <summary>All flags change before any callback, so that each callback sees the whole new state.</summary>
    public void RefreshActivity(params ReadOnlySpan<SceneObject> trees)
    {
        List<Component> concerned = spareLists.TryPop(out List<Component>? spare) ? spare : [];
        foreach (SceneObject tree in trees)
        {
            tree.UpdateActiveFlags(concerned);
        }

        SortByRunOrder(concerned);
        foreach (Component component in concerned)
        {
            if (!component.Owner.IsActive)
            {
                component.StopAllRoutines();
            }

            component.Refresh();
        }

        concerned.Clear();
        spareLists.Push(concerned);
    }

    public void Destroy(Entity entity, float delay)
    {
        if (!entity.Home.IsInScene)
        {
            throw new InvalidOperationException($"{entity} is a template and cannot be destroyed.");
        }

        if (delay > 0)
        {
            timers.Add((entity, World.Current.Time.Now + delay));
        }
        else if (!entity.IsDoomed)
        {
            entity.IsDoomed = true;
            doomed.Enqueue(entity);
        }
    }

    public void FinishDestroys()
    {
        for (int i = timers.Count - 1; i >= 0; i--)
        {
            if (timers[i].Time <= World.Current.Time.Now || timers[i].Entity.IsDestroyed)
            {
                Destroy(timers[i].Entity, 0);
                timers.RemoveAt(i);
            }
        }

        while (doomed.TryDequeue(out Entity? entity))
        {
            if (entity is Component component)
            {
                component.FinishDestroy();
                component.Owner.ComponentList.Remove(component);
            }
            else if (!entity.IsDestroyed)
            {
                DestroyTrees([entity.Home]);
            }
        }
    }

    public void DestroyAll() => DestroyRoots(_ => true);

    // Stable, and free for the usual list in which nobody has an order.
    private static void SortByRunOrder(List<Component> components)
    {
        for (int i = 1; i < components.Count; i++)
        {
            for (int j = i; j > 0 && components[j - 1].RunOrder > components[j].RunOrder; j--)
            {
                (components[j - 1], components[j]) = (components[j], components[j - 1]);
            }
        }
    }

    private void DestroyRoots(Predicate<SceneObject> goes)
    {
        // Last callbacks may make new objects, which belong to the old scene too.
        while (Roots.FindAll(goes) is { Count: > 0 } roots)
        {
            DestroyTrees(roots);
        }
    }

    private static void DestroyTrees(List<SceneObject> roots)
    {
        foreach (SceneObject root in roots)
        {
            root.IsDoomed = true;
            root.ActiveSelf = false;
        }

        SceneObject[] objects = [.. roots.SelectMany(root => root.Tree())];
        foreach (Component component in objects.SelectMany(each => each.ComponentList).ToArray())
        {
            component.FinishDestroy();
        }

        foreach (SceneObject each in objects)
        {
            each.IsDestroyed = true;
        }

        roots.ForEach(root => root.Unlink());
    }
}
