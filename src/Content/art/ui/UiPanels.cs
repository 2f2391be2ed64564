namespace KeepersDay.Content.Art;

/// <summary>Pictures, and the surfaces that other elements stand on.</summary>
public static class UiPanels
{
    extension(Entity parent)
    {
        /// <summary>A sprite stretched to a size; see <see cref="Plates"/>. Without a sprite, a flat colour.</summary>
        public Image AddImage(Sprite? sprite, float width, float height) =>
            parent.AddBox(sprite?.Name ?? "Image", width, height).Owner.Add(new Image { Sprite = sprite });

        /// <summary>
        /// A sprite fitted into a square; see <see cref="Icons"/>, <see cref="Glyphs"/> and <see cref="Faces"/>.
        /// </summary>
        public Image AddIcon(Sprite sprite, float size = 110) =>
            parent.AddBox(sprite.Name, size, size).Owner.Add(new Image { Sprite = sprite, KeepsAspect = true });

        /// <summary>Dims all that is behind it and takes every tap.</summary>
        public Image AddDimmer(float opacity = 0.76f) =>
            parent.AddImage(null, 0, 0).Stretched().Named("Dimmer").Tinted(Color.Hex(0x16145E, opacity)).Blocking();

        /// <summary>
        /// A framed board that stops taps, with a title ribbon across its top edge if one is given. Up to 800 wide, it
        /// fits the narrowest screen; its frame takes 50 on each side.
        /// </summary>
        public Image AddPanel(float width, float height, string? title = null, Hue? hue = null)
        {
            Image panel = parent.AddImage(Plates.Panel, width, height).Named("Panel").Blocking();
            panel.AddIcon(Plates.Leaves, 150).At(Align.BottomLeft, 84, 88).Sways(2, 3.1f);
            panel.AddIcon(Plates.Leaves, 150).At(Align.BottomRight, -84, 88).Tilted(90).Sways(2, 3.7f);
            if (title is not null)
            {
                panel.AddRibbon(title, hue, MathF.Min(width - 180, 700), 170).At(Align.Top, 0, -22).Named("Title");
            }

            return panel;
        }

        /// <summary>A sunken field on a panel.</summary>
        public Image AddWell(float width, float height) => parent.AddImage(Plates.Well, width, height);

        /// <summary>A raised white card.</summary>
        public Image AddCard(float width, float height) => parent.AddImage(Plates.Card, width, height);

        /// <summary>Turning rays and twinkles, to stand behind a prize.</summary>
        public UiRect AddSunburst(float size = 900)
        {
            const int Twinkles = 7;
            const float GoldenAngle = 2.4f;
            UiRect burst = parent.AddBox("Sunburst", size, size);
            burst.AddIcon(Plates.Rays, size).Tinted(Color.Hex(0xFFD75A)).Spins(18);
            burst.AddIcon(Plates.Glow, size * 0.6f).Tinted(Hue.Cream.Light.Faded(0.8f)).Pulses(0.08f, 2);
            for (int i = 0; i < Twinkles; i++)
            {
                (float sin, float cos) = MathF.SinCos(i * GoldenAngle);
                float reach = size * (0.24f + 0.02f * i);
                burst.AddIcon(Icons.Sparkle, size * 0.06f).At(cos * reach, sin * reach).Pulses(0.4f, 0.9f + 0.17f * i);
            }

            return burst;
        }
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        /// <summary>Stops the taps that land on it.</summary>
        public T Blocking()
        {
            graphic.TakesHits = true;
            return graphic;
        }
    }
}
