namespace KeepersDay.Content.Art;

/// <summary>The invisible structure of an interface: canvases, boxes and lists. Any element can be a parent.</summary>
public static class UiBoxes
{
    extension(Entity parent)
    {
        /// <summary>A canvas over the whole screen. One with a higher order lies on top.</summary>
        public Canvas AddCanvas(string name = "Canvas", int order = 0) =>
            UiPlacing.ObjectOf(parent).AddChild(Canvas.Create(name, order));

        /// <summary>
        /// A canvas in the 3D scene that faces the camera, on which 100 pixels are so many world units.
        /// </summary>
        public WorldCanvas AddBillboard(string name, Vector3 localPosition, float unitsPerHundred = 0.5f)
        {
            SceneObject board = UiPlacing.ObjectOf(parent).AddChild(name, localPosition);
            board.LocalScale = new Vector3(unitsPerHundred / 100);
            return board.Add(new WorldCanvas());
        }

        /// <summary>An empty rectangle of a given size, at its parent's middle.</summary>
        public UiRect AddBox(string name, float width, float height) =>
            UiPlacing.ObjectOf(parent).AddChild(name).Add(new UiRect()).Sized(width, height);

        /// <summary>An empty rectangle that covers its parent.</summary>
        public UiRect AddBox(string name) => parent.AddBox(name, 0, 0).Stretched();

        /// <summary>A rectangle that covers its parent, and fades or locks what it holds as one.</summary>
        public CanvasGroup AddGroup(string name) => parent.AddBox(name).Owner.Add(new CanvasGroup());

        /// <summary>Lines up what is added to it from left to right, centred on its own place.</summary>
        public ListLayout AddRow(float spacing = 20, float height = 120) =>
            parent.AddBox("Row", 0, height).Owner.Add(new ListLayout { Spacing = spacing, FitsChildren = true });

        /// <summary>Lines up what is added to it from top to bottom, centred on its own place.</summary>
        public ListLayout AddColumn(float spacing = 20, float width = 600) => parent.AddBox("Column", width, 0).Owner
            .Add(new ListLayout { Spacing = spacing, FitsChildren = true, IsVertical = true });

        /// <summary>A window onto a grid that scrolls up and down. Add the items to its <c>Content</c>.</summary>
        public ScrollList AddScrollList(float width, float height, int columns = 1, float spacing = 12)
        {
            SceneObject window = parent.AddBox("Scroll list", width, height).Owner;
            window.Add(new HitArea());
            window.Add(new ClipArea());
            UiRect content = window.AddBox("Content", 0, 0).Pivoted(Align.Top).At(Align.Top).Across();
            content.Owner.Add(new GridLayout { Columns = columns, Spacing = spacing, FitsChildren = true });
            return window.Add(new ScrollList { Content = content });
        }
    }
}
