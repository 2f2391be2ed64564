namespace KeepersDay.Engine;

/// <summary>
/// How one kind of particle is born, moves and looks. Times are seconds and angles degrees; lengths are units, which
/// grow with the system's scale. Curves run over a particle's life, from 0 to 1.
/// </summary>
public sealed class ParticleRecipe : Asset
{
    /// <summary>Particles a second, while the system plays.</summary>
    public float Rate { get; set; }

    /// <summary>So many particles at once, at times within the system's duration.</summary>
    public (float Time, int Count)[] Bursts { get; set; } = [];

    /// <summary>The most that live at once.</summary>
    public int Limit { get; set; } = 400;

    public EmitterShape Shape { get; set; } = EmitterShape.Sphere();

    public Spread Life { get; set; } = 1;

    public Spread Speed { get; set; }

    public Spread Size { get; set; } = 1;

    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Downward acceleration; a negative one lifts.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate, per second, at which the air takes speed away.</summary>
    public float Drag { get; set; }

    /// <summary>How far a particle is drawn to either side of its path, as a falling leaf is.</summary>
    public float Sway { get; set; }

    /// <summary>Particles move with their system's object, and are not left behind in the world.</summary>
    public bool InLocalSpace { get; set; }

    public Curve? SizeOverLife { get; set; }

    /// <summary>Multiplies the size along the mesh's y alone.</summary>
    public Curve? HeightOverLife { get; set; }

    /// <summary>Shows only with a blended material.</summary>
    public Curve? AlphaOverLife { get; set; }

    /// <summary>Evenly spaced colours that multiply the particle's own.</summary>
    public Color[] ColorOverLife { get; set; } = [];

    /// <summary>A mesh about a unit across. Without one a particle is a square, for a textured material.</summary>
    public Mesh? Mesh { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>A stretched particle is longer by the way that it flies in so many seconds.</summary>
    public float Stretch { get; set; } = 0.04f;

    /// <summary>The layers whose solid colliders stop particles and hear of it; by default none.</summary>
    public LayerMask HitLayers { get; set; }

    /// <summary>The share of its speed with which a particle bounces off; at 0 a hit ends it.</summary>
    public float Bounce { get; set; }

    /// <summary>A particle ends when it falls this far below where its system is.</summary>
    public float MaxFall { get; set; } = float.PositiveInfinity;

    internal Color ColorAt(Color own, float progress)
    {
        if (ColorOverLife.Length > 0)
        {
            float place = progress * (ColorOverLife.Length - 1);
            int index = (int)place;
            int next = Math.Min(index + 1, ColorOverLife.Length - 1);
            own *= Color.Lerp(ColorOverLife[index], ColorOverLife[next], place - index);
        }

        return own with { A = own.A * Maths.Clamp01(AlphaOverLife?.Evaluate(progress) ?? 1) };
    }
}
