/*
 * Links a slider to one setting of a brush, chosen by property. OnCreate reads the setting into
 * the slider, and from then on each change of the slider is written back through OnValueChanged
 * and shown on the label.
 */
using System.Globalization;

namespace Alpaca_haircut_objects;

/// <summary>A slider on its object that edits the opacity, radius or hardness of a brush, shown beside it.</summary>
public sealed class PaintSlider : Component
{
    public PointerPainter? paint;
    public Label? valueText;
    public Property property;

    private Slider slider = null!;

    public enum Property
    {
        Opacity = 0,
        Radius = 1,
        Hardnes = 2,
    }

    public void OnValueChanged()
    {
        float value = slider.Value;
        Show(value);
        if (paint is null)
        {
            return;
        }

        switch (property)
        {
            case Property.Opacity:
                // Opacity and hardness belong to the Brush record, so a changed copy is assigned
                // back, while the radius is set on the painter itself.
                paint.Brush = paint.Brush with { Opacity = value };
                break;
            case Property.Radius:
                paint.Radius = value;
                break;
            case Property.Hardnes:
                paint.Brush = paint.Brush with { Hardness = value };
                break;
        }
    }

    protected override void OnCreate()
    {
        slider = Require<Slider>();
        float value = paint is null ? 0 : property switch
        {
            Property.Opacity => paint.Brush.Opacity,
            Property.Radius => paint.Radius,
            Property.Hardnes => paint.Brush.Hardness,
            _ => 0,
        };
        Show(value);
        // The value is set before the handler is attached, so this first assignment does not write
        // back to the brush.
        slider.Value = value;
        slider.ValueChanged += _ => OnValueChanged();
    }

    private void Show(float value) => valueText?.Text = value.ToString("0.###", CultureInfo.InvariantCulture);
}
