using Elephant_Shower;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using Shared.Vibro;

namespace KeepersDay.Content.Games.AnimalShower;

/// <summary>The keeper's hose: a nozzle that aims as the yard asks, and a jet that washes and makes drips.</summary>
internal static class Hose
{
    public const string WaterTag = "Water";

    // A flat arc, and the jet's speed that lands it within a hand's breadth of where the finger points, from the
    // nearest corner of a yard to its back.
    private const float ArcRise = 0.02f;
    private const float JetSpeed = 11;
    private const float AimReach = 40;
    private const float JetSize = 0.55f;
    private const float PivotBehind = 0.6f;
    private static readonly Vector3 SplashSize = new(0.9f, 0.9f, 0.8f);
    private const float PowerGrowth = 1.5f;
    private const float TrickleSize = 0.35f;
    /// <summary>Where a steered jet first looks, from the hose: past the right of the yard, so that it is steered onto the animal.</summary>
    private static readonly Vector3 DragBox = new(1.4f, 1, 4);

    // A soft hum in the hand for as long as the water runs: longer than anyone holds, and stopped when it stops.
    private static readonly VibroPatternConfig Flow = Vibrations.Hum(seconds: 120, strength: 0.22f);

    /// <summary>Adds the hose, with a wider jet that the pill swaps in.</summary>
    public static Parts Add(SceneObject parent, Yard yard, Camera camera)
    {
        SceneObject hose = parent.AddChild("Hose", yard.Nozzle);
        SceneObject pivot = hose.AddChild("Pivot", Vector3.Back * PivotBehind);
        SceneObject nozzle = hose.AddChild("Nozzle");
        ShowerProps.Nozzle.AddTo(nozzle);

        SceneObject water = nozzle.AddChild("Water");
        Vector3 splash = SplashSize * yard.Splash;
        ParticleSystem jet = Jet(water, splash, "Jet");
        ParticleSystem power = Jet(water, splash * PowerGrowth, "Power jet");
        power.Owner.ActiveSelf = false;
        water.Add(new PipeOnOffController
        {
            particles = [jet, power],
            vibroPattern = Flow,
            soundEventReceiver = water.AddSoundReceiver(),
            waterSound = ShowerSounds.Water,
        });

        if (yard.Aim == Yard.Aiming.Finger)
        {
            hose.Add(new EsPipeToTargetController { camera = camera, target = nozzle, startPoint = pivot, maxRayLength = AimReach, parabolicFactor = ArcRise });
        }
        else
        {
            SceneObject look = hose.AddChild("Look point", DragBox);
            hose.Add(new EsPipeController
            {
                target = nozzle,
                lookPoint = look,
                startPoint = pivot,
                clampX = new Vector2(-4, 4),
                clampY = new Vector2(-0.6f, 2.4f),
                moveSpeed = 0.012f,
            });
        }

        return new Parts(nozzle, jet.Owner, power.Owner);
    }

    private static ParticleSystem Jet(SceneObject water, Vector3 splash, string name)
    {
        ParticleSystem jet = Effects.WaterJet(JetSize, speed: JetSpeed, hits: LayerMask.All);
        jet.Owner.Name = name;
        jet.Owner.Tag = WaterTag;
        water.AddChild(jet.Owner);
        jet.Owner.Add(new ParticlePainter { Size = splash, Brush = new PaintBrush(PaintChannel.Red, 0, Opacity: 0.9f, Hardness: 0.5f) });
        jet.Owner.Add(new EsWashDrips { dripPrefabe = Drip(), startRadius = new Vector2(0.09f, 0.13f) });
        return jet;
    }

    /// <summary>The nozzle, and the two jets: one is on at a time, and the pill swaps them.</summary>
    internal sealed record Parts(SceneObject Nozzle, SceneObject Jet, SceneObject PowerJet);

    /// <summary>A small ball of water that paints as it runs down the hide.</summary>
    private static SceneObject Drip()
    {
        var drip = new SceneObject("Drip");
        drip.Add(new SpherePainter { Brush = new PaintBrush(PaintChannel.Red, 0, Opacity: 0.5f, Hardness: 0.3f) });
        ParticleSystem trickle = Effects.Drips(TrickleSize, radius: 0.03f, rate: 24);
        drip.AddChild(trickle.Owner);
        drip.Add(new EsParentTrail { targetfx = trickle, targetTransform = drip });
        return drip;
    }
}
