using System.Globalization;

namespace Alpaca_haircut_objects;

/// <summary>A frame rate on a label, refreshed every <see cref="refresh"/> seconds, or every frame with 0.</summary>
public sealed class FpsCounter : Component
{
    public float refresh;
    public string display = "{0} FPS";

    private float timer;
    private float avgFramerate;
    private Label m_Text = null!;

    protected override void OnFirstFrame() => m_Text = Require<Label>();

    protected override void OnFrame()
    {
        float delta = Clock.RealDelta;
        if (timer <= 0)
        {
            timer = refresh;
        }
        else
        {
            timer -= delta;
        }

        if (timer <= 0)
        {
            avgFramerate = (int)(1 / delta);
        }

        m_Text.Text = display.Replace("{0}", avgFramerate.ToString(CultureInfo.InvariantCulture));
    }
}
