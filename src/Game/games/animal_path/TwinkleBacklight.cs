/// <summary>A glow that pulses along a curve, starting over each time it is shown.</summary>
public sealed class TwinkleBacklight : Component
{
    public Material material = null!;
    public Curve twinkleCurve = null!;
    public Renderer? renderer;
    public float twinkCurveTime;

    protected override void OnEnabled() => twinkCurveTime = 0;

    protected override void OnFirstFrame() => renderer?.Material = material.Copy();

    protected override void OnFrame()
    {
        renderer?.Material.Color = material.Color with { A = twinkleCurve.Evaluate(twinkCurveTime) };
        twinkCurveTime += Clock.Delta;
    }
}
