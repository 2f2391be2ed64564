namespace Shared.Helpers;

public static class UIExtensions
{
    /// <summary>
    /// Where the main camera's ray through a screen point meets the level plane through the given point.
    /// </summary>
    public static Vector3? ScreenPointToWorldPlane(Vector2 screenPosition, Vector3 planeOffset = default)
    {
        return Camera.Main?.ScreenToRay(screenPosition) is { } ray
            && ray.HitsPlane(planeOffset, Vector3.Up, out float distance)
            ? ray.At(distance)
            : null;
    }

    /// <summary>The place on a canvas, from its bottom left, that lies over a point of the world.</summary>
    public static Vector2 WorldToAnchored(this Canvas parentCanvas, Vector3 worldPos)
    {
        return (Camera.Main?.WorldToScreen(worldPos).XY ?? Vector2.Zero) / parentCanvas.ScaleFactor;
    }

    /// <summary>Sizes the image so that the sprite's longer side equals the shorter side of the box.</summary>
    public static void SetSpriteWithFit(this Image image, Sprite? sprite, Vector2? originalSizeDelta = null)
    {
        if (sprite is null)
        {
            return;
        }

        Vector2 box = originalSizeDelta ?? image.Rect.SizeDelta;
        image.Rect.SizeDelta = sprite.Size * MathF.Min(box.X, box.Y) / MathF.Max(sprite.Size.X, sprite.Size.Y);
        image.Sprite = sprite;
    }

    /// <summary>Lets taps through every graphic at or below the object.</summary>
    public static void DisableRayCastTarget(this SceneObject? forObject)
    {
        foreach (Graphic graphic in forObject?.GetAllInChildren<Graphic>(includeInactive: true) ?? [])
        {
            graphic.TakesHits = false;
        }
    }
}
