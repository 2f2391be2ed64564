namespace KeepersDay.Engine;

/// <summary>
/// Marks a field as run-time state: in a clone it has the value that a new instance would have, or zero if the type
/// has no constructor without arguments.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;
