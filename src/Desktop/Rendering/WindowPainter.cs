/*
 * Draws the bars first, when the box has any, then copies the picture over the window's
 * framebuffer at the box's corner.
 */
using Silk.NET.OpenGL;

namespace KeepersDay.Desktop.Rendering;

/// <summary>Puts a finished picture into the window, framed by bars where the window has another shape.</summary>
internal sealed class WindowPainter(GL gl) : IDisposable
{
    private readonly ShaderProgram bars = new(gl, "Bars");
    private readonly uint noVertices = gl.NewVertexArray();

    public void Paint(RenderTarget picture, Letterbox box)
    {
        if (box.HasBars)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.Viewport(0, 0, (uint)box.WindowWidth, (uint)box.WindowHeight);
            bars.Use();
            bars.Set("game", new Vector4(box.X, box.Y, box.Width, box.Height));
            // The draw reads no vertex data, but OpenGL's core profile still demands a bound
            // vertex array, so an empty one serves.
            gl.BindVertexArray(noVertices);
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }

        picture.CopyTo(destination: 0, box.X, box.Y);
    }

    public void Dispose()
    {
        bars.Dispose();
        gl.FreeVertexArray(noVertices);
    }
}
