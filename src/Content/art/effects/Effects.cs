namespace KeepersDay.Content.Art;

/// <summary>
/// The kit's particle effects. Each call makes a dormant object that plays when activated: spawn it as a template, or
/// hang it in a scene with <c>parent.AddChild(Effects.Splash())</c>. At size 1 an effect suits a thing a unit across,
/// and a burst's <c>Duration</c> covers its last particle. The steady ones loop; switch them with <c>EmissionEnabled</c>.
/// </summary>
public static partial class Effects
{
    private static readonly Color Gold = Color.Hex(0xFFD92E);
    private static readonly Color Cream = Color.Hex(0xFFF8D6);

    private static readonly Color[] Party =
    [
        Color.Hex(0xFF4F6D), Color.Hex(0xFF9F1C), Color.Hex(0xFFE234),
        Color.Hex(0x3DDC84), Color.Hex(0x38B6FF), Color.Hex(0xB66BFF), Color.Hex(0xFF8AD8),
    ];

    private static ParticleSystem Burst(string name, float size, float duration, Material material, ParticleRecipe recipe) =>
        new SceneObject(name)
            .Add(new ParticleSystem { Recipe = recipe, Material = material, Scale = size, Duration = duration });

    private static ParticleSystem Steady(string name, float size, Material material, ParticleRecipe recipe)
    {
        ParticleSystem effect = Burst(name, size, duration: 1, material, recipe);
        effect.Loops = true;
        return effect;
    }

    /// <summary>Adds another kind of particle to an effect, at an offset that grows with the effect's size.</summary>
    private static ParticleSystem With(
        this ParticleSystem effect, string name, Material material, ParticleRecipe recipe, Vector3 offset = default)
    {
        effect.Owner.AddChild(name, offset * effect.Scale).Add(new ParticleSystem
        {
            Recipe = recipe,
            Material = material,
            Scale = effect.Scale,
            Duration = effect.Duration,
            Loops = effect.Loops,
            PlayOnActivation = false,
        });
        return effect;
    }

    private static Color[] ShadesOf(Color color) => [color, color.Lighter(0.2f), color.Lighter(0.45f)];

    /// <summary>One shape that faces the camera, widens and fades.</summary>
    private static ParticleRecipe Flash(Mesh mesh, Color color, float size, float life, float time = 0) => new()
    {
        Bursts = [(time, 1)],
        Life = life,
        Size = size,
        Colors = [color],
        Mesh = mesh,
        SizeOverLife = LifeCurves.Widen,
        AlphaOverLife = LifeCurves.FadeOut,
    };
}
