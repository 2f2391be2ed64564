namespace Alpaca_haircut_objects;

/// <summary>A slider on its object that turns the model about its upright axis.</summary>
public sealed class LamaRotator : Component
{
    public SceneObject lamaTransform = null!;

    private Slider slider = null!;

    public void OnSlide() => lamaTransform.LocalEuler = new Vector3(0, slider.Value, 0);

    protected override void OnCreate() => slider = Require<Slider>();

    protected override void OnFirstFrame()
    {
        slider.Value = lamaTransform.LocalEuler.Y;
        slider.ValueChanged += _ => OnSlide();
    }
}
