using Alpaca_haircut_objects;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.AlpacaGrooming;

internal sealed partial class Salon
{
    // The coat under the finger counts as cut only while the finger outruns the blade's own whitened trail, between
    // two looks at the mask; a narrow blade lets slow strokes cut too.
    private const float BladeRadius = 0.06f;
    private const float SnippetSize = 0.55f;
    private const float LandingReach = 0.45f;

    // A close crop sheds a hundred and fifty snippets or so, from two templates.
    private const int ReadySnippets = 90;

    /// <summary>
    /// The undercoat and all that answers its cutting: the blade's painter, snippets and a puff of fluff at the blade,
    /// the trimmer's whirr, a hum in the hand, and wool settling on a mat below.
    /// </summary>
    private (CutInput Input, PaintableSkin Coat, WoolRug Rug) AddCutLayer(Creature alpaca, WoolFallController clippers)
    {
        Color wool = level.Coat.Outer[0];
        PaintableSkin coat = Undercoat.Add(alpaca, wool, GroomingLayers.Body, WoolFallController.AnimalTag);
        coat.Owner.Add(new CutMaterialsController
        {
            paintableTexture = coat,
            textureWidth = coat.Mask.Texture.Width,
            textureHeight = coat.Mask.Texture.Height,
        });

        SceneObject cutting = rules.AddChild("Cut layer");
        PointerPainter blade = cutting.Add(new PointerPainter { Target = coat, Radius = BladeRadius, Brush = new PaintBrush(PaintChannel.Red, 1, Hardness: 0.6f) });
        blade.Enabled = false;
        CutInput input = cutting.Add(new CutInput { paintable = blade });
        clippers.cutInput = input;

        ParticleSystem fluff = stage.AddChild(Effects.Crumbs(wool, size: 0.35f, steady: true));
        fluff.Stop();
        rules.Add(new WoolLayers { woolLayer = GroomingLayers.Snippets, apartFrom = [GroomingLayers.Wool, GroomingLayers.Body, GroomingLayers.Trash] });
        cutting.Add(new CutParticleSystem
        {
            cutInput = input,
            particles = fluff,
            prefabs = [Snippet(wool), Snippet(wool.Darker(0.05f))],
            spawnScaleRange = new Vector2(SnippetSize * 0.8f, SnippetSize * 1.2f),
            spawnRandomDistance = 1.2f,
            useAnimations = true,
            readyPerTemplate = ReadySnippets,
        });
        cutting.Add(new CutVibrationController { cutInput = input, vibroPattern = Vibrations.Hum(0.25f, 0.2f) });
        cutting.Add(new CutAudioSourceController
        {
            cutInput = input,
            trimmerSource = cutting.Add(new SoundSource { Clip = GroomingSounds.TrimmerClip, Loops = true, Volume = 0.35f }),
            woolSource = cutting.Add(new SoundSource { Clip = GroomingSounds.FleeceClip, Loops = true, Volume = 0.45f }),
        });

        WoolRug rug = WoolRug.Add(stage, StandTop + 0.004f, wool);
        SceneObject landing = rug.Owner.AddChild("Landing");
        cutting.Add(new CutWoolFloorController
        {
            cutInput = input,
            textureMaterial = rug.growth,
            texturesToClear = [rug.skin],
            redCubeTransform = landing,
            startPos = WoolRug.Corner,
            size = WoolRug.Size,
            force = LandingReach,
        });
        return (input, coat, rug);
    }

    /// <summary>A small tuft, dormant, for the cut layer to copy where it cuts.</summary>
    private static WoolFallRiged Snippet(Color colour)
    {
        var snippet = new SceneObject("Snippet") { Layer = GroomingLayers.Snippets };
        MeshRenderer renderer = snippet.Add(GroomingProps.Tuft.NewRenderer());
        renderer.Material = GroomingProps.Wool(colour);
        snippet.Add(new SphereCollider { Radius = 0.07f, Friction = 1 });
        snippet.Add(new RigidBody { IsKinematic = true, Mass = 0.01f, Drag = 3, AngularDrag = 4 });
        snippet.Add(new WoolHeap { bounceForce = new Vector3(0.3f, 0.6f, 0.3f) });
        return snippet.Add(new WoolFallRiged
        {
            startForce = new Vector3(0, 0.15f, 0.35f),
            startRotationForce = new Vector3(6, 3, 4),
            fallMaterial = GroomingProps.Wool(colour.Darker(0.04f)),
        });
    }
}
