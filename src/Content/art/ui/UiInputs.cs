/*
 * Builds each control as a box with its pictures inside, then adds the component that runs it and
 * hands that component its parts. The caller gets the component back and can place it with At. A
 * drop-down also gets a menu and an option to serve as templates, built apart from the card by
 * Menu and Option. AddSettingLine makes the line that such a control can stand on.
 */
namespace KeepersDay.Content.Art;

/// <summary>Switches, sliders and drop-downs.</summary>
public static class UiInputs
{
    private const float OptionHeight = 84;

    extension(Entity parent)
    {
        public Toggle AddSwitch(bool isOn = false) => parent.AddSwitch(new Toggle { IsOn = isOn });

        /// <summary>Dresses a toggle of any kind as a sliding switch; see <see cref="SwitchLook"/>.</summary>
        public T AddSwitch<T>(T toggle)
            where T : Toggle
        {
            const float Width = 190;
            const float Height = 92;
            SceneObject body = parent.AddBox("Switch", Width + 30, Height + 30).Owner;
            body.Add(new HitArea());
            // The fill defaults to 0, so 1 is needed for the green to cover the whole groove.
            Image lamp = body.AddBar(Width, Height, Hue.Green, fill: 1);
            // Travel is (190 - 92) / 2 = 49. A knob 116 wide at 49 spans -9 to 107 and leaves the
            // tick clear, which ends at -12; at -49 it clears the cross in the same way.
            body.Add(new SwitchLook
            {
                Lamp = lamp,
                OnMark = body.AddIcon(Glyphs.Tick, 56).At(-40, 0).Owner,
                OffMark = body.AddIcon(Glyphs.Cross, 46).At(42, 0).Tinted(Hue.Grey.Main).Owner,
                Knob = body.AddIcon(Plates.Knob, Height + 24).At(0, -3).Rect,
                Travel = (Width - Height) / 2,
            });
            return body.Add(toggle);
        }

        public Slider AddSlider(float min, float max, float value, float width = 520)
        {
            const float Height = 56;
            const float Knob = 96;
            SceneObject body = parent.AddBox("Slider", width, Knob).Owner;
            body.Add(new HitArea());
            // This is the coloured fill, not the groove, so it can serve as FillImage.
            Image fill = body.AddBar(width, Height, Hue.Blue);
            // The track is 32 shorter than the bar at each end, and the handle is its child. At
            // the default width of 520 it is 456 long.
            UiRect track = body.AddBox("Track").Stretched(new Insets(Knob / 3, 0, Knob / 3, 0));
            return body.Add(new Slider
            {
                Min = min,
                Max = max,
                Value = value,
                Track = track,
                Handle = track.AddIcon(Plates.Knob, Knob).At(0, -3).Rect,
                FillImage = fill,
            });
        }

        public Dropdown AddDropdown(IEnumerable<string> options, float width = 420)
        {
            // Blocking makes the card itself take taps, so no HitArea is added.
            Image card = parent.AddCard(width, 116).Named("Drop-down").Blocking();
            card.AddIcon(Glyphs.Chevron, 54).At(Align.Right, -62, 6).Tinted(Hue.Blue.Light);
            // The options are copied into a new collection, so later changes to the caller's list
            // do not show. The caption's right margin of 96 clears the chevron, which reaches 89
            // in from the edge.
            return card.Owner.Add(new Dropdown
            {
                Options = [.. options],
                Caption = card.Write("", 42, new Insets(40, 28, 96, 14)).Aligned(Align.Left).Tinted(Candy.Navy),
                MenuTemplate = Menu(width),
                OptionTemplate = Option(width),
            });
        }

        /// <summary>
        /// A sunken line of a settings panel, with a name and maybe a sign on its left. Put its control at its right:
        /// <c>line.AddSwitch().At(Align.Right, -125)</c>.
        /// </summary>
        public Image AddSettingLine(string text, Sprite? sign = null, float width = 660)
        {
            Image line = parent.AddWell(width, 140).Named(text);
            if (sign is not null)
            {
                line.AddIcon(Plates.RoundButton(Hue.Orange), 108).At(Align.Left, 76, -3).AddIcon(sign, 64).At(0, 5);
            }

            // With a sign, words start at 146, past the disc that ends at 130. The 236 on the
            // right clears a switch placed at -125, whose 220 wide box reaches 235 in.
            var margin = new Insets(sign is null ? 36 : 146, 14, 236, 14);
            line.Write(text, 46, margin).Aligned(Align.Left).Tinted(Hue.Cream.Edge);
            return line;
        }
    }

    private static ListLayout Menu(float width)
    {
        ListLayout menu = new SceneObject("Templates").AddColumn(spacing: 0, width).Pops();
        menu.Padding = new Insets(0, 34, 0, 18);
        menu.Owner.Add(new Image { Sprite = Plates.Card });
        return menu;
    }

    private static Button Option(float width)
    {
        // The words go on the face, where the button's Caption looks for them. Their size and left
        // margin match the card's caption.
        Button option = new SceneObject("Templates").AddPlainButton("Option", width, OptionHeight);
        option.Face.Write("", 42, new Insets(40, 0, 40, 0)).Aligned(Align.Left).Tinted(Candy.Navy);
        return option;
    }
}
