namespace KeepersDay.Engine;

/// <summary>Something on an object or on one of its components that clips and timelines can drive.</summary>
public abstract class AnimatedProperty : Asset
{
    /// <summary>Two properties of one name are the same property.</summary>
    private protected AnimatedProperty(string name, bool isRotation)
    {
        Name = name;
        IsRotation = isRotation;
    }

    internal bool IsRotation { get; }

    /// <summary>The object itself or the component of it that has this property; null when it has none.</summary>
    internal abstract object? FindHolder(SceneObject target);

    internal abstract Vector4 Read(object holder);

    internal abstract void Write(object holder, Vector4 value);
}

/// <summary>A property whose values are floats, flags, vectors, rotations or colours. See <see cref="Animated"/>.</summary>
public abstract class AnimatedProperty<T>(string name) : AnimatedProperty(name, typeof(T) == typeof(Quaternion))
    where T : struct;
