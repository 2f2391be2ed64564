namespace KeepersDay.Engine;

/// <summary>
/// A named thing with a pose, children and components. A new one is dormant: nothing in it runs until it joins the
/// scene, so a dormant tree can be built in any order and can serve as a template for <see cref="Scene.Spawn{T}(T, SceneObject)"/>.
/// </summary>
public sealed partial class SceneObject(string name) : Entity
{
    private readonly List<SceneObject> children = [];
    private bool activeSelf = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Cameras and physics pick objects by it.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch. It is active only if all above it are too.</summary>
    public bool ActiveSelf
    {
        get => activeSelf;
        set
        {
            activeSelf = value;
            RefreshActivity();
        }
    }

    /// <summary>In the scene, and switched on along with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>False while the object is dormant.</summary>
    public bool IsInScene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public int ChildCount => children.Count;

    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>The place among the parent's children.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Maths.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    /// <summary>Rises whenever the object or one above it gets another parent.</summary>
    public int AncestryVersion { get; private set; }

    internal override SceneObject Home => this;

    internal List<Component> ComponentList { get; } = [];

    internal bool SurvivesLoads { get; set; }

    private List<SceneObject>? Siblings => Parent?.children ?? (IsInScene ? World.Current.Graph.Roots : null);

    /// <summary>Adds a ready-made component. On an active object it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Owner is not null)
        {
            throw new InvalidOperationException($"{component} cannot be added to {this} as well.");
        }

        component.Owner = this;
        ComponentList.Add(component);
        if (IsInScene)
        {
            Cloner.RememberWiring(component);
            component.Refresh();
        }

        return component;
    }

    /// <summary>Makes an empty child.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition, Layer = Layer });

    /// <summary>Adopts an object, or a component's object, which keeps its local pose.</summary>
    public T AddChild<T>(T child)
        where T : Entity
    {
        child.Home.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsWithin(this) || parent.IsDestroyed || (IsInScene && !parent.IsInScene)))
        {
            throw new InvalidOperationException($"{this} cannot hang under {parent}.");
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        MarkAncestryChanged();
        MarkMoved();
        if (keepWorldPose)
        {
            SetWorldPose(position, rotation, scale);
        }

        stepMotion?.Forget();
        if (parent is { IsInScene: true })
        {
            MarkInScene();
        }

        RefreshActivity();
    }

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first object of that name below this one, depth first, active or not.</summary>
    public SceneObject? Find(string name)
    {
        foreach (SceneObject child in children)
        {
            if (!child.IsDoomed && (child.Name == name ? child : child.Find(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This object and all below it, depth first, active or not.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>The path from the root, such as "Hippo/Head/Jaw".</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal bool IsVisibleToLookUps(bool includeInactive) => !IsDoomed && (activeSelf || includeInactive);

    internal void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (Component component in ComponentList)
        {
            if (component is T match && !component.IsDoomed)
            {
                found.Add(match);
            }
        }

        foreach (SceneObject child in children)
        {
            if (child.IsVisibleToLookUps(includeInactive))
            {
                child.Collect(found, includeInactive);
            }
        }
    }

    internal void MarkInScene()
    {
        if (!IsInScene)
        {
            IsInScene = true;
            ComponentList.ForEach(Cloner.RememberWiring);
            children.ForEach(child => child.MarkInScene());
        }
    }

    /// <summary>Brings the tree's active flags up to date, and lists the components that this concerns.</summary>
    internal void UpdateActiveFlags(List<Component> concerned)
    {
        if (IsActive == ShouldBeActive())
        {
            return;
        }

        IsActive = !IsActive;
        concerned.AddRange(ComponentList);
        foreach (SceneObject child in children)
        {
            child.UpdateActiveFlags(concerned);
        }
    }

    /// <summary>Takes a destroyed object out of the hierarchy.</summary>
    internal void Unlink()
    {
        Siblings?.Remove(this);
        Parent = null;
    }

    private bool ShouldBeActive() => activeSelf && IsInScene && !IsDestroyed && (Parent?.IsActive ?? true);

    private void RefreshActivity()
    {
        if (IsActive != ShouldBeActive())
        {
            World.Current.Graph.RefreshActivity(this);
        }
    }

    private void MarkAncestryChanged()
    {
        AncestryVersion++;
        children.ForEach(child => child.MarkAncestryChanged());
    }
}
