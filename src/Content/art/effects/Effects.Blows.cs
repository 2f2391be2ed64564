/*
 * Builds the effects of bites, breakage, bumps and quick blades. The particle methods take a fresh
 * recipe from a factory such as Bits or Stars, overwrite the fields that differ, and pass it to
 * Burst or Steady, while With hangs further layers beneath the first. Dizzy instead turns a ring
 * of undying stars with an animation clip, and Streak returns a trail renderer without particles.
 * Juice also borrows Drops and Clouds, so a change to those factories reaches it too.
 */
namespace KeepersDay.Content.Art;

public static partial class Effects
{
    /// <summary>A squirt of juice and pulp, from a bite or a cut.</summary>
    public static ParticleSystem Juice(Color color, float size = 1)
    {
        ParticleRecipe drops = Drops(color, 22, EmitterShape.Cone(Vector3.Up, degrees: 115, radius: 0.12f));
        drops.Colors = [color, color, color.Lighter(0.25f)];
        drops.Size = (0.16f, 0.3f);
        drops.Speed = (2.2f, 5.5f);
        drops.Life = (0.45f, 0.7f);
        drops.Drag = 1.5f;
        drops.Gravity = 10;
        // Lifts the limit of 0.05 that Drops sets, so that a drop's own life of at most 0.7
        // seconds ends it.
        drops.MaxFall = float.PositiveInfinity;
        ParticleRecipe splat = Clouds(color, 9, EmitterShape.Sphere(0.1f));
        splat.Life = (0.18f, 0.3f);
        splat.Size = (0.3f, 0.5f);
        // With copies this duration to every layer, so 0.8 has to cover the longest-lived one: the
        // pulp from Bits, at up to 0.78 seconds.
        return Burst("Juice", size, 0.8f, EffectMaterials.Solid, drops)
            .With("Splat", EffectMaterials.Solid, splat)
            .With("Pulp", EffectMaterials.Solid, Bits([color.Lighter(0.1f), color.Lighter(0.5f)], 7));
    }

    /// <summary>Tumbling bits of whatever broke: crumbs, splinters, clods, clippings.</summary>
    public static ParticleSystem Crumbs(Color color, float size = 1, bool steady = false)
    {
        // A count of 0 empties the opening burst of the steady form, which is then fed by Rate
        // alone. The single form throws 16 at once and has a rate of 0.
        ParticleRecipe bits = Bits([color, color.Darker(0.15f), color.Lighter(0.25f)], steady ? 0 : 16);
        bits.Rate = steady ? 30 : 0;
        return steady
            ? Steady("Crumbs", size, EffectMaterials.Glossy, bits)
            : Burst("Crumbs", size, 0.8f, EffectMaterials.Glossy, bits);
    }

    /// <summary>The flash and flying stars of a bump.</summary>
    public static ParticleSystem Impact(float size = 1, Color? color = null)
    {
        Color gold = color ?? Gold;
        ParticleRecipe stars = Stars(gold, 7, EmitterShape.Wheel(0.25f));
        ParticleRecipe bang = Flash(EffectMeshes.Bang, Cream, size: 1.7f, life: 0.2f);
        // Replaces the widening curve from Flash but keeps its fade. The bang grows from 0.85 to
        // 1.7 units in the first 0.07 of its 0.2 seconds, then shrinks to 0.34.
        bang.SizeOverLife = Curve.Through((0, 0.5f), (0.35f, 1), (1, 0.2f));
        bang.Angle = (0, 360);
        return Burst("Impact", size, 0.8f, EffectMaterials.Bright, stars)
            .With("Bang", EffectMaterials.Bright, bang)
            .With("Ring", EffectMaterials.Sheer, Flash(EffectMeshes.Ring, Color.White, size: 2.2f, life: 0.3f));
    }

    /// <summary>Stars that circle a dazed head for as long as the object is active.</summary>
    public static SceneObject Dizzy(float size = 1, Color? color = null)
    {
        const int Count = 5;
        const float TurnSeconds = 1.3f;
        var halo = new SceneObject("Dizzy");
        // Infinite life keeps the one burst of five going, and local space makes the stars follow
        // their object as the clip turns it.
        var stars = new ParticleRecipe
        {
            Bursts = [(0, Count)],
            Shape = EmitterShape.Ring(0.55f, rise: 0),
            Life = float.PositiveInfinity,
            Size = 0.36f,
            Spin = (-200, 200),
            InLocalSpace = true,
            Colors = [color ?? Gold],
            Mesh = EffectMeshes.Star,
        };
        halo.AddChild(Burst("Stars", size, 1, EffectMaterials.Bright, stars));
        // The name must match that of the child added above, or the clip has nothing to turn. The
        // yaw reaches 360 degrees just as the 1.3 seconds end, so the loop has no visible seam;
        // the tilt of 12 degrees stays fixed.
        AnimationClip circling = AnimationClip.Looping("Circling", TurnSeconds)
            .Turn("Stars", time => Rotations.Euler(0, 0, 12) * Rotations.Yaw(360 * time / TurnSeconds));
        halo.Add(new ClipPlayer(circling) { PlayOnActivation = true });
        return halo;
    }

    /// <summary>A tapering streak behind something quick, such as a blade.</summary>
    public static TrailRenderer Streak(float size = 1, Color? color = null)
    {
        Color tint = color ?? WaterBlue;
        // No scale is handed to the trail, so its width and spacing are multiplied by size here.
        return new SceneObject("Streak").Add(new TrailRenderer
        {
            StartWidth = 0.3f * size,
            StartColor = tint.Lighter(0.85f),
            EndColor = tint.Lighter(0.3f) with { A = 0.6f },
            Spacing = 0.05f * size,
        });
    }

    /// <summary>
    /// Shared by Juice and Crumbs. The longest life, 0.78 seconds, only just fits the 0.8 that both
    /// give to Burst, so lengthen the two together.
    /// </summary>
    private static ParticleRecipe Bits(Color[] colors, int count) => new()
    {
        Bursts = [(0, count)],
        Shape = EmitterShape.Cone(Vector3.Up, degrees: 70, radius: 0.15f),
        Life = (0.55f, 0.78f),
        Speed = (2, 4.5f),
        Gravity = 12,
        Size = (0.13f, 0.28f),
        Angle = (0, 360),
        Spin = (300, 700),
        SizeOverLife = LifeCurves.ShrinkLate,
        Colors = colors,
        Mesh = EffectMeshes.Crumb,
        Facing = ParticleFacing.Tumbling,
    };

    private static ParticleRecipe Stars(Color color, int count, EmitterShape shape) => new()
    {
        Bursts = [(0, count)],
        Shape = shape,
        Life = (0.55f, 0.75f),
        Speed = (4.5f, 6.5f),
        Drag = 4.5f,
        Gravity = 3,
        Size = (0.3f, 0.5f),
        Angle = (0, 360),
        Spin = (-300, 300),
        SizeOverLife = LifeCurves.Pop,
        Colors = [color],
        Mesh = EffectMeshes.Star,
    };
}
