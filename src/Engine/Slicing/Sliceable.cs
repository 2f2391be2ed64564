namespace KeepersDay.Engine;

/// <summary>
/// An object whose meshes can be cut in two. A cut runs at the next phase of the frame: <see cref="PrepareData"/>,
/// the split, <see cref="OnSliceFinished"/>, then the caller's callback. The object stays as the half behind the
/// plane; the half in front is a copy of it. Mesh renderers below it are cut; its colliders become the halves' hulls.
/// </summary>
public abstract class Sliceable : Component
{
    /// <summary>The colour of the cut faces.</summary>
    public Color InnerColor { get; set; } = Color.White;

    /// <summary>A cut has been asked for and not yet made.</summary>
    public bool IsSlicing => Get<SliceWork>() is not null;

    /// <summary>Asks for a cut by a world plane. The callbacks come even if the plane misses.</summary>
    protected void SliceBy(Plane plane, Action<SliceResult>? done)
    {
        SliceRequest request = PrepareData(plane);
        Owner.Add(new SliceWork(this, request, done));
    }

    /// <summary>What to cut and what to carry through: by default every collider of the object and below it.</summary>
    protected virtual SliceRequest PrepareData(Plane plane) =>
        new(new SliceComponents(Owner, plane, GetAllInChildren<Collider>()), plane, null);

    protected virtual void OnSliceFinished(SliceResult result)
    {
    }

    internal void Finish(SliceResult result, Action<SliceResult>? done)
    {
        OnSliceFinished(result);
        done?.Invoke(result);
    }
}
