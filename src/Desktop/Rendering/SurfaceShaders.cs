/*
 * Turns a draw item into the shader program that draws it. For reduces the item's material, bones
 * and pass to a set of SurfaceFeatures, which is also the cache key: a set met for the first time
 * is compiled from the defines it yields, and the program is then shared by all items with that
 * set until Dispose.
 */
using System.Text.Json;
using Silk.NET.OpenGL;

namespace KeepersDay.Desktop.Rendering;

/// <summary>Picks the least shader that draws an item: without a GPU, every unused feature costs time.</summary>
internal sealed class SurfaceShaders(GL gl) : IDisposable
{
    private readonly Dictionary<SurfaceFeatures, ShaderProgram> programs = [];

    public ShaderProgram For(in DrawItem item, bool depthOnly)
    {
        // A sway of 0.01 bends the item in the colour pass but not in the depth pass. This must
        // agree with StillShadows, which keeps the shadows of such casters as still.
        bool isSwaying = item.Material.Sway > 0 && !(depthOnly && StillShadows.CastsAtRest(item.Material));
        SurfaceFeatures features = When(item.BoneCount > 0, SurfaceFeatures.Skinned)
            | When(isSwaying, SurfaceFeatures.Swaying)
            | (depthOnly ? SurfaceFeatures.DepthOnly : LookOf(item.Material) | LightOn(item));

        if (!programs.TryGetValue(features, out ShaderProgram? program))
        {
            program = new ShaderProgram(gl, "Surface", Defines(features));
            programs.Add(features, program);
        }

        return program;
    }

    public void Dispose()
    {
        foreach (ShaderProgram program in programs.Values)
        {
            program.Dispose();
        }
    }

    private static SurfaceFeatures LookOf(Material material) =>
        When(material.Shading == Shading.Water, SurfaceFeatures.Water)
        | When(material.Texture is not null, SurfaceFeatures.Textured)
        | When(material.Mask is not null, SurfaceFeatures.Masked)
        | When(material.IsTwoSided && material.Shading == Shading.Lit, SurfaceFeatures.TwoSided)
        | When(material.Blending == Blending.Alpha, SurfaceFeatures.Translucent)
        | When(material.Blending == Blending.Additive, SurfaceFeatures.Additive);

    // Creatures and plants have a vertex every few pixels. Finding the shadow only there is softer and far quicker.
    private static SurfaceFeatures LightOn(in DrawItem item)
    {
        Material material = item.Material;
        if (material.Shading == Shading.Unlit)
        {
            return SurfaceFeatures.None;
        }

        // Water fails this test whatever its sway, so it finds its shadow at each pixel.
        bool isFineMeshed = material.Shading == Shading.Lit && (item.BoneCount > 0 || material.Sway > 0);
        return SurfaceFeatures.Lit | When(!isFineMeshed, SurfaceFeatures.PixelShadows);
    }

    private static SurfaceFeatures When(bool condition, SurfaceFeatures feature) =>
        condition ? feature : SurfaceFeatures.None;

    /// <summary>
    /// The enum's names become the macros that the shader source tests, so renaming a member
    /// changes its macro: DepthOnly | Skinned gives DEPTH_ONLY, then SKINNED. None has no bits and
    /// drops out.
    /// </summary>
    private static string Defines(SurfaceFeatures features) => string.Concat(
        Enum.GetValues<SurfaceFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n"));
}
