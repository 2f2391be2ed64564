namespace KeepersDay.Engine;

/// <summary>
/// A piece of behaviour on a scene object. An exception in a callback is logged and ends only that call.
/// </summary>
public abstract class Component : Entity
{
    private bool enabled = true;
    private bool isCreated;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component is still created and keeps its routines, but gets no other callbacks.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (isCreated)
            {
                Refresh();
            }
        }
    }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Components with a lower number get each callback earlier. Equals go by order of creation.</summary>
    public int RunOrder { get; init; }

    internal override SceneObject Home => Owner;

    internal long CreationIndex { get; private set; }

    internal bool HadFirstFrame { get; set; }

    internal List<Routine>? Routines { get; set; }

    /// <summary>The callback fields as content left them, which is how a clone gets them.</summary>
    internal object?[]? Wiring { get; set; }

    /// <summary>Runs the steps up to their first wait at once. On an inactive object they never run.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (Owner.IsActive && !IsDestroyed)
        {
            routine.Start();
        }

        return routine;
    }

    public void StopAllRoutines()
    {
        while (Routines is [.., Routine last])
        {
            last.Stop();
        }
    }

    public override string ToString() => $"{GetType().Name} of {Owner}";

    /// <summary>Once, when the object is first active, with every field set.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first other per-frame callback, and after all of a scene has been created.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Each frame, after timelines and animators have posed the scene.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Once, and only if the component was ever created.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>Gives whichever of the creation, enable and disable callbacks are due.</summary>
    internal void Refresh()
    {
        if (!isCreated && Owner.IsActive && !IsDestroyed)
        {
            isCreated = true;
            CreationIndex = World.Current.Callbacks.NextCreationIndex();
            Call(Callback.Create);
        }

        bool shouldRun = enabled && Owner.IsActive && !IsDestroyed;
        if (shouldRun != IsActiveAndEnabled)
        {
            IsActiveAndEnabled = shouldRun;
            World.Current.Callbacks.Update(this);
            Call(shouldRun ? Callback.Enabled : Callback.Disabled);
        }
    }

    internal void FinishDestroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        Enabled = false;
        if (isCreated)
        {
            isCreated = false;
            Call(Callback.Destroyed);
        }

        StopAllRoutines();
        IsDestroyed = true;
    }

    /// <summary>A field-by-field copy that has no owner and no past.</summary>
    internal Component ShallowCopy()
    {
        var copy = (Component)MemberwiseClone();
        copy.isCreated = copy.IsActiveAndEnabled = copy.HadFirstFrame = copy.IsDoomed = copy.IsDestroyed = false;
        copy.Routines = null;
        copy.Wiring = null;
        return copy;
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.FirstFrame: OnFirstFrame(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
