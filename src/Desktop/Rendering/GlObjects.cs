using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace KeepersDay.Desktop.Rendering;

/// <summary>
/// Makes and deletes the driver's objects, counting those alive in each context and the bytes that their contents take,
/// so that a check can tell when a scene leaves some behind, and a census whether the driver holds more than they.
/// Deleting the name 0 deletes nothing, as in OpenGL.
/// </summary>
internal static class GlObjects
{
    private static readonly ConditionalWeakTable<GL, Tally> Tallies = [];

    /// <summary>The objects made in a context and not yet deleted.</summary>
    public static int Live(GL gl) => Tallies.GetOrCreateValue(gl).Objects;

    /// <summary>The bytes of the pixels, depths and vertices that the objects alive in a context were given.</summary>
    public static long Bytes(GL gl) => Tallies.GetOrCreateValue(gl).Bytes;

    /// <summary>
    /// Counts what an object's contents take now that they have been given anew, where <paramref name="stored"/> holds
    /// what they took before; an object that is deleted is stored anew with nothing.
    /// </summary>
    public static void Store(this GL gl, ref long stored, long bytes)
    {
        Tallies.GetOrCreateValue(gl).Bytes += bytes - stored;
        stored = bytes;
    }

    public static uint NewBuffer(this GL gl) => Made(gl, gl.GenBuffer());

    public static uint NewTexture(this GL gl) => Made(gl, gl.GenTexture());

    public static uint NewFramebuffer(this GL gl) => Made(gl, gl.GenFramebuffer());

    public static uint NewRenderbuffer(this GL gl) => Made(gl, gl.GenRenderbuffer());

    public static uint NewVertexArray(this GL gl) => Made(gl, gl.GenVertexArray());

    public static uint NewProgram(this GL gl) => Made(gl, gl.CreateProgram());

    public static uint NewShader(this GL gl, ShaderType type) => Made(gl, gl.CreateShader(type));

    public static void FreeBuffer(this GL gl, uint name) => Free(gl, name, static (gl, name) => gl.DeleteBuffer(name));

    public static void FreeTexture(this GL gl, uint name) => Free(gl, name, static (gl, name) => gl.DeleteTexture(name));

    public static void FreeFramebuffer(this GL gl, uint name) => Free(gl, name, static (gl, name) => gl.DeleteFramebuffer(name));

    public static void FreeRenderbuffer(this GL gl, uint name) => Free(gl, name, static (gl, name) => gl.DeleteRenderbuffer(name));

    public static void FreeVertexArray(this GL gl, uint name) => Free(gl, name, static (gl, name) => gl.DeleteVertexArray(name));

    public static void FreeProgram(this GL gl, uint name) => Free(gl, name, static (gl, name) => gl.DeleteProgram(name));

    public static void FreeShader(this GL gl, uint name) => Free(gl, name, static (gl, name) => gl.DeleteShader(name));

    private static uint Made(GL gl, uint name)
    {
        if (name != 0)
        {
            Tallies.GetOrCreateValue(gl).Objects++;
        }

        return name;
    }

    private static void Free(GL gl, uint name, Action<GL, uint> delete)
    {
        if (name != 0)
        {
            Tallies.GetOrCreateValue(gl).Objects--;
            delete(gl, name);
        }
    }

    private sealed class Tally
    {
        public int Objects { get; set; }

        public long Bytes { get; set; }
    }
}
