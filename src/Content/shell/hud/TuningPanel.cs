/*
 * Offers a hidden window with a scrolling list, to which a tuning scene adds sliders, switches,
 * dropdowns, buttons and readouts. The constructor builds the window and the round button that
 * toggles it. Most methods get a named background from AddRow and set their control at its right;
 * AddButton fills a whole row instead. Callers keep the returned control to read it or listen to
 * it.
 */
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Shell;

/// <summary>A scrolling list of named controls for a tuning scene. Each call adds a row and returns its control.</summary>
public sealed class TuningPanel
{
    private const float RowWidth = 690;
    private const float RowHeight = 116;

    private readonly UiRect rows;

    internal TuningPanel(UiRect parent, string title)
    {
        Image panel = parent.AddPanel(800, 1000, title, Hue.Purple).At(Align.Bottom, 0, 520).Named("Tuning").Hidden();
        SceneObject window = Window = panel.Owner;
        rows = panel.AddScrollList(RowWidth, 800).At(0, -10).Content;
        // The opener is a child of the parent, not of the panel, so it can still be tapped while
        // the window is inactive.
        Opener = parent.AddRoundButton(Glyphs.Hammer, Hue.Purple, 120).At(Align.TopLeft, 95, -330).Named("Tune")
            .OnClick(() => window.ActiveSelf = !window.ActiveSelf);
    }

    /// <summary>Inactive until it is opened.</summary>
    public SceneObject Window { get; }

    public Button Opener { get; }

    public Slider AddSlider(string name, float min, float max, float value) => AddSlider(name, min, max, value, out _);

    /// <summary>A slider with a readout that follows it, unless the rules write there themselves.</summary>
    public Slider AddSlider(string name, float min, float max, float value, out Label readout)
    {
        Image row = AddRow(name, nameWidth: 240);
        // A lambda cannot capture an out parameter, so the label is also kept in a local for the
        // handler below.
        Label number = readout = row.AddText(Format(value), 32, 110).At(Align.Right, -66);
        Slider slider = row.AddSlider(min, max, value, 300).At(Align.Right, -280).Named(name);
        slider.ValueChanged += changed => number.Text = Format(changed);
        return slider;
    }

    public Toggle AddSwitch(string name, bool isOn = false) =>
        AddRow(name, nameWidth: 430).AddSwitch(isOn).At(Align.Right, -120).Named(name);

    /// <summary>
    /// The widths are matched to the row of 690: the name ends at 24 + 260 = 284, and the dropdown,
    /// 390 wide and centred 205 from the right, starts at 290.
    /// </summary>
    public Dropdown AddDropdown(string name, params string[] options) =>
        AddRow(name, nameWidth: 260).AddDropdown(options, 390).At(Align.Right, -205, -4).Named(name);

    public Button AddButton(string name) => rows.AddButton(name, Hue.Blue, null, RowWidth, RowHeight);

    public Label AddReadout(string name) => AddRow(name, nameWidth: 330).AddText("", 36, 300).At(Align.Right, -170);

    /// <summary>
    /// At most two decimals, with a point whatever the device's language: 2 gives "2" and 1.257
    /// gives "1.26".
    /// </summary>
    private static string Format(float value) => FormattableString.Invariant($"{value:0.##}");

    private Image AddRow(string name, float nameWidth)
    {
        Image row = rows.AddWell(RowWidth, RowHeight);
        // The offset is to the middle of the text, so half the width is added to keep the left
        // edge 24 in: a width of 240 gives 144.
        row.AddText(name, 32, nameWidth, lines: 2).At(Align.Left, 24 + nameWidth / 2).Aligned(Align.Left);
        return row;
    }
}
