using System.Globalization;

namespace Alpaca_haircut_objects;

/// <summary>A slider on its object that edits one named value of a material, shown beside it.</summary>
public sealed class MaterialSlider : Component
{
    public Material material = null!;
    public string propertyName = "";
    public Label? valueText;

    private Slider slider = null!;

    public void OnValueChanged()
    {
        Show(slider.Value);
        material.SetFloat(propertyName, slider.Value);
    }

    protected override void OnCreate()
    {
        slider = Require<Slider>();
        float value = material.GetFloat(propertyName);
        Show(value);
        slider.Value = value;
        slider.ValueChanged += _ => OnValueChanged();
    }

    private void Show(float value) => valueText?.Text = value.ToString("0.###", CultureInfo.InvariantCulture);
}
