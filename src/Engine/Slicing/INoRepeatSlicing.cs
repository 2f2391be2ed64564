namespace KeepersDay.Engine;

/// <summary>Something a blade can cut, at most once for each contact.</summary>
public interface INoRepeatSlicing
{
    /// <summary>
    /// Starts a cut by a world plane, unless the object refuses it, for instance because <paramref name="sliceId"/>
    /// (from <see cref="SliceIds"/>; 0 for none) already cut it. A refused cut never calls <paramref name="done"/>.
    /// </summary>
    void Slice(Plane plane, int sliceId, Action<SliceResult>? done);
}
