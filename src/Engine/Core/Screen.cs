namespace KeepersDay.Engine;

/// <summary>
/// The logical screen: always 1920 pixels high, so that distances mean the same in every window.
/// Pixels count from the bottom left.
/// </summary>
public static class Screen
{
    public const float Height = 1920;
    public const float MinAspect = 9f / 21;
    public const float MaxAspect = 3f / 4;

    public static float Width => World.Current.ScreenWidth;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => Width / Height;

    /// <summary>The margins that something else covers, such as the banner.</summary>
    public static Insets SafeInsets
    {
        get => World.Current.Ui.SafeInsets;
        set => World.Current.Ui.SafeInsets = value;
    }

    /// <summary>The part of the screen that is free for the interface.</summary>
    public static Rect SafeArea => SafeInsets.Shrink(new Rect(0, 0, Width, Height));
}
