/*
 * Lists the effects as exhibits, each pictured at six moments. Exhibits pairs a name with a
 * function that makes the effect, and Show wraps the two in an Exhibit whose Build sets up camera,
 * ground and stand before calling that function. Hose and Running prepare the effects that need
 * aiming or movement to be seen properly.
 */
namespace KeepersDay.Content.Art;

/// <summary>Each effect at six moments of its life, over grass or water.</summary>
public sealed class EffectsExhibition : IExhibition
{
    private static readonly Color Grass = Color.Hex(0x8FD957);
    private static readonly Color Pond = Color.Hex(0x3DBBF0);
    /// <summary>
    /// Fractions of an exhibit's seconds, closer together early on, when a burst changes fastest.
    /// With 2 seconds the pictures fall at 0.14, 0.32, 0.56, 0.84, 1.2 and 1.6.
    /// </summary>
    private static readonly float[] Shares = [0.07f, 0.16f, 0.28f, 0.42f, 0.6f, 0.8f];

    public IEnumerable<Exhibit> Exhibits() =>
    [
        Show("splash", () => Effects.Splash(), Pond, height: 0, seconds: 1.2f),
        Show("mud", () => Effects.Splash(color: Color.Hex(0x8A5A36)), Grass, height: 0, seconds: 1.2f),
        Show("ripples", () => Effects.Ripples(), Pond, height: 0, seconds: 1.3f),
        Show("jet", Hose, Grass, height: 0, seconds: 2, zoom: 1.6f),
        Show("drips", () => Effects.Drips(), Grass, height: 1.6f, seconds: 2),
        Show("bubbles", () => Effects.Bubbles(), Grass, height: 0.5f, seconds: 2),
        Show("dust", () => Effects.Dust(), Grass, height: 0),
        Show("dust-trail", () => Running(Effects.DustTrail()), Grass, height: 0.1f, seconds: 1.2f),
        Show("puff", () => Effects.Puff(), Grass),
        Show("fire", () => Effects.Fire(), Grass, height: 0.5f, seconds: 2),
        Show("fire-flying", () => Running(Effects.Fire()), Grass, seconds: 1.2f),
        Show("juice", () => Effects.Juice(Color.Hex(0xFF9A2E)), Grass, height: 1.3f),
        Show("crumbs", () => Effects.Crumbs(Color.Hex(0xC98545)), Grass),
        Show("impact", () => Effects.Impact(), Grass),
        Show("dizzy", () => Effects.Dizzy(), Grass),
        Show("sparkle", () => Effects.Sparkle(), Grass),
        Show("streak", () => Running(Effects.Streak()), Grass, seconds: 1.2f),
        Show("hearts", () => Effects.Hearts(), Grass, height: 0.5f, seconds: 1.7f),
        Show("confetti", () => Effects.Confetti(), Grass, height: 0, seconds: 2.6f, zoom: 1.8f),
        Show("confetti-rain", () => Effects.ConfettiRain(), Grass, height: 6, seconds: 4, zoom: 2),
        Show("fireworks", () => Effects.Fireworks(), Grass, height: 0, seconds: 2.5f, zoom: 2.2f),
    ];

    /// <summary>
    /// Takes a function, not a finished effect, so that each run of Build makes its own object.
    /// Height is where the effect stands above the ground, and seconds is the span that the shares
    /// divide.
    /// </summary>
    private static Exhibit Show(
        string name, Func<Entity> effect, Color ground, float height = 1, float seconds = 0.8f, float zoom = 1)
    {
        return new Exhibit($"effect-{name}", Build)
        {
            Times = [.. Shares.Select(share => share * seconds)],
            Size = (300, 400),
        };

        void Build(SceneObject scene)
        {
            // Zoom multiplies both the camera's position and the point it looks at, so the viewing
            // angle stays the same and only the distance grows. A zoom of 2 puts it at (0, 7.2,
            // -12.8), looking at height 2.4.
            SceneObject camera = scene.AddChild("Camera", new Vector3(0, 3.6f, -6.4f) * zoom);
            camera.LookAt(Vector3.Up * 1.2f * zoom);
            camera.Add(new Camera { FieldOfView = 38 });

            // The slab is 1 thick and centred at -0.5, so its top lies at height 0, from which the
            // stand is measured.
            SceneObject floor = scene.AddChild("Ground", Vector3.Down * 0.5f);
            var slab = new Vector3(80, 1, 30);
            floor.Add(new MeshRenderer { Mesh = Shapes.Box(slab).ToMesh(), Tint = ground, CastsShadow = false });
            // The collider has the size of the visible slab, so the jet stops and spatters where
            // the ground is seen.
            floor.Add(new BoxCollider { Size = slab });
            scene.AddChild("Stand", Vector3.Up * height).AddChild(effect());
        }
    }

    private static ParticleSystem Hose()
    {
        // Hits on all layers include the ground's collider, which lets the exhibit show the
        // spatter too.
        ParticleSystem jet = Effects.WaterJet(speed: 7, hits: LayerMask.All);
        jet.Owner.LocalPosition = new Vector3(-2.2f, 1, -2);
        jet.Owner.LocalEuler = new Vector3(-45, 35, 0);
        return jet;
    }

    /// <summary>
    /// Carries an effect round a circle, since a trail or a stream of flame only draws out behind
    /// something that moves.
    /// </summary>
    private static SceneObject Running(Entity effect)
    {
        var runner = new SceneObject("Runner");
        runner.AddChild(effect);
        // The angle is 4 * time, so a full circle takes Tau / 4, about 1.57 seconds, which is
        // exactly the clip's length; change one without the other and the runner jumps at the
        // seam. At radius 1.2 it moves at 4.8 units a second.
        AnimationClip lap = AnimationClip.Looping("Lap", MathF.Tau / 4)
            .Move(AnimationClip.Self, time => new Vector3(MathF.Cos(4 * time), 0, MathF.Sin(4 * time)) * 1.2f);
        runner.Add(new ClipPlayer(lap) { PlayOnActivation = true });
        return runner;
    }
}
