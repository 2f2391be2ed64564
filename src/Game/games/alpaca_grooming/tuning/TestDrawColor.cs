namespace Alpaca_haircut_objects;

/// <summary>
/// A button that steps the brush through a list of colours and shows the one in use. The cut mask reads red, so a
/// colour's red is the value that the brush paints: white cuts, black grows the wool back.
/// </summary>
public sealed class TestDrawColor : Component
{
    public Color[] colors = [];
    public PointerPainter? brush;

    private int colorIndex = -1;

    public void ChangeColor()
    {
        if (colors.Length == 0)
        {
            return;
        }

        colorIndex = (colorIndex + 1) % colors.Length;
        Color color = colors[colorIndex];
        Get<Image>()?.Color = color;
        brush?.Brush = brush.Brush with { Value = color.R };
    }

    protected override void OnCreate() => ChangeColor();
}
