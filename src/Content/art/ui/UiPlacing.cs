namespace KeepersDay.Content.Art;

/// <summary>
/// Says where an interface element goes, in screen pixels with y up: the screen is 1920 high and 823 to 1440 wide.
/// Each call returns the element, so they chain: <c>hud.AddLabel("Level 7").At(Align.Top, 0, -90).Pops()</c>.
/// </summary>
public static class UiPlacing
{
    extension<T>(T element)
        where T : Entity
    {
        /// <summary>Puts its middle at a distance from a point of its parent; see <see cref="Align"/>.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            UiRect rect = element.Require<UiRect>();
            rect.AnchorMin = rect.AnchorMax = anchor;
            rect.AnchoredPosition = new Vector2(x, y);
            return element;
        }

        /// <summary>Puts its middle at a distance from its parent's.</summary>
        public T At(float x, float y) => element.At(Align.Center, x, y);

        public T Sized(float width, float height)
        {
            element.Require<UiRect>().SizeDelta = new Vector2(width, height);
            return element;
        }

        /// <summary>Covers its parent, but for a margin all round.</summary>
        public T Stretched(float margin = 0) => element.Stretched(new Insets(margin));

        public T Stretched(Insets margin)
        {
            UiRect rect = element.Require<UiRect>();
            (rect.AnchorMin, rect.AnchorMax) = (Align.BottomLeft, Align.TopRight);
            rect.SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
            return element;
        }

        /// <summary>Spans its parent's width, but for a margin on each side. Use it after <c>At</c>.</summary>
        public T Across(float margin = 0)
        {
            UiRect rect = element.Require<UiRect>();
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 1 });
            rect.SizeDelta = rect.SizeDelta with { X = -2 * margin };
            return element;
        }

        /// <summary>Makes another point than its middle the one that is placed, and that it turns about.</summary>
        public T Pivoted(Vector2 pivot)
        {
            element.Require<UiRect>().Pivot = pivot;
            return element;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public T Tilted(float degrees)
        {
            ObjectOf(element).LocalEuler = new Vector3(0, 0, degrees);
            return element;
        }

        public T Named(string name)
        {
            ObjectOf(element).Name = name;
            return element;
        }

        /// <summary>Starts inactive.</summary>
        public T Hidden()
        {
            ObjectOf(element).ActiveSelf = false;
            return element;
        }
    }

    internal static SceneObject ObjectOf(Entity entity) => entity as SceneObject ?? ((Component)entity).Owner;
}
