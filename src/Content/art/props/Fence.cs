namespace KeepersDay.Content.Art;

/// <summary>A kind of fence: a post, and a span that runs along x with its middle at the origin.</summary>
public sealed record Fence(Prop Post, Prop Span, float SpanLength)
{
    /// <summary>Adds a fence through corners (x, z). Repeat the first corner to close it. It has no collider.</summary>
    public SceneObject AddTo(SceneObject parent, params Vector2[] corners)
    {
        SceneObject fence = parent.AddChild("Fence");
        AddTo(fence.Add(new Scatter()), corners);
        return fence;
    }

    /// <summary>Adds a fence round a rectangle in x and z, with an opening in the middle of its near side.</summary>
    public SceneObject AddAround(SceneObject parent, Rect pen, float opening = 0)
    {
        var left = new Vector2(pen.Center.X - opening / 2, pen.Y);
        var right = new Vector2(pen.Center.X + opening / 2, pen.Y);
        Vector2[] sides = [new(pen.Max.X, pen.Y), pen.Max, new(pen.X, pen.Max.Y), pen.Min];
        return AddTo(parent, opening > 0 ? [right, .. sides, left] : [pen.Min, .. sides]);
    }

    public void AddTo(Scatter scatter, params Vector2[] corners)
    {
        for (int i = 1; i < corners.Length; i++)
        {
            Vector2 side = corners[i] - corners[i - 1];
            int spans = Math.Max(1, (int)MathF.Round(side.Length() / SpanLength));
            float yaw = -MathF.Atan2(side.Y, side.X) * Maths.ToDegrees;
            var stretch = new Vector3(side.Length() / spans / SpanLength, 1, 1);
            for (int span = 0; span < spans; span++)
            {
                scatter.Add(Post, (corners[i - 1] + side * span / spans).At(), yaw);
                scatter.Add(Span, (corners[i - 1] + side * (span + 0.5f) / spans).At(), yaw, stretch);
            }

            if (i == corners.Length - 1 && corners[i] != corners[0])
            {
                scatter.Add(Post, corners[i].At(), yaw);
            }
        }
    }
}
