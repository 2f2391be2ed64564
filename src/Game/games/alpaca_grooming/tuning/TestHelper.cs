namespace Alpaca_haircut_objects;

/// <summary>For testers: a smoothed frame rate, a button that wipes the cut masks, and buttons that show or hide things.</summary>
public sealed class TestHelper : Component
{
    private const float Smoothing = 0.1f;

    public PaintableSkin[] maskTextures = [];
    public Label? fpsText;

    private float deltaTime;

    /// <summary>Wipes the painted masks, so that the coat is whole again.</summary>
    public void EraseProgress()
    {
        foreach (PaintableSkin mask in maskTextures)
        {
            mask.Mask.Clear();
        }
    }

    public void ToggleActive(SceneObject target) => target.ActiveSelf = !target.ActiveSelf;

    protected override void OnFrame()
    {
        deltaTime += (Clock.RealDelta - deltaTime) * Smoothing;
        fpsText?.Text = $"FPS: {MathF.Ceiling(1 / deltaTime)}";
    }
}
