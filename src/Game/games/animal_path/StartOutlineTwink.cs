/// <summary>The pulse of every start outline: its material's alpha follows a curve that is never started over.</summary>
public sealed class StartOutlineTwink : Component
{
    public Material material = null!;
    public Curve twinkleCurve = null!;
    public float twinkCurveTime;
    public Renderer? renderer;

    protected override void OnFirstFrame() => renderer?.Material = material.Copy();

    protected override void OnFrame()
    {
        renderer?.Material.Color = material.Color with { A = twinkleCurve.Evaluate(twinkCurveTime) };
        twinkCurveTime += Clock.Delta;
    }
}
