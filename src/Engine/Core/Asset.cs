namespace KeepersDay.Engine;

/// <summary>Content that objects share, such as a mesh, a clip or a configuration. Cloning never copies one.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;
}
