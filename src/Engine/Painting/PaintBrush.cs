namespace KeepersDay.Engine;

/// <summary>
/// What a stroke does to a mask: it draws one channel towards <see cref="Value"/>. At the shape's centre it goes
/// <see cref="Opacity"/> of the way; from <see cref="Hardness"/> of the radius outwards its strength falls to 0.
/// </summary>
public readonly record struct PaintBrush(PaintChannel Channel, float Value, float Opacity = 1, float Hardness = 0.5f)
{
    /// <summary>Takes a channel to 0, as water takes off mud.</summary>
    public static PaintBrush Erase(PaintChannel channel) => new(channel, 0);

    /// <summary>The share of the way to go at a point <paramref name="distance"/> of the radius from the centre.</summary>
    public float StrengthAt(float distance)
    {
        if (distance >= 1)
        {
            return 0;
        }

        float edge = Math.Clamp(Hardness, 0, 1);
        float falloff = distance <= edge ? 1 : (1 - distance) / (1 - edge);
        return Math.Clamp(Opacity, 0, 1) * falloff;
    }
}
