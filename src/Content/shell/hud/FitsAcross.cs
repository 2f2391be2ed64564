namespace KeepersDay.Content.Shell;

/// <summary>
/// Shrinks a row that has grown wider than its parent, so that a long row of pips on a narrow screen keeps clear of
/// both edges; a row that fits keeps its size.
/// </summary>
public sealed class FitsAcross : Component
{
    /// <summary>The room kept free at each side, in the parent's units.</summary>
    public float Margin { get; set; } = 40;

    protected override void OnLateFrame()
    {
        UiRect row = Require<UiRect>();
        if (Owner.Parent?.Get<UiRect>() is not { } parent || row.Size.X <= 0)
        {
            return;
        }

        float scale = MathF.Min(1, (parent.Size.X - 2 * Margin) / row.Size.X);
        Owner.LocalScale = new Vector3(scale, scale, 1);
    }
}
