/*
 * Adapts a typed getter and setter to Vector4 channel values; Read and Write cast, so pass them
 * the holder from FindHolder.
 */
namespace KeepersDay.Engine;

internal sealed class AccessorProperty<THolder, T>(string name, Func<THolder, T> get, Action<THolder, T> set)
    : AnimatedProperty<T>($"{typeof(THolder).Name}.{name}")
    where THolder : class
    where T : struct
{
    /// <summary>
    /// With SceneObject as THolder, as for Animated.Position, the target itself matches and no
    /// component is looked up.
    /// </summary>
    internal override object? FindHolder(SceneObject target) => target as THolder ?? target.Get<THolder>();

    internal override Vector4 Read(object holder) => ChannelValue.Pack(get((THolder)holder));

    internal override void Write(object holder, Vector4 value) => set((THolder)holder, ChannelValue.Unpack<T>(value));
}
