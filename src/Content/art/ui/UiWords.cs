namespace KeepersDay.Content.Art;

/// <summary>
/// Text, alone or on a plate. Each builder returns the label, which shares its object with its plate. Text wraps and
/// shrinks to stay inside its rectangle, and can name <see cref="Icons.Named"/> icons.
/// </summary>
public static class UiWords
{
    private const float UsualWidth = 700;

    extension(Entity parent)
    {
        /// <summary>
        /// White words with a dark outline, which read over anything. One line high until it is sized.
        /// </summary>
        public Label AddLabel(string text, float size = 60) =>
            parent.AddBox("Label", UsualWidth, size * 1.3f).Write(text, size).Outlined(Candy.Navy);

        /// <summary>Large golden words, for "Level complete!" and the like.</summary>
        public Label AddHeadline(string text, float size = 120)
        {
            Label label = parent.AddLabel(text, size).Sized(780, size * 1.3f).Outlined(Color.Hex(0x6B2408));
            label.Color = Color.Hex(0xFFFFB8);
            label.FootTint = Color.Hex(0xFFC22E);
            label.Depth = 0.1f;
            return label.Named("Headline");
        }

        /// <summary>Plain brown words, for use on a panel or a card.</summary>
        public Label AddText(string text, float size = 46, float width = 620, int lines = 1) =>
            parent.AddBox("Text", width, size * 1.25f * lines).Write(text, size).Tinted(Hue.Cream.Edge);

        /// <summary>A title on a banner, red unless another hue is given.</summary>
        public Label AddRibbon(string text, Hue? hue = null, float width = 700, float height = 180)
        {
            hue ??= Hue.Red;
            var margin = new Insets(height * 0.55f, height * 0.32f, height * 0.55f, height * 0.08f);
            return parent.AddImage(Plates.Ribbon(hue), width, height).Named("Ribbon")
                .Write(text, height * 0.42f, margin).Outlined(hue.Edge);
        }

        /// <summary>
        /// White words on a dark see-through capsule, for hints and toasts over the scene. The capsule grows to hold
        /// its words and keeps clear of other hints and of the pill button; see <see cref="HintPlate"/>.
        /// </summary>
        public Label AddHint(string text, float width = UsualWidth, float height = 120)
        {
            Label label = parent.AddImage(Plates.Smoke, width, height).Named("Hint")
                .Write(text, MathF.Min(54, height * 0.5f), new Insets(36, 14, 36, 14)).Outlined(Candy.Navy);
            label.Owner.Add(new HintPlate());
            return label;
        }

        /// <summary>A white bubble that points down from the middle of its lower edge.</summary>
        public Label AddSpeechBubble(string text, float width = 520, float height = 170)
        {
            Image bubble = parent.AddImage(Plates.Speech, width, height).Named("Speech bubble");
            bubble.AddImage(Plates.SpeechTail, 80, 64).At(Align.Bottom, 0, -17);
            return bubble.Write(text, 46, new Insets(38, 24, 38, 24)).Tinted(Candy.Navy);
        }

        /// <summary>
        /// A number on a capsule with an icon at its left end, named "Icon". It pops when the number changes.
        /// </summary>
        public Label AddCounter(Sprite icon, string text = "0", float width = 270, float height = 84)
        {
            Image capsule = parent.AddImage(Plates.Track, width, height).Named("Counter");
            capsule.AddIcon(icon, height * 1.35f).At(Align.Left, height * 0.25f).Named("Icon");
            Label label = capsule.Write(text, height * 0.56f, new Insets(height * 0.95f, 0, height * 0.3f, 0));
            label.Wraps = false;
            return label.Outlined(Candy.Navy).PopsOnChange();
        }

        /// <summary>A few characters on a coloured bead, for a count on the corner of a button.</summary>
        public Label AddBadge(string text, Hue? hue = null, float size = 84)
        {
            hue ??= Hue.Red;
            var margin = new Insets(size * 0.16f, size * 0.12f, size * 0.16f, 0);
            return parent.AddIcon(Plates.RoundButton(hue), size).Named("Badge")
                .Write(text, size * 0.5f, margin).Outlined(hue.Edge);
        }

        /// <summary>Puts plain white words on an element's own object.</summary>
        public Label Write(string text, float size, Insets margin = default) => UiPlacing.ObjectOf(parent)
            .Add(new Label { Text = text, FontSize = size, Margin = margin, Icons = Icons.Named });
    }

    extension(Label label)
    {
        public Label Outlined(Color color)
        {
            (label.OutlineColor, label.OutlineWidth, label.Depth) = (color, 0.105f, 0.07f);
            return label;
        }

        /// <summary>Sets the words against a side of their rectangle; see <see cref="Align"/>.</summary>
        public Label Aligned(Vector2 side)
        {
            label.Alignment = side;
            return label;
        }
    }
}
