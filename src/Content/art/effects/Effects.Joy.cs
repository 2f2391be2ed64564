/*
 * Builds the festive effects: glints, hearts, confetti and fireworks. Glints and Slips describe
 * how a particle looks and moves but set neither bursts nor a rate, so each caller must add its
 * own timing. Burst then receives a duration long enough for the last burst plus the longest life.
 * Fireworks starts from a puff of launch smoke and chains WithRocket three times, each call adding
 * a rocket and its explosion as further layers of the same effect.
 */
namespace KeepersDay.Content.Art;

public static partial class Effects
{
    /// <summary>Glints: a burst for something won or made clean, or steadily on something precious.</summary>
    public static ParticleSystem Sparkle(float size = 1, Color? color = null, bool steady = false)
    {
        Color gold = color ?? Gold;
        ParticleRecipe glints = Glints([gold, gold.Lighter(0.5f), Color.White], EmitterShape.Sphere(0.55f));
        // The steady form returns here with a rate and slower glints, and goes without the specks
        // and the glow.
        if (steady)
        {
            (glints.Rate, glints.Speed) = (12, (0.2f, 0.6f));
            return Steady("Sparkle", size, EffectMaterials.Bright, glints);
        }

        // The second burst at 0.12 plus a life of up to 0.8 ends at 0.92 seconds, inside the
        // duration of 0.95.
        glints.Bursts = [(0, 7), (0.12f, 5)];
        ParticleRecipe specks = Glints([gold.Lighter(0.3f), Color.White], EmitterShape.Sphere(0.2f));
        specks.Bursts = [(0, 14)];
        specks.Mesh = EffectMeshes.Dot;
        specks.Size = (0.06f, 0.12f);
        specks.Speed = (2.5f, 4.5f);
        return Burst("Sparkle", size, 0.95f, EffectMaterials.Bright, glints)
            .With("Specks", EffectMaterials.Bright, specks)
            .With("Glow", EffectMaterials.Sheer, Flash(EffectMeshes.Glow, gold.Lighter(0.6f), size: 2.4f, life: 0.4f));
    }

    /// <summary>Hearts that bob up from a happy animal.</summary>
    public static ParticleSystem Hearts(float size = 1, Color? color = null)
    {
        Color red = color ?? Color.Hex(0xFF5C8A);
        // The later hearts start at 0.4 and live up to 1.25 seconds, so the last is gone at 1.65,
        // before the 1.7 given here.
        return Burst("Hearts", size, 1.7f, EffectMaterials.Glossy, new()
        {
            Bursts = [(0, 4), (0.4f, 3)],
            Shape = EmitterShape.Ring(0.35f, (25, 60)),
            Life = (1, 1.25f),
            Speed = (1.6f, 2.6f),
            Drag = 2.5f,
            Gravity = -2.2f,
            Sway = 0.1f,
            Size = (0.35f, 0.6f),
            Angle = (-18, 18),
            SizeOverLife = LifeCurves.Pop,
            Colors = [red, red.Lighter(0.12f), red.Lighter(0.3f)],
            Mesh = EffectMeshes.Heart,
        });
    }

    /// <summary>A popper that throws confetti some four units up its object's +y, to flutter down.</summary>
    public static ParticleSystem Confetti(float size = 1, Color? color = null)
    {
        // Slips has no timing of its own; the next line adds 100 slips in two bursts. The last can
        // live until 0.08 + 2.9 = 2.98 seconds, just under the duration of 3.
        ParticleRecipe slips = Slips(color, EmitterShape.Cone(Vector3.Up, degrees: 32, radius: 0.1f));
        (slips.Bursts, slips.Speed) = ([(0, 60), (0.08f, 40)], (5, 15));
        return Burst("Confetti", size, 3, EffectMaterials.Bright, slips);
    }

    /// <summary>Confetti that drifts down some six units from a strip of the given width, for a couple of seconds.</summary>
    public static ParticleSystem ConfettiRain(float size = 1, Color? color = null, float width = 6)
    {
        const int Showers = 20;
        // The effect's scale multiplies the recipe, so the width is divided by size first to stay
        // in world units: width 6 at size 2 gives a box of 3, which scales back to 6. Size must
        // not be zero.
        ParticleRecipe slips = Slips(color, EmitterShape.Box(new Vector3(width / size, 0.5f, 1), Vector3.Down));
        // Twenty showers of 8 slips start 0.1 seconds apart, the last at 1.9. With a life of up to
        // 2.9 that makes 4.8 seconds, so more showers need a longer duration than 4.9.
        slips.Bursts = [.. Enumerable.Range(0, Showers).Select(shower => (shower * 0.1f, 8))];
        (slips.Speed, slips.Gravity) = ((1, 5), 7);
        return Burst("ConfettiRain", size, 4.9f, EffectMaterials.Bright, slips);
    }

    /// <summary>Three rockets, which burst some four units up. Without a colour each has its own.</summary>
    public static ParticleSystem Fireworks(float size = 1, Color? color = null)
    {
        ParticleRecipe smoke = Clouds(Color.White, 7, EmitterShape.Ring(0.1f, (10, 30)));
        // The duration follows from the last rocket: launched at 0.7, it bursts at 1.15, throws
        // its last glitter at 1.8, and that lives up to 0.8 seconds more, until 2.6.
        return Burst("Fireworks", size, 2.7f, EffectMaterials.Solid, smoke)
            .WithRocket(0, new Vector3(-1.3f, 3.4f, 0), color ?? Party[0])
            .WithRocket(0.35f, new Vector3(1.4f, 3.9f, 0.4f), color ?? Party[2])
            .WithRocket(0.7f, new Vector3(0, 5, -0.4f), color ?? Party[5]);
    }

    /// <summary>
    /// Adds one rocket to an effect and returns the same effect, so calls can be chained. Launch is
    /// in seconds from the start of the whole effect, and top is an offset at size 1, which With
    /// scales.
    /// </summary>
    private static ParticleSystem WithRocket(this ParticleSystem effect, float launch, Vector3 top, Color color)
    {
        const float Climb = 0.45f;
        float bang = launch + Climb;
        ParticleRecipe glitter = Glints([Color.White, Cream, color.Lighter(0.5f)], EmitterShape.Sphere(1.7f));
        // Glitter comes in three waves after the bang, spread over a sphere of 1.7 units, where
        // the petals have already flown.
        glitter.Bursts = [(bang + 0.25f, 6), (bang + 0.45f, 6), (bang + 0.65f, 4)];
        (glitter.Speed, glitter.Gravity) = (0.3f, 1.5f);
        // The rocket flies straight along top and covers its length in exactly one life, so it
        // vanishes where and when the petals open. For (0, 5, -0.4) that is about 5.02 / 0.45, or
        // 11.1 units a second.
        var rocket = new ParticleRecipe
        {
            Bursts = [(launch, 1)],
            Shape = EmitterShape.Cone(top, degrees: 0),
            Life = Climb,
            Speed = top.Length() / Climb,
            Size = 0.2f,
            Colors = [color.Lighter(0.4f)],
            Mesh = EffectMeshes.Dot,
            Facing = ParticleFacing.Stretched,
            Stretch = 0.1f,
        };
        // The rocket starts at the effect's own origin; the layers of the explosion are offset to
        // top. Two shells of petals, at speeds 7.5 and 4, make a coloured ball around a paler
        // heart.
        return effect
            .With("Rocket", EffectMaterials.Bright, rocket)
            .With("Petals", EffectMaterials.Bright, Petals(bang, 46, speed: 7.5f, color), top)
            .With("Heart", EffectMaterials.Bright, Petals(bang, 18, speed: 4, color.Lighter(0.7f)), top)
            .With("Glitter", EffectMaterials.Bright, glitter, top)
            .With("Glow", EffectMaterials.Sheer, Flash(EffectMeshes.Glow, color.Lighter(0.6f), 4, life: 0.4f, bang), top);
    }

    private static ParticleRecipe Petals(float time, int count, float speed, Color color) => new()
    {
        Bursts = [(time, count)],
        Life = (0.8f, 1.1f),
        Speed = (speed * 0.9f, speed),
        Drag = 3.6f,
        Gravity = 1.8f,
        Size = (0.16f, 0.22f),
        SizeOverLife = LifeCurves.ShrinkLate,
        Colors = [color, color, color.Lighter(0.25f)],
        Mesh = EffectMeshes.Dot,
        Facing = ParticleFacing.Stretched,
        Stretch = 0.16f,
    };

    private static ParticleRecipe Glints(Color[] colors, EmitterShape shape) => new()
    {
        Shape = shape,
        Life = (0.55f, 0.8f),
        Speed = (1, 2.6f),
        Drag = 4,
        Gravity = -1,
        Size = (0.35f, 0.7f),
        Angle = (-12, 12),
        SizeOverLife = LifeCurves.Glint,
        Colors = colors,
        Mesh = EffectMeshes.Twinkle,
    };

    /// <summary>
    /// A given colour is spread into three shades, and null gives the whole Party palette. Slips
    /// keep full size for 85 percent of their life and shrink to nothing in the rest.
    /// </summary>
    private static ParticleRecipe Slips(Color? color, EmitterShape shape) => new()
    {
        Shape = shape,
        Life = (2.1f, 2.9f),
        Drag = 3,
        Gravity = 5,
        Sway = 0.15f,
        Size = (0.2f, 0.32f),
        Angle = (0, 360),
        Spin = (250, 600),
        SizeOverLife = Curve.Lines((0.85f, 1), (1, 0)),
        Colors = color is { } own ? ShadesOf(own) : Party,
        Mesh = EffectMeshes.Slip,
        Facing = ParticleFacing.Tumbling,
    };
}
