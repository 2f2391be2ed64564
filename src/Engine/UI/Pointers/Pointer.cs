namespace KeepersDay.Engine;

/// <summary>Asks what a tap would meet on the screen canvases. Positions are screen pixels.</summary>
public static class Pointer
{
    private static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.1f, 0.9f];

    /// <summary>The topmost graphic that takes a tap at a point.</summary>
    public static Graphic? HitAt(Vector2 point) => World.Current.Ui.HitAt(point);

    /// <summary>Whether a tap at a point would be heard by an element, and, if it is a control, would work it.</summary>
    public static bool Reaches(Entity element, Vector2 point) =>
        new Rect(0, 0, Screen.Width, Screen.Height).Contains(point)
        && PointerRouter.TargetAt(point) == element.Home
        && element.Get<Control>() is not { IsUsable: false };

    /// <summary>A point at which a tap reaches an element, its middle if possible; none while nothing can.</summary>
    public static Vector2? FindTapPoint(Entity element)
    {
        if (!element.Home.IsActive || element.Get<UiRect>()?.ScreenRect is not { } area)
        {
            return null;
        }

        foreach (float y in Probes)
        {
            foreach (float x in Probes)
            {
                Vector2 point = area.Min + area.Size * new Vector2(x, y);
                if (Reaches(element, point))
                {
                    return point;
                }
            }
        }

        return null;
    }
}
