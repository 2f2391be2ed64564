namespace AnimalPath;

/// <summary>The blinking outline of a start whose animal waits. All outlines share one material, so they blink in step.</summary>
public sealed class StartTwink : Component
{
    public SceneObject? outline;
    public Animals animaltype;
    public GameField3D? gamefield;
    public Renderer? renderer;

    public void TwinkOn() => outline?.ActiveSelf = true;

    public void TwinkOff() => outline?.ActiveSelf = false;

    protected override void OnFirstFrame()
    {
        if (Scene.Find<StartOutlineTwink>()?.renderer is { } shared && renderer is not null)
        {
            renderer.Material = shared.Material;
        }

        gamefield = Scene.Find<InputController3D>()?.CurrentGameField;
    }
}
