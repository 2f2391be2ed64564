namespace KeepersDay.Engine;

/// <summary>Stays on an object from the moment a cut is asked for until it has been made; while it is there, a
/// second cut waits its turn.</summary>
public sealed class SliceWork : Component
{
    private readonly Sliceable sliceable;
    private readonly SliceRequest request;
    private readonly Action<SliceResult>? done;

    internal SliceWork(Sliceable sliceable, SliceRequest request, Action<SliceResult>? done)
    {
        this.sliceable = sliceable;
        this.request = request;
        this.done = done;
    }

    protected override void OnFirstFrame()
    {
        // Gone before the copy is made, so that the new half does not cut itself again.
        Scene.Destroy(this);
        SliceResult result = request.Components.Split(sliceable.InnerColor, request.AdditionalData);
        sliceable.Finish(result, done);
    }
}
