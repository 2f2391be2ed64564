/*
 * Builds the testers' panel on a level that is already complete, so it works on live parts: the
 * alpaca, the clippers and the cut layer handed to AddTuning. Each control is made by the panel
 * first, and a component added to that control's Owner then links it to the part it changes. The
 * two small helpers repeat this pattern for the blade's sliders and tip buttons. The test tufts
 * are laid out on the stand from a template built at the end, which shares TestTuftSize with the
 * layout.
 */
using Alpaca_haircut_objects;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.AlpacaGrooming;

internal sealed partial class Salon
{
    /// <summary>
    /// Used twice, as the layout's defaultSize and as the divisor in TestTuft, so that the two
    /// cancel out; change it only here.
    /// </summary>
    private const float TestTuftSize = 0.25f;

    private static readonly Color[] BladeColours = [Color.White, new(0.5f, 0.5f, 0.5f), Color.Black];

    /// <summary>
    /// The testers' panel: frame rates, the model's turn, the wool's gloss, the blade's size, strength, edge, colour
    /// and tip, wiping the cuts, test tufts on the stand, and a way back to the first level.
    /// </summary>
    private void AddTuning(LevelHud hud, Creature alpaca, WoolFallController clippers, (CutInput Input, PaintableSkin Coat, WoolRug Rug) cut)
    {
        TuningPanel panel = hud.AddTuningPanel("Salon");
        // The cut layer must have set its painter before this runs: the ! only quiets the compiler
        // and checks nothing.
        PointerPainter blade = cut.Input.paintable!;
        // Kept in a local because the erase and test tuft buttons below call it; it receives both
        // painted skins, the coat and the rug.
        var helper = rules.Add(new TestHelper { maskTextures = [cut.Coat, cut.Rug.skin], fpsText = panel.AddReadout("Smoothed FPS") });
        panel.AddReadout("FPS").Owner.Add(new FpsCounter { refresh = 0.5f });

        Slider turn = panel.AddSlider("Turn", 0, 360, 0);
        turn.Owner.Add(new LamaRotator { lamaTransform = alpaca.Owner });
        Button spin = panel.AddButton("Spin while held");
        spin.Owner.Add(new RotateButton { target = alpaca.Owner, speed = new Vector3(0, 90, 0) });

        Slider gloss = panel.AddSlider("Wool gloss", 0, 1, 0, out Label glossText);
        gloss.Owner.Add(new MaterialSlider { material = GroomingProps.Wool(level.Coat.Outer[0]), propertyName = nameof(Material.Gloss), valueText = glossText });
        // Starts at the clippers' present reach, which should lie between 0.04 and 0.4.
        clippers.brushSizeSlider = panel.AddSlider("Clipper reach", 0.04f, 0.4f, clippers.sphereCastRange);
        AddBrushSlider(panel, "Blade strength", 0, 1, blade, PaintSlider.Property.Opacity);
        AddBrushSlider(panel, "Blade size", 0.02f, 0.3f, blade, PaintSlider.Property.Radius);
        AddBrushSlider(panel, "Blade edge", 0, 1, blade, PaintSlider.Property.Hardnes);

        Button colour = panel.AddButton("Blade colour");
        colour.Owner.Add(new TestDrawColor { colors = BladeColours, brush = blade });
        // Require finds the component added on the line before, so the two lines must keep this
        // order.
        colour.Clicked += colour.Owner.Require<TestDrawColor>().ChangeColor;
        AddTipButton(panel, "Round tip", null, blade);
        AddTipButton(panel, "Comb tip", CombTip(), blade);
        panel.AddButton("Erase cuts").Clicked += helper.EraseProgress;

        // The height is 0.12 + 0.04 = 0.16, just above the stand, and the spot is about 0.74 from
        // its middle, well within the radius of 1.5.
        SceneObject testTufts = stage.AddChild("Test tufts", new Vector3(-0.5f, StandTop + 0.04f, 0.55f));
        testTufts.Add(new GroundWoolController { count = 10, rowSize = 3, defaultSize = TestTuftSize, woolPrefab = TestTuft() });
        panel.AddButton("Show test tufts").Clicked += () => helper.ToggleActive(testTufts);
        panel.AddButton("First level").Owner.Add(new SceneLoadButton { sceneName = Groomings.FirstCut.Name });
    }

    /// <summary>
    /// Adds one PaintSlider per property, and all of them act on the same blade; the readout made
    /// with the slider is passed on to show its value.
    /// </summary>
    private static void AddBrushSlider(TuningPanel panel, string name, float min, float max, PointerPainter blade, PaintSlider.Property property)
    {
        Slider slider = panel.AddSlider(name, min, max, min, out Label readout);
        slider.Owner.Add(new PaintSlider { paint = blade, property = property, valueText = readout });
    }

    /// <summary>
    /// A null tip is allowed and is what the round tip passes.
    /// </summary>
    private static void AddTipButton(TuningPanel panel, string name, Texture? tip, PointerPainter blade)
    {
        Button button = panel.AddButton(name);
        BrushTextureButton setter = button.Owner.Add(new BrushTextureButton { texture = tip, decal = blade });
        button.Clicked += setter.SetTexture;
    }

    /// <summary>A tip of four teeth, like a comb attachment: it cuts in stripes.</summary>
    private static Texture CombTip()
    {
        const int Side = 8;
        var tip = new Texture(Side, Side);
        for (int pixel = 0; pixel < Side * Side; pixel++)
        {
            // A pixel takes four bytes and only its first is written. Even columns get 255 and odd
            // ones 0: pixel 10 is column 2, so byte 40 becomes 255, while pixel 11 is column 3 and
            // gets 0. Eight columns thus give four teeth.
            tip.Pixels[pixel * 4] = pixel % Side % 2 == 0 ? byte.MaxValue : (byte)0;
        }

        return tip;
    }

    /// <summary>A tuft lying loose, a quarter of its size as a template, so that the layout's size brings it to full size.</summary>
    private SceneObject TestTuft()
    {
        var holder = new SceneObject("Test tuft") { Layer = GroomingLayers.Wool };
        // The model is scaled by 1.25 / 0.25 = 5, and the layout's 0.25 brings that back to 1.25.
        // The scale sits on the child, which leaves the holder's own scale free for the layout.
        SceneObject tuft = GroomingProps.Tuft.AddTo(holder, scale: 1.25f / TestTuftSize);
        tuft.Require<MeshRenderer>().Material = GroomingProps.Wool(level.Coat.Outer[0]);
        // Divided like the model: a radius of 0.34 here becomes 0.085 once laid out, so collider
        // and wool keep matching.
        holder.Add(new SphereCollider { Radius = 0.085f / TestTuftSize, Friction = 1 });
        holder.Add(new RigidBody { IsKinematic = true, Mass = 0.02f });
        holder.Add(new WoolFallRiged { startForce = Vector3.Up, startRotationForce = Vector3.Zero });
        return holder;
    }
}
