/*
 * Builds dust, puffs and fire from two recipes, Clouds and Flames. Clouds emits a single burst of
 * a given count, and Flames emits at a steady rate; callers adjust the result before passing it to
 * Burst or Steady. Extra layers added through With take over the size, duration and looping of the
 * first, so each effect is controlled by its main system. Juice and Fireworks use Clouds as well.
 */
namespace KeepersDay.Content.Art;

public static partial class Effects
{
    private static readonly Color Sand = Color.Hex(0xF7E3B5);

    /// <summary>A ring of dust that rolls out along the ground: a landing, a stamp, a building set down.</summary>
    public static ParticleSystem Dust(float size = 1, Color? color = null)
    {
        Color dust = color ?? Sand;
        // The same cloud made smaller, faster and steeper: wisps leave at 15 to 45 degrees, above
        // the main ring's 4 to 16.
        ParticleRecipe wisps = Clouds(dust, 8, EmitterShape.Ring(0.3f, (15, 45)));
        wisps.Size = (0.1f, 0.22f);
        wisps.Speed = (4, 6.5f);
        return Burst("Dust", size, 0.8f, EffectMaterials.Solid, Clouds(dust, 14, EmitterShape.Ring(0.3f, (4, 16))))
            .With("Wisps", EffectMaterials.Solid, wisps);
    }

    /// <summary>Small clouds left steadily behind something that runs.</summary>
    public static ParticleSystem DustTrail(float size = 1, Color? color = null)
    {
        // The count of 0 leaves the burst empty, so the clouds come from Rate alone. At 20 a
        // second and 0.5 to 0.75 seconds of life, some 10 to 15 are alive at once.
        ParticleRecipe clouds = Clouds(color ?? Sand, 0, EmitterShape.Cone(Vector3.Up, degrees: 60, radius: 0.15f));
        clouds.Rate = 20;
        clouds.Speed = (0.6f, 1.4f);
        clouds.Size = (0.3f, 0.55f);
        return Steady("DustTrail", size, EffectMaterials.Solid, clouds);
    }

    /// <summary>A ball of cloud that hides a thing as it appears, vanishes or changes.</summary>
    public static ParticleSystem Puff(float size = 1, Color? color = null)
    {
        Color cloud = color ?? Color.White;
        ParticleRecipe body = Clouds(cloud, 18, EmitterShape.Sphere(0.25f));
        body.Size = (0.7f, 1.1f);
        body.Speed = (2, 3.6f);
        // Wisps are small and start at 5.5 or more, faster than the body's top speed of 3.6, so
        // they break out of the ball while the large clouds cover its middle.
        ParticleRecipe wisps = Clouds(cloud, 12, EmitterShape.Sphere(0.3f));
        wisps.Size = (0.12f, 0.26f);
        wisps.Speed = (5.5f, 7.5f);
        return Burst("Puff", size, 0.8f, EffectMaterials.Solid, body).With("Wisps", EffectMaterials.Solid, wisps);
    }

    /// <summary>Steady flames, which stream out behind whatever carries them.</summary>
    public static ParticleSystem Fire(float size = 1, Color? color = null)
    {
        Color flame = color ?? Color.Hex(0xFF8A1E);
        // A given colour yields its own pale glow; without one the glow is Gold, not a lighter
        // form of the default orange.
        Color glow = color?.Lighter(0.6f) ?? Gold;
        ParticleRecipe core = Flames([Cream, glow, glow], width: 0.5f);
        (core.Life, core.Mesh, core.Rate) = ((0.28f, 0.42f), EffectMeshes.InnerFlame, 24);
        core.Shape = EmitterShape.Cone(Vector3.Up, degrees: 8, radius: 0.15f);
        ParticleRecipe embers = Flames([glow, flame], width: 0.1f);
        embers.Rate = 12;
        embers.Life = (0.6f, 0.9f);
        embers.Sway = 0.2f;
        // These are the stages of one flame's life, not a choice between flames. The last
        // multiplies the colour, keeping red and lowering green most, so a tongue reddens as it
        // ages.
        Color[] tongues = [flame.Lighter(0.1f), flame, flame * Color.Hex(0xFF8CC0)];
        return Steady("Fire", size, EffectMaterials.Bright, Flames(tongues, width: 0.8f))
            .With("Core", EffectMaterials.Bright, core)
            .With("Embers", EffectMaterials.Bright, embers);
    }

    /// <summary>
    /// Negative gravity makes the clouds rise while the strong drag soon stops their outward rush.
    /// Lives end by 0.75 seconds, within the 0.8 that Dust and Puff allow.
    /// </summary>
    private static ParticleRecipe Clouds(Color color, int count, EmitterShape shape) => new()
    {
        Bursts = [(0, count)],
        Shape = shape,
        Life = (0.5f, 0.75f),
        Speed = (2.6f, 4),
        Drag = 5.5f,
        Gravity = -1.6f,
        Size = (0.45f, 0.75f),
        Angle = (-25, 25),
        Spin = (-50, 50),
        SizeOverLife = LifeCurves.Billow,
        Colors = [color, color.Lighter(0.35f)],
        Mesh = EffectMeshes.Cloud,
    };

    /// <summary>
    /// Sizes run from 70 percent of the width up to the width: 0.8 gives 0.56 to 0.8. The recipe
    /// has a rate and no burst, so it suits Steady.
    /// </summary>
    private static ParticleRecipe Flames(Color[] overLife, float width) => new()
    {
        Rate = 36,
        Shape = EmitterShape.Cone(Vector3.Up, degrees: 12, radius: 0.3f),
        Life = (0.4f, 0.6f),
        Speed = (0.6f, 1.4f),
        Gravity = -5,
        Sway = 0.07f,
        Size = (width * 0.7f, width),
        Angle = (-10, 10),
        SizeOverLife = LifeCurves.Billow,
        ColorOverLife = overLife,
        Mesh = EffectMeshes.Flame,
    };
}
