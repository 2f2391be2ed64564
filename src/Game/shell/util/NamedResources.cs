namespace Shared.Helpers;

/// <summary>Resources that the game cannot do without.</summary>
internal static class NamedResources
{
    public static T Require<T>(string name)
        where T : class
    {
        return Resources.Load<T>(name) ?? throw new ContentException($"There is no resource \"{name}\".");
    }

    /// <summary>Spawns a template and takes its component, adding one when it has none.</summary>
    public static T Spawn<T>(string name)
        where T : Component, new()
    {
        return Scene.Spawn(Require<SceneObject>(name)).GetOrAddComponent<T>();
    }
}
