namespace KeepersDay.Engine;

/// <summary>What one cut is to do: which components to split, by which plane, and a record that the caller gets back.</summary>
/// <param name="Components">The object's parts that the cut divides between the halves.</param>
/// <param name="Plane">The cut, in world space.</param>
/// <param name="AdditionalData">Carried through the cut unchanged, into <see cref="SliceResult.AdditionalData"/>.</param>
public sealed record SliceRequest(SliceComponents Components, Plane Plane, object? AdditionalData);
