/*
 * Builds small demonstration screens for the interface builders, each described by a name and a
 * function that fills a given root object. Exhibits lists them, and a screen is built only when
 * its function is called. Five of the functions draw on a canvas from Stage, which also adds a
 * camera with a plain background. ShowEmoji and ShowInScene take the bare root instead, since they
 * place their own cameras in a 3D scene. The functions share no fields, so the layout of one can
 * change without moving another.
 */
namespace KeepersDay.Content.Art;

/// <summary>The interface skin: its pictures, and small screens that show its builders at work.</summary>
public sealed class UiExhibition : IExhibition
{
    /// <summary>
    /// Wrap the root in Stage only for a function that adds no main camera of its own, or the root
    /// gets two.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("ui-icons", root => ShowIcons(Stage(root))),
        new("ui-hud", root => ShowHud(Stage(root))),
        new("ui-settings", root => ShowSettings(Stage(root))),
        new("ui-prize", root => ShowPrize(Stage(root))) { Times = [0.2f, 1.5f] },
        new("ui-emoji", ShowEmoji),
        new("ui-in-scene", ShowInScene) { Times = [1] },
        new("ui-hand", root => ShowHands(Stage(root))) { Times = [0.2f, 0.5f, 0.9f] },
    ];

    private static Canvas Stage(SceneObject root)
    {
        root.AddChild("Camera").Add(new Camera { Background = Color.Hex(0x8FD65C) });
        return root.AddCanvas();
    }

    private static void ShowIcons(Canvas canvas)
    {
        // Reflection reads the public fields, so a picture added to either class appears here
        // unaided. GetValue(null) works for static fields, and OfType drops nulls and fields that
        // hold something else. The faces are no part of this search; they come from Faces.Of, one
        // for each emote.
        IEnumerable<Sprite> sprites = new[] { typeof(Icons), typeof(Glyphs) }
            .SelectMany(type => type.GetFields()).Select(field => field.GetValue(null)).OfType<Sprite>();
        UiRect grid = canvas.AddScrollList(1040, 1800, columns: 5, spacing: 24).Content;
        foreach (Sprite sprite in sprites.Concat(Enum.GetValues<Emote>().Select(Faces.Of)))
        {
            grid.AddIcon(sprite, 170);
        }
    }

    private static void ShowHud(Canvas hud)
    {
        hud.AddRoundButton(Glyphs.Gear).At(Align.TopLeft, 100, -110);
        hud.AddLabel("Level 7", 66).At(Align.Top, 0, -90);
        hud.AddCounter(Icons.Coin, "1240", 250).At(Align.TopRight, -155, -100);
        // AddBar returns the fill, which shares its object with the groove. At therefore moves the
        // whole bar, and the gift is centred on its right end.
        hud.AddBar(560, 64, fill: 0.6f).At(Align.Top, 0, -220).AddIcon(Icons.Gift).At(Align.Right, 0, 8);

        ListLayout pips = hud.AddRow(14).At(Align.Top, 0, -340);
        for (int i = 0; i < 5; i++)
        {
            pips.AddPip().IsLit = i < 3;
        }

        hud.AddSpeechBubble("I am <color=#F5464A>so</color> hungry!").At(0, 400);
        hud.AddHint("Swipe to feed the hippo").At(0, 170);
        hud.AddButton("Build <icon=coin> 250").At(-260, -30);
        hud.AddButton("Построить", icon: Icons.Lock).At(260, -30).Interactable = false;
        hud.AddButton("Try again", Hue.Blue, Glyphs.Restart).At(-260, -220);
        hud.AddButton("Bonus level", Hue.Purple, Icons.Ad).At(260, -220);
        hud.AddRibbon("New building!", Hue.Blue).At(0, -450);

        hud.AddButton("Skip", Hue.Orange, Icons.Ad, 300, 130).At(Align.BottomLeft, 180, 150);
        hud.AddRoundButton(Glyphs.Play, Hue.Green, 220).At(Align.Bottom, 0, 170).Pulses();
        // The badge goes on the face, not on the button, so that it dips with the picture under a
        // tap.
        hud.AddTileButton(Icons.Pill, Hue.Purple, 200).At(Align.BottomRight, -150, 160)
            .Face.AddBadge("x3").At(Align.TopRight, -20, -16);
    }

    private static void ShowSettings(Canvas canvas)
    {
        canvas.AddDimmer();
        Image panel = canvas.AddPanel(800, 1240, "Settings", Hue.Blue).Pops();
        panel.AddCloseButton();

        ListLayout lines = panel.AddColumn().At(0, -30);
        lines.AddSettingLine("Music", Glyphs.Music).AddSwitch(isOn: true).At(Align.Right, -125);
        lines.AddSettingLine("Sound", Glyphs.Sound).AddSwitch(isOn: true).At(Align.Right, -125);
        lines.AddSettingLine("Vibration", Glyphs.Vibration).AddSwitch().At(Align.Right, -125);
        lines.AddSlider(0, 10, 6, 620);
        lines.AddDropdown(["Bowling", "Anvil", "Both"], 640);
        lines.AddButton("Continue", Hue.Green, Glyphs.Play);
    }

    private static void ShowPrize(Canvas canvas)
    {
        canvas.AddDimmer();
        canvas.AddSunburst(1100).At(0, 330).Pops();
        canvas.AddHeadline("Level complete!").At(0, 740).Pops();
        canvas.AddIcon(Icons.Gift, 400).At(0, 340).Pops(0.1f).Sways();

        Image panel = canvas.AddPanel(800, 460, "Rate us").At(0, -280).Pops(0.15f);
        // The panel's top edge is 230 above its middle and the title ribbon hangs down to 123.
        // This text reaches up to about 84, so it clears the ribbon.
        panel.AddText("Do you like the zoo?").At(0, 55);
        ListLayout stars = panel.AddRow(6).At(0, -60);
        for (int i = 0; i < 5; i++)
        {
            stars.AddStar(110).IsLit = i < 4;
        }

        canvas.AddButton("Claim x3", Hue.Orange, Icons.Ad, 560, 190).At(0, -630).Pops(0.3f).Pulses();
        canvas.AddTextButton("No, thanks").At(0, -790).Pops(0.6f);
    }

    private static void ShowEmoji(SceneObject root)
    {
        root.AddChild("Camera", new Vector3(0, 0, -9)).Add(new Camera());
        foreach (Emote emote in Enum.GetValues<Emote>())
        {
            (int row, int column) = Math.DivRem((int)emote, 3);
            // Three to a row, by the emote's number: 5 gives row 1 and column 2, so x is 1.8 and y
            // is 0.9.
            root.AddEmojiAbove(emote, new Vector3((column - 1) * 1.8f, 3 - row * 2.1f, 0), width: 1.5f);
        }

        // This is the place that the grid above gives to number 10, at row 3 and column 1; move
        // the wish if an emote takes that number.
        root.AddWishAbove(Icons.Pill, new Vector3(0, -3.3f, 0), width: 1.5f);
        root.AddBillboard("Count", new Vector3(1.8f, -2.4f, 0), 0.7f).AddLabel("3/5", 100);
    }

    private static void ShowInScene(SceneObject root)
    {
        const int PortraitLayer = 1;
        // Seeing layer 0 alone keeps the portrait's lion out of the main view.
        Camera camera = root.AddChild("Camera", new Vector3(0, 3.5f, -8)).Add(new Camera { Layers = LayerMask.Of(0) });
        camera.Owner.LookAt(new Vector3(0, 0.5f, 0));
        root.AddChild(Cast.Hippo.Create().Animate()).Owner.Euler = new Vector3(0, 150, 0);
        root.AddEmojiAbove(Emote.Happy, new Vector3(0.4f, 2.6f, -0.8f));

        SceneObject studio = root.AddChild("Studio", new Vector3(0, 20, 0));
        SceneObject lion = studio.AddChild(Cast.Lion.Create().Animate()).Owner;
        lion.Euler = new Vector3(0, 180, 0);
        // The layer is set on each object of the tree, so this must come after the lion's parts
        // exist; a part added later would need it too.
        foreach (SceneObject part in lion.Tree())
        {
            part.Layer = PortraitLayer;
        }

        var portrait = new Texture(256, 256);
        // Draws the lion alone into the texture. The clear background lets the card show around
        // it.
        studio.AddChild("Portrait camera", new Vector3(-1, 1.5f, -2))
            .Add(new Camera { Target = portrait, Layers = LayerMask.Of(PortraitLayer), Background = Color.Clear })
            .Owner.LookAt(studio.Position + Vector3.Up);
        // The card is 520 high with its middle at 330, which leaves 70 beneath it.
        root.AddCanvas().AddCard(520, 520).At(Align.Bottom, 0, 330).AddIcon(new Sprite(portrait), 460);
    }

    private static void ShowHands(Canvas canvas)
    {
        canvas.AddHand(HandGesture.Tap).At(-340, 700);
        canvas.AddHand(HandGesture.Hold).At(-30, 700);
        canvas.AddHand(HandGesture.Release).At(280, 700);
        // Starts with the fingertip at (-320, 0) and ends at (240, 200).
        canvas.AddSwipingHand(560, 200).At(-320, 0);
        // Here the place is the middle of the movement, so x runs between -280 and 280.
        canvas.AddSwipingHand(280, 0, toAndFro: true).At(0, -500);
    }
}
