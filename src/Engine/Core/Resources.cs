namespace KeepersDay.Engine;

/// <summary>The current world's assets and templates, by name.</summary>
public static class Resources
{
    /// <summary>The resource of that name, or the asked component of a template; null when there is none.</summary>
    public static T? Load<T>(string name)
        where T : class
    {
        object? resource = World.Current.Library.Resource(name);
        return resource as T ?? (resource as Entity)?.Home as T ?? (resource as Entity)?.Get<T>();
    }
}
