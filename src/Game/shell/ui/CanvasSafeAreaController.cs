using Shared.Helpers;

namespace Shared;

/// <summary>
/// Keeps rectangles inside the screen's safe area, which in a window is all that the banner leaves free.
/// </summary>
public sealed class CanvasSafeAreaController : Component
{
    public UiRect[] safeAreas = [];

    private Rect lastSafeArea;

    public event Action? OnChange;

    /// <summary>Pulls a stretched rectangle in to the safe area, or with a direction of -1 out by as much.</summary>
    internal static void Inset(UiRect rect, float direction)
    {
        Rect safe = Screen.SafeArea;
        float unitsPerPixel = direction / (rect.GetInParents<Canvas>()?.ScaleFactor ?? 1f);
        rect.SetOffsets(safe.Min * unitsPerPixel, (safe.Max - Screen.Size) * unitsPerPixel);
    }

    protected override void OnFrame()
    {
        if (Screen.SafeArea == lastSafeArea)
        {
            return;
        }

        lastSafeArea = Screen.SafeArea;
        foreach (UiRect rect in safeAreas)
        {
            Inset(rect, direction: 1f);
        }

        OnChange.SafeInvoke();
    }
}
