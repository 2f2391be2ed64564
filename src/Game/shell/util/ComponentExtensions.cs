/*
 * Gets an object's component of the given type, adding a new one when there is none; a null object
 * gives null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Shared.Helpers;

public static class ComponentExtensions
{
    [return: NotNullIfNotNull(nameof(target))]
    public static T? GetOrAddComponent<T>(this SceneObject? target)
        where T : Component, new()
    {
        return target is null ? null : target.Get<T>() ?? target.Add(new T());
    }
}
