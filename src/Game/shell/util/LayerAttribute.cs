/// <summary>Tells the reader that an int field holds a physics layer. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LayerAttribute : Attribute;
