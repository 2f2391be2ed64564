namespace KeepersDay.Engine;

/// <summary>Every animated value travels as four floats, so that one pose can hold and blend them all.</summary>
internal static class ChannelValue
{
    public static Vector4 Pack<T>(T value)
        where T : struct
    {
        return value switch
        {
            float number => new Vector4(number, 0, 0, 0),
            bool flag => flag ? Vector4.UnitX : Vector4.Zero,
            Vector2 vector => new Vector4(vector, 0, 0),
            Vector3 vector => new Vector4(vector, 0),
            Quaternion rotation => rotation.AsVector4(),
            Color color => new Vector4(color.R, color.G, color.B, color.A),
            _ => throw new NotSupportedException($"A {typeof(T).Name} cannot be animated."),
        };
    }

    // The casts through object cost nothing: each value type gets code of its own.
    public static T Unpack<T>(Vector4 value)
        where T : struct
    {
        return default(T) switch
        {
            float => (T)(object)value.X,
            bool => (T)(object)(value.X >= 0.5f),
            Vector2 => (T)(object)value.AsVector2(),
            Vector3 => (T)(object)value.AsVector3(),
            Quaternion => (T)(object)value.AsQuaternion(),
            Color => (T)(object)new Color(value.X, value.Y, value.Z, value.W),
            _ => throw new NotSupportedException($"A {typeof(T).Name} cannot be animated."),
        };
    }
}
