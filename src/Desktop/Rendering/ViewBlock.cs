/*
 * Packs a camera, its light and its shadow fit into one block of uniforms, with lone numbers
 * riding in the W of vectors. ViewPainter uploads it twice per view: first as FromTheSun gives it,
 * for drawing casters, then as For made it, for the picture.
 */
namespace KeepersDay.Desktop.Rendering;

/// <summary>What the shaders know of a camera and its light. The layout matches View.glsl.</summary>
internal readonly record struct ViewBlock(
    Matrix4x4 WorldToClip,
    Matrix4x4 WorldToShadow,
    Vector4 EyeAndTime,
    Vector4 ForwardAndShadowTexel,
    Vector4 ToSunAndShadowBias,
    Vector4 SunAndShadowEnd,
    Vector4 SkyAndHazeStart,
    Vector4 GroundAndHazeRate,
    Vector4 Horizon)
{
    private const float BiasInTexels = 1.3f;

    public static ViewBlock For(Camera camera, Eye eye, DrawList list, ShadowFit shadow)
    {
        Lighting light = list.Lighting;
        // A start of 50 and an end of 250 give 0.005 per unit. The floor of 1 prevents division by
        // zero, and a camera with its own background gets no haze.
        float hazeRate = camera.Background is null ? 1 / MathF.Max(light.HazeEnd - light.HazeStart, 1) : 0;
        return new ViewBlock(
            ForOpenGl(eye.WorldToClip),
            shadow.WorldToMap,
            new Vector4(eye.Position, list.Time),
            new Vector4(eye.Forward, 1f / shadow.MapSize),
            new Vector4(-Vector3.Normalize(light.SunDirection), shadow.TexelSize * BiasInTexels),
            light.SunColor.ToVector() with { W = shadow.End },
            light.SkyLight.ToVector() with { W = light.HazeStart },
            light.GroundLight.ToVector() with { W = hazeRate },
            light.Horizon.ToVector());
    }

    public ViewBlock FromTheSun(ShadowFit shadow) => this with { WorldToClip = ForOpenGl(shadow.WorldToClip) };

    // The engine's depth runs from 0 to 1, OpenGL's from -1.
    private static Matrix4x4 ForOpenGl(Matrix4x4 worldToClip) =>
        worldToClip * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
}
