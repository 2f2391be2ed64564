namespace KeepersDay.Content.Art;

/// <summary>Displays of progress: bars, pips and stars.</summary>
public static class UiMeters
{
    extension(Entity parent)
    {
        /// <summary>
        /// A bar in its groove, gold unless told otherwise. It returns the image whose fill shows the progress.
        /// </summary>
        public Image AddBar(float width = 560, float height = 64, Hue? hue = null, float fill = 0) =>
            parent.AddImage(Plates.Track, width, height).Named("Bar").AddBarFill(hue ?? Hue.Gold, fill);

        /// <summary>A socket that holds a green tick, or the given picture, once it is lit.</summary>
        public Pip AddPip(float size = 76, Sprite? picture = null)
        {
            Image socket = parent.AddIcon(Plates.Socket, size).Named("Pip");
            Image lit = socket.AddIcon(picture ?? Plates.RoundButton(Hue.Green), size * 1.14f);
            if (picture is null)
            {
                lit.At(0, -size * 0.04f).AddIcon(Glyphs.Tick, size * 0.62f).At(0, size * 0.06f);
            }

            return socket.Owner.Add(new Pip { Lit = lit.Named("Lit").Pops().Hidden().Owner });
        }

        /// <summary>The hollow of a star, which holds a gold one once it is lit.</summary>
        public Pip AddStar(float size = 130)
        {
            Image hollow = parent.AddIcon(Icons.EmptyStar, size).Named("Star");
            Image lit = hollow.AddIcon(Icons.Star, size * 1.06f).Named("Lit").Pops().Hidden();
            return hollow.Owner.Add(new Pip { Lit = lit.Owner });
        }
    }

    /// <summary>Lays one more fill in a bar's groove, over those that it has.</summary>
    public static Image AddBarFill(this Image bar, Hue hue, float fill = 0) => bar.Owner.Add(new Image
    {
        Sprite = Plates.Juice(hue),
        Fill = fill,
        Margin = new Insets(bar.Rect.SizeDelta.Y / 8),
    });
}
