/*
 * Appends a canvas's graphics to an overlay in tree order, each element before its children.
 * PaintTree passes pose and opacity down the recursion, while PaintGraphics stores them in fields
 * just before the element's graphics call back into Quad and Triangle. Those two read the fields,
 * so they give correct corners only during a graphic's Paint call.
 */
namespace KeepersDay.Engine;

/// <summary>Walks a canvas and turns its graphics, each in its own space, into flat triangles in the canvas's.</summary>
internal sealed class UiPainter
{
    // Beyond the overshoot of any pop, an element is taken to be enlarged for good.
    private const float EnlargedFrom = 1.45f;

    private Overlay target = null!;
    private Matrix4x4 matrix;
    private float alpha;
    private float canvasDetail;

    public GlyphAtlas Glyphs { get; } = new();

    /// <summary>Real pixels for each unit of the graphic that is being drawn.</summary>
    public float Detail { get; private set; }

    public void Paint(SceneObject canvas, Overlay overlay, float pixelsPerUnit)
    {
        target = overlay;
        canvasDetail = pixelsPerUnit;
        PaintTree(canvas, Matrix4x4.Identity, 1);
    }

    public void Quad(Texture? texture, Rect area, Rect uv, Color color) => Quad(texture, area, uv, color, color);

    /// <summary>
    /// The two colours sit on the lower and upper corners in the graphic's own space, so the blend
    /// turns with the element. An area without width or height adds nothing.
    /// </summary>
    public void Quad(Texture? texture, Rect area, Rect uv, Color bottom, Color top)
    {
        if (area.Width > 0 && area.Height > 0)
        {
            target.AddQuad(
                texture,
                Corner(area.Min, uv.Min, bottom),
                Corner(new Vector2(area.X, area.Max.Y), new Vector2(uv.X, uv.Max.Y), top),
                Corner(area.Max, uv.Max, top),
                Corner(new Vector2(area.Max.X, area.Y), new Vector2(uv.Max.X, uv.Y), bottom));
        }
    }

    /// <summary>A triangle of a picture that covers an area, with its corners as fractions of that area.</summary>
    public void Triangle(Texture? texture, Rect area, Vector2 a, Vector2 b, Vector2 c, Color color) => target.AddTriangle(
        texture,
        Corner(area.Min + area.Size * a, a, color),
        Corner(area.Min + area.Size * b, b, color),
        Corner(area.Min + area.Size * c, c, color));

    private static Matrix4x4 LocalMatrix(SceneObject element) =>
        Matrix4x4.CreateScale(element.LocalScale)
        * Matrix4x4.CreateFromQuaternion(element.LocalRotation)
        * Matrix4x4.CreateTranslation(element.LocalPosition);

    private Overlay.Vertex Corner(Vector2 point, Vector2 uv, Color color) =>
        new(Vector2.Transform(point, matrix), uv, color with { A = color.A * alpha });

    /// <summary>
    /// Opacity multiplies down the tree: a group at 0.5 inside another at 0.5 paints at 0.25. At
    /// zero the whole branch is skipped, before the clip is touched.
    /// </summary>
    private void PaintTree(SceneObject element, Matrix4x4 pose, float opacity)
    {
        opacity *= element.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;
        if (opacity <= 0)
        {
            return;
        }

        Rect? outerClip = target.Clip;
        if (element.Get<ClipArea>() is { Enabled: true })
        {
            Rect clip = element.Require<UiRect>().ScreenRect;
            Vector2 min = Vector2.Max(clip.Min, (outerClip ?? clip).Min);
            // Nested clips intersect. The outer Max stops disjoint ones from inverting: a clip
            // from 150 to 200 inside one from 0 to 100 becomes 150 to 150, which is empty.
            target.Clip = Rect.Between(min, Vector2.Max(min, Vector2.Min(clip.Max, (outerClip ?? clip).Max)));
        }

        PaintGraphics(element, pose, opacity);
        for (int i = 0; i < element.ChildCount; i++)
        {
            if (UiStage.IsOnSameCanvas(element.Children[i]))
            {
                // Row vectors are transformed from left to right, so the child's own matrix must
                // come before its parent's pose.
                PaintTree(element.Children[i], LocalMatrix(element.Children[i]) * pose, opacity);
            }
        }

        // Siblings share the overlay's clip, so it must be put back once the branch is done.
        target.Clip = outerClip;
    }

    private void PaintGraphics(SceneObject element, Matrix4x4 pose, float opacity)
    {
        (matrix, alpha) = (pose, opacity);
        // The length of the pose's Y row is the vertical scale gathered below the canvas. At 1.5
        // the detail doubles; at 1.4 it stays as it was.
        Detail = pose.Y.Length() > EnlargedFrom ? canvasDetail * 2 : canvasDetail;
        foreach (Component component in element.ComponentList)
        {
            if (component is Graphic { IsActiveAndEnabled: true, Alpha: > 0 } graphic)
            {
                graphic.Paint(this);
            }
        }
    }
}
