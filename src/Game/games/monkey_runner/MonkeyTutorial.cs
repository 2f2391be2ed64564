/*
 * Shows the steering hint with twinkling text and fades it out once InputController.Start is
 * raised. OnFirstFrame decides from the stored settings whether to show it; HasStarted sets
 * isHidden, and OnFrame then runs the fade and disables the component.
 */
namespace MonkeyRun;

/// <summary>The hint that shows how to steer, until the first touch of a try.</summary>
public sealed class MonkeyTutorial : Component
{
    public const string PlayedKey = "IsAlreadyPlayedMonkeys";
    public const string AlwaysShowKey = "AlwaysShowOption";

    private const float TwinklePeriod = 2;

    public Label? tutorText;
    public SceneObject tutorHint = null!;
    public CanvasGroup textCanvasGroup = null!;
    public Curve hideCurve = Curve.Linear();
    public Curve TextTwinkleCurve = Curve.Constant(1);
    public float hideTime = 0.2f;
    public bool isHidden;
    public float currentTime;
    public float twinkCurveTime;

    public void HasStarted()
    {
        isHidden = true;
        // Later touches have nothing left to hide, so the handler goes until Restart adds it
        // again.
        InputController.Start -= HasStarted;
    }

    public void Restart()
    {
        // Removing before adding keeps a single subscription, even if the last one was never used
        // up.
        InputController.Start -= HasStarted;
        InputController.Start += HasStarted;
        isHidden = false;
        Enabled = true;
        textCanvasGroup.Alpha = 1;
        tutorHint.ActiveSelf = true;
    }

    protected override void OnFirstFrame()
    {
        bool played = ReadBool(PlayedKey, "false");
        bool alwaysShow = ReadBool(AlwaysShowKey, "true");
        if (!alwaysShow && played)
        {
            return;
        }

        tutorHint.ActiveSelf = true;
        InputController.Start += HasStarted;
    }

    protected override void OnDestroyed() => InputController.Start -= HasStarted;

    protected override void OnFrame()
    {
        float dt = Clock.Delta;
        if (textCanvasGroup.Alpha > 0 && tutorText is not null)
        {
            tutorText.Color = tutorText.Color with { A = TextTwinkleCurve.Evaluate(twinkCurveTime) };
            twinkCurveTime += dt;
            if (twinkCurveTime > TwinklePeriod)
            {
                twinkCurveTime = 0;
            }
        }

        if (isHidden)
        {
            float t = Maths.InverseLerp(0, hideTime, currentTime);
            // The curve is read backwards, from 1 to 0: with hideTime 0.2, after 0.1 s t is 0.5,
            // and a linear curve gives half the opacity.
            textCanvasGroup.Alpha = hideCurve.Evaluate(1 - t);
            currentTime += dt;
            if (t >= 1)
            {
                tutorHint.ActiveSelf = false;
                Enabled = false;
            }
        }
    }

    /// <summary>
    /// Text that doesn't parse as a boolean reads as false, even where the fallback is "true".
    /// </summary>
    private static bool ReadBool(string key, string fallback) =>
        bool.TryParse(StoredSettings.GetString(key, fallback), out bool value) && value;
}
