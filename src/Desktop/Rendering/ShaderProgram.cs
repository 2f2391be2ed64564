/*
 * Builds a program from embedded sources and gives its uniform blocks and samplers the slot
 * numbers that the renderer uses. All of this happens in the constructor, which throws with the
 * driver's log if compiling or linking fails. Afterwards callers select the program with Use
 * before they call Set, since uniforms go to whichever program is current.
 */
using Silk.NET.OpenGL;

namespace KeepersDay.Desktop.Rendering;

/// <summary>A linked pair of the embedded shaders, compiled with a set of feature switches.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, string defines = "")
    {
        this.gl = gl;
        // The version line must come first in GLSL. The defines run straight into the shared
        // sources, so they must end in a line break.
        string header = $"#version 330 core\n{defines}{Source("View.glsl")}{Source("Air.glsl")}";
        handle = gl.NewProgram();
        Attach(ShaderType.VertexShader, header + Source($"{name}.vert"));
        Attach(ShaderType.FragmentShader, header + Source($"{name}.frag"));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The {name} shaders do not link: {gl.GetProgramInfoLog(handle)}");
        }

        // The sampler uniforms below are written to the current program.
        Use();
        BindBlock("View", Slots.ViewBlock);
        BindBlock("Skeleton", Slots.SkeletonBlock);
        gl.Uniform1(Locate("picture"), Slots.Picture);
        gl.Uniform1(Locate("shadowMap"), Slots.ShadowMap);
        gl.Uniform1(Locate("mask"), Slots.Mask);
    }

    public void Use()
    {
        gl.UseProgram(handle);
    }

    public void Set(string name, Vector4 value)
    {
        gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);
    }

    public void Dispose()
    {
        gl.FreeProgram(handle);
    }

    private static string Source(string file)
    {
        // Resources are looked up by bare file name. A missing one yields null, on which the
        // reader throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.NewShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A {type} does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // An attached shader lives on until its program lets go of it, so its own handle can go
        // before linking.
        gl.FreeShader(shader);
    }

    private void BindBlock(string name, uint slot)
    {
        uint index = gl.GetUniformBlockIndex(handle, name);
        // The maximum value is GL's invalid index, returned when the program has no active block
        // of that name.
        if (index != uint.MaxValue)
        {
            gl.UniformBlockBinding(handle, index, slot);
        }
    }

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out int location))
        {
            location = gl.GetUniformLocation(handle, name);
            // A name that the program lacks gives -1, which is cached too, and GL silently ignores
            // writes to that location.
            locations.Add(name, location);
        }

        return location;
    }
}
