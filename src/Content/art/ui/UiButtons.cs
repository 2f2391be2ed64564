namespace KeepersDay.Content.Art;

/// <summary>
/// Buttons that dip under the finger and turn grey while they are not interactable. What is added to a button's
/// <c>Face</c> dips with it; the button's own scale is left free for animations.
/// </summary>
public static class UiButtons
{
    extension(Entity parent)
    {
        /// <summary>
        /// A button with words, and an icon to their left if one is given. Green unless told otherwise.
        /// </summary>
        public Button AddButton(string text, Hue? hue = null, Sprite? icon = null, float width = 500, float height = 170)
        {
            hue ??= Hue.Green;
            Button button = parent.AddKey(text, hue, Plates.Button, width, height);
            float side = height * 0.26f;
            float iconSize = icon is null ? 0 : height * 0.56f;
            if (icon is not null)
            {
                button.Face.AddIcon(icon, iconSize).At(Align.Left, side + iconSize / 2, height * 0.07f).Named("Icon");
            }

            var margin = new Insets(side + iconSize * 1.1f, height * 0.25f, side, height * 0.11f);
            button.Require<ButtonLook>().Caption = button.Face.Write(text, height * 0.39f, margin).Outlined(hue.Edge);
            button.Caption.Wraps = false;
            return button;
        }

        /// <summary>A round button with a picture. Blue unless told otherwise.</summary>
        public Button AddRoundButton(Sprite icon, Hue? hue = null, float size = 140) =>
            parent.AddKey(icon.Name, hue ?? Hue.Blue, Plates.RoundButton, size, size).WithPicture(icon, size * 0.56f);

        /// <summary>A square button with a picture. Blue unless told otherwise.</summary>
        public Button AddTileButton(Sprite icon, Hue? hue = null, float size = 180) =>
            parent.AddKey(icon.Name, hue ?? Hue.Blue, Plates.Button, size, size).WithPicture(icon, size * 0.6f);

        /// <summary>Bare words to tap, for the lesser choice beside a button.</summary>
        public Button AddTextButton(string text, float size = 52, float width = 460)
        {
            Button button = parent.AddPlainButton(text, width, size * 2.2f);
            button.Require<ButtonLook>().Caption = button.Face.Write(text, size).Outlined(Candy.Navy);
            return button;
        }

        /// <summary>A button with an empty face.</summary>
        public Button AddPlainButton(string name, float width, float height)
        {
            SceneObject button = parent.AddBox(name, width, height).Owner;
            button.Add(new HitArea());
            button.Add(new ButtonLook { Face = button.AddBox("Face") });
            return button.Add(new Button());
        }

        private Button AddKey(string name, Hue hue, Func<Hue, Sprite> plate, float width, float height)
        {
            Button button = parent.AddPlainButton(name, width, height);
            ButtonLook look = button.Require<ButtonLook>();
            look.Plate = button.Face.Owner.Add(new Image { Sprite = plate(hue) });
            look.GreyPlate = plate(Hue.Grey);
            return button;
        }
    }

    extension(Image panel)
    {
        /// <summary>The red cross on a panel's top right corner.</summary>
        public Button AddCloseButton() =>
            panel.AddRoundButton(Glyphs.Cross, Hue.Red, 116).At(Align.TopRight, -54, -52).Named("Close");
    }

    extension(Button button)
    {
        public UiRect Face => button.Require<ButtonLook>().Face;

        /// <summary>The words of a button that has any.</summary>
        public Label Caption => button.Face.Require<Label>();

        public Button OnClick(Action listener)
        {
            button.Clicked += listener;
            return button;
        }

        private Button WithPicture(Sprite icon, float size)
        {
            button.Face.AddIcon(icon, size).At(0, size * 0.09f).Named("Icon");
            return button;
        }
    }
}
