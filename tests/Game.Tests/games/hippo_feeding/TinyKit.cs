using HippoFeeding;

namespace KeepersDay.Game.Tests;

/// <summary>Bare templates and pools for the tests of the spawn kit.</summary>
internal static class TinyKit
{
    /// <summary>A template whose object and pool have the same name.</summary>
    public static SceneObject Pooled(string name, params Component[] components)
    {
        var template = new SceneObject(name);
        template.Add(new PoolName { Name = name });
        foreach (Component component in components)
        {
            template.Add(component);
        }

        return template;
    }

    public static ObjectPool PoolOf(int size, params SceneObject[] templates) =>
        new() { Pools = [.. templates.Select(template => new Pool { prefab = template, size = size })] };

    /// <summary>Puts a component into the scene, on an object of its own.</summary>
    public static T Place<T>(T component)
        where T : Component => Scene.Add(new SceneObject(typeof(T).Name).Add(component));

    public static SceneObject Take(SceneObject template, Vector3 position = default) =>
        ObjectPool.Instance!.SpawnFromPool(template.Name, template, position, Quaternion.Identity)!;

    /// <summary>The objects of that name that are out of the pool.</summary>
    public static SceneObject[] InPlay(string name) => [.. Scene.Objects().Where(each => each.Name == name)];
}
