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

    /// <summary>Of a canvas group.</summary>
    public static readonly AnimatedProperty<float> Alpha =
        Property("Alpha", (CanvasGroup it) => it.Alpha, (it, value) => it.Alpha = value);

    public static readonly AnimatedProperty<Vector2> AnchoredPosition =
        Property("AnchoredPosition", (UiRect it) => it.AnchoredPosition, (it, value) => it.AnchoredPosition = value);

    public static readonly AnimatedProperty<float> Fill =
        Property("Fill", (Image it) => it.Fill, (it, value) => it.Fill = value);

    /// <summary>Of an image or a label.</summary>
    public static readonly AnimatedProperty<Color> Color =
        Property("Color", (Graphic it) => it.Color, (it, value) => it.Color = value);

    /// <summary>Of a renderer.</summary>
    public static readonly AnimatedProperty<Color> Tint =
        Property("Tint", (Renderer it) => it.Tint, (it, value) => it.Tint = value);

    /// <summary>Of a virtual camera.</summary>
    public static readonly AnimatedProperty<float> FieldOfView =
        Property("FieldOfView", (VirtualCamera it) => it.FieldOfView, (it, value) => it.FieldOfView = value);

    /// <summary>Of a virtual camera.</summary>
    public static readonly AnimatedProperty<float> OrthographicSize =
        Property("OrthographicSize", (VirtualCamera it) => it.OrthographicSize, (it, value) => it.OrthographicSize = value);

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
