namespace KeepersDay.Engine;

/// <summary>What one clip does to one property of one object: (seconds, value so far) gives the new value.</summary>
internal sealed record ClipTrack(string Target, AnimatedProperty Property, Func<float, Vector4, Vector4> Apply);
