namespace KeepersDay.Engine;

/// <summary>Marks a field as run-time state: in a clone it has the value that a new instance would have.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;
