/*
 * Builds splashes, ripples, jets, drips and bubbles. Drops is the common recipe for flying liquid,
 * which Spout, Spatter and Drips adjust, while Crown, Foam and Rings supply the other parts of a
 * splash. Frothy derives the pale shades from the liquid's colour, so one colour argument tints
 * all layers of a splash or jet. Recipes are scaled by the effect's size, so values meant in world
 * units are divided by size beforehand.
 */
namespace KeepersDay.Content.Art;

public static partial class Effects
{
    private static readonly Color WaterBlue = Color.Hex(0x6FD3FF);

    // Clear of the surface, so that rings never flicker through it.
    private static readonly Vector3 Afloat = new(0, 0.04f, 0);

    /// <summary>Something falls into water or mud. Place it on the surface.</summary>
    public static ParticleSystem Splash(float size = 1, Color? color = null)
    {
        Color water = color ?? WaterBlue;
        // The rings last longest: the third starts at 0.44 and lives 0.82 seconds, ending at 1.26,
        // within the 1.3 that all layers share.
        return Burst("Splash", size, 1.3f, EffectMaterials.Solid, Drops(water, 16, EmitterShape.Ring(0.4f, (55, 78))))
            .With("Spout", EffectMaterials.Solid, Spout(water))
            .With("Crown", EffectMaterials.Bright, Crown(water))
            .With("Foam", EffectMaterials.Solid, Foam(water))
            .With("Rings", EffectMaterials.Sheer, Rings(3.2f, water), Afloat);
    }

    /// <summary>Rings that widen on a surface, once or steadily.</summary>
    public static ParticleSystem Ripples(float size = 1, Color? color = null, bool steady = false)
    {
        ParticleRecipe rings = Rings(2.4f, color ?? WaterBlue);
        // The steady form loops every second, so rings at 0 and 0.5 keep an even half-second beat
        // across the seam. The single form keeps the three bursts from Rings.
        rings.Bursts = steady ? [(0, 1), (0.5f, 1)] : rings.Bursts;
        // A box without extent starts each ring at the centre and sends it straight up. At speed
        // 0.1, rings born 0.22 seconds apart lie 0.022 units apart in height at size 1, not in one
        // plane.
        rings.Shape = EmitterShape.Box(Vector3.Zero, Vector3.Up);
        rings.Speed = 0.1f;
        ParticleSystem effect = Burst("Ripples", size, steady ? 1 : 1.3f, EffectMaterials.Sheer, rings);
        effect.Loops = steady;
        return effect;
    }

    /// <summary>
    /// A steady jet along its object's +z. Speed and gravity are in world units whatever the size, which is the jet's
    /// thickness. Given layers, it stops at their colliders, spatters there, and reports the hits.
    /// </summary>
    public static ParticleSystem WaterJet(
        float size = 1, Color? color = null, float speed = 12, float gravity = 9.81f, LayerMask hits = default)
    {
        Color water = color ?? WaterBlue;
        // Speed and gravity are divided by size because the scale multiplies them again. At size
        // 0.5 and speed 12 the recipe holds 23.52 to 24.48, which comes out as 11.76 to 12.24 in
        // the world. Size must not be zero.
        ParticleSystem jet = Steady("WaterJet", size, EffectMaterials.Solid, new()
        {
            Rate = 110,
            Shape = EmitterShape.Cone(Vector3.Forward, degrees: 1.3f, radius: 0.02f),
            Life = 1.6f,
            Speed = (speed * 0.98f / size, speed * 1.02f / size),
            Gravity = gravity / size,
            Size = (0.17f, 0.25f),
            SizeOverLife = Curve.Lines((0, 0.6f), (0.25f, 1), (0.85f, 1), (1, 0)),
            Colors = [water, Frothy(water, 0.15f), Frothy(water, 0.4f)],
            Mesh = EffectMeshes.Drop,
            Facing = ParticleFacing.Stretched,
            Stretch = 0.07f,
            HitLayers = hits,
        });
        // With returns the jet and not the new layer, so the spatter is fetched as the first
        // child; adding another layer before it would break the index. Its recipe has an empty
        // burst and no rate, so it emits nothing on its own schedule.
        jet.Spatter = jet.With("Spatter", EffectMaterials.Solid, Spatter(water)).Owner.Children[0].Get<ParticleSystem>();
        return jet;
    }

    /// <summary>Drops that fall steadily from within a radius: an overflow, a spill, a wet coat.</summary>
    public static ParticleSystem Drips(float size = 1, Color? color = null, float radius = 0.3f, float rate = 14)
    {
        // Radius is in world units, hence the division by size. The count of 0 leaves emission to
        // the rate.
        ParticleRecipe drops = Drops(color ?? WaterBlue, 0, EmitterShape.Ring(radius / size, (0, 40)));
        drops.Rate = rate;
        drops.Speed = (0.3f, 1.2f);
        drops.Life = 0.55f;
        // Drips start above whatever they fall to, so the limit of 0.05 from Drops is lifted and
        // the life of 0.55 seconds ends them.
        drops.MaxFall = float.PositiveInfinity;
        return Steady("Drips", size, EffectMaterials.Solid, drops);
    }

    /// <summary>Bubbles that rise steadily: soap, or a breath under water.</summary>
    public static ParticleSystem Bubbles(float size = 1, Color? color = null)
    {
        // A bubble pops at the end of its life: over roughly the last 7 percent it swells from 1
        // to 1.4 times its size while it fades out.
        return Steady("Bubbles", size, EffectMaterials.Sheer, new()
        {
            Rate = 14,
            Shape = EmitterShape.Cone(Vector3.Up, degrees: 40, radius: 0.35f),
            Life = (0.8f, 1.4f),
            Speed = (0.5f, 1.2f),
            Drag = 1.5f,
            Gravity = -1.2f,
            Sway = 0.08f,
            Size = (0.15f, 0.42f),
            SizeOverLife = Curve.Lines((0, 0.2f), (0.2f, 0.9f), (0.93f, 1), (1, 1.4f)),
            AlphaOverLife = Curve.Lines((0.92f, 1), (1, 0)),
            Colors = color is { } own ? ShadesOf(own) : [Color.White, Color.Hex(0xD5F3FF), Color.Hex(0xFFE0F6)],
            Mesh = EffectMeshes.Bubble,
        });
    }

    // Clear water froths white; the darker a liquid, the more it keeps its colour.
    private static Color Frothy(Color liquid, float amount) =>
        liquid.Lighter(amount * Maths.Lerp(0.2f, 1, liquid.B * liquid.B));

    /// <summary>
    /// MaxFall is tight here, so a caller whose drops start in the air must lift it, as Juice,
    /// Drips and Spatter do. The shades depend on the liquid's blue: at blue 1 Frothy applies the
    /// full amount, at 0.5 only 0.2 + 0.8 * 0.25 = 0.4 of it.
    /// </summary>
    private static ParticleRecipe Drops(Color water, int count, EmitterShape shape) => new()
    {
        Bursts = [(0, count)],
        Shape = shape,
        Life = (0.7f, 0.9f),
        Speed = (4.4f, 6.6f),
        Gravity = 14,
        MaxFall = 0.05f,
        Size = (0.12f, 0.24f),
        SizeOverLife = LifeCurves.ShrinkLate,
        Colors = [Frothy(water, 0.2f), Frothy(water, 0.6f), Frothy(water, 0.95f)],
        Mesh = EffectMeshes.Drop,
        Facing = ParticleFacing.Stretched,
    };

    private static ParticleRecipe Spout(Color water)
    {
        ParticleRecipe spout = Drops(water, 0, EmitterShape.Cone(Vector3.Up, degrees: 7, radius: 0.06f));
        // Replaces the empty burst with two groups of three that leave just after the impact, so
        // the column rises out of the splash. The last drop ends at 1.14 seconds.
        spout.Bursts = [(0.08f, 3), (0.14f, 3)];
        spout.Speed = (4, 7);
        spout.Life = 1;
        spout.Size = (0.22f, 0.36f);
        return spout;
    }

    private static ParticleRecipe Spatter(Color water)
    {
        ParticleRecipe spatter = Drops(water, 0, EmitterShape.Ring(0.08f, (10, 60)));
        spatter.Speed = (2, 4.6f);
        spatter.Life = (0.25f, 0.45f);
        spatter.Size = (0.1f, 0.22f);
        spatter.MaxFall = float.PositiveInfinity;
        return spatter;
    }

    /// <summary>
    /// One upright mesh plays the sheet of water: its width grows from 0.9 to 2.2 units while its
    /// height rises and falls on a separate curve.
    /// </summary>
    private static ParticleRecipe Crown(Color water) => new()
    {
        Bursts = [(0, 1)],
        Life = 0.55f,
        Size = 2,
        Angle = (0, 360),
        SizeOverLife = Curve.Through((0, 0.45f), (0.35f, 0.85f), (1, 1.1f)),
        HeightOverLife = LifeCurves.RiseAndFall,
        Colors = [Frothy(water, 0.75f)],
        Mesh = EffectMeshes.Crown,
        Facing = ParticleFacing.Upright,
    };

    private static ParticleRecipe Foam(Color water) => new()
    {
        Bursts = [(0.04f, 14)],
        Shape = EmitterShape.Ring(0.45f, rise: 0),
        Life = (0.6f, 0.95f),
        Speed = (1.2f, 1.9f),
        Drag = 3,
        Size = (0.25f, 0.42f),
        SizeOverLife = LifeCurves.Billow,
        Colors = [Frothy(water, 1)],
        Mesh = EffectMeshes.Cloud,
    };

    /// <summary>
    /// Width is the final size. A ring of 3.2 starts at 0.48, passes about 2.05 halfway and reaches
    /// 3.2 as it fades out.
    /// </summary>
    private static ParticleRecipe Rings(float width, Color water) => new()
    {
        Bursts = [(0, 1), (0.22f, 1), (0.44f, 1)],
        Life = 0.82f,
        Size = width,
        SizeOverLife = Curve.Through((0, 0.15f), (0.5f, 0.64f), (1, 1)),
        AlphaOverLife = LifeCurves.FadeOut,
        Colors = [Frothy(water, 0.9f) with { A = 0.8f }],
        Mesh = EffectMeshes.Ring,
        Facing = ParticleFacing.Flat,
    };
}
