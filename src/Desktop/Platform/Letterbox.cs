namespace KeepersDay.Desktop;

/// <summary>The part of a window that shows the game, in real pixels from the bottom left. The rest is bars.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight, int X, int Y, int Width, int Height)
{
    public float Aspect => (float)Width / Height;

    public bool HasBars => Width < WindowWidth || Height < WindowHeight;

    public static Letterbox In(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(windowWidth, 1);
        windowHeight = Math.Max(windowHeight, 1);
        int width = Math.Min(windowWidth, (int)MathF.Ceiling(windowHeight * Screen.MaxAspect));
        int height = Math.Min(windowHeight, (int)MathF.Ceiling(windowWidth / Screen.MinAspect));
        return new Letterbox(
            windowWidth, windowHeight, (windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>From a share of the window, counted from its top left, to a share of the game's screen.</summary>
    public Vector2 ToViewport(Vector2 inWindow) =>
        new((inWindow.X * WindowWidth - X) / Width, ((1 - inWindow.Y) * WindowHeight - Y) / Height);
}
