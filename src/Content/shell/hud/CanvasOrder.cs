namespace KeepersDay.Content.Shell;

/// <summary>How the shell's canvases lie on one another. A game's own canvas, at 0, is under the HUD.</summary>
public static class CanvasOrder
{
    public const int TouchSurface = -10;
    public const int Hud = 10;
    public const int Banner = 50;
    public const int Loading = 100;
    public const int Notices = 150;
    public const int Ad = 200;
}
