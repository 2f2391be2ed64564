namespace KeepersDay.Engine;

/// <summary>How a cut ended. When nothing was cut there are no halves.</summary>
/// <param name="IsCut">The plane went through the object and it is now two.</param>
/// <param name="AdditionalData">The request's record, unchanged.</param>
/// <param name="Negative">The half behind the plane: the object that was cut.</param>
/// <param name="Positive">The half in front of the plane: a new copy of the object, with its components and fields.</param>
public sealed record SliceResult(bool IsCut, object? AdditionalData, SceneObject? Negative, SceneObject? Positive);
