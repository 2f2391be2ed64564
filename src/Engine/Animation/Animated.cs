namespace KeepersDay.Engine;

/// <summary>The properties that are commonly animated, and the way to name any other.</summary>
public static class Animated
{
    public static readonly AnimatedProperty<Vector3> Position =
        Property("LocalPosition", (SceneObject it) => it.LocalPosition, (it, value) => it.LocalPosition = value);

    public static readonly AnimatedProperty<Quaternion> Rotation =
        Property("LocalRotation", (SceneObject it) => it.LocalRotation, (it, value) => it.LocalRotation = value);

    public static readonly AnimatedProperty<Vector3> Scale =
        Property("LocalScale", (SceneObject it) => it.LocalScale, (it, value) => it.LocalScale = value);

    public static readonly AnimatedProperty<bool> Active =
        Property("Active", (SceneObject it) => it.ActiveSelf, (it, value) => it.ActiveSelf = value);

    /// <summary>
    /// Any property of a component:
    /// <c>Animated.Property("Volume", (SoundSource it) => it.Volume, (it, value) => it.Volume = value)</c>.
    /// </summary>
    public static AnimatedProperty<T> Property<THolder, T>(string name, Func<THolder, T> get, Action<THolder, T> set)
        where THolder : class
        where T : struct
    {
        return new AccessorProperty<THolder, T>(name, get, set);
    }
}
