using System.Globalization;

namespace CrocodileBalance;

/// <summary>The seconds since the first touch, stopped at the catch or the fall.</summary>
public sealed class BalanceTimer : Component
{
    // The usual short form of a float, not its longest exact one: a count like 1.9833336 reads as 1.983334.
    private const string ShownFormat = "G7";

    // A sum of frame times drifts below the whole second it stands for (2.999998 after three seconds); shown as a
    // stopwatch would, to the thousandth, it reads 3.
    private const int ShownDecimals = 3;

    public Label? timerLabel;
    public BalanceInputController? inputController;
    public float timeFromStart;
    public bool isCount;

    public void StartMove()
    {
        timeFromStart = 0;
        isCount = true;
    }

    public void StopCount() => isCount = false;

    protected override void OnFirstFrame()
    {
        inputController = Scene.Find<BalanceInputController>();
        inputController?.Start += StartMove;
        BalanceEvents.CatchMonkey += StopCount;
        BalanceEvents.ManFall += StopCount;
    }

    protected override void OnDestroyed()
    {
        inputController?.Start -= StartMove;
        BalanceEvents.CatchMonkey -= StopCount;
        BalanceEvents.ManFall -= StopCount;
    }

    protected override void OnFrame()
    {
        if (isCount)
        {
            timeFromStart += Clock.Delta;
            timerLabel?.Text = Shown(timeFromStart, CultureInfo.CurrentCulture);
        }
    }

    /// <summary>The seconds in the number's short text form, rounded to the thousandth first.</summary>
    public static string Shown(float seconds, IFormatProvider culture) =>
        MathF.Round(seconds, ShownDecimals).ToString(ShownFormat, culture);
}
