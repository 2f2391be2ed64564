/*
 * Draws a list of interface triangles over whatever the target already holds, blending them on
 * top. The constructor ties one streamed vertex buffer to one vertex array and builds two programs
 * from the same source, with and without texturing. Paint uploads all the vertices at once, then
 * draws the batches in list order, so later ones cover earlier ones. The texture cache comes from
 * the caller and is not disposed here.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = KeepersDay.Engine.Texture;

namespace KeepersDay.Desktop.Rendering;

/// <summary>Draws the flat interface over a finished picture.</summary>
internal sealed class OverlayPainter : IDisposable
{
    private readonly GL gl;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly ShaderProgram plain;
    private readonly ShaderProgram textured;
    private readonly StreamBuffer vertices;
    private readonly uint vertexArray;

    public OverlayPainter(GL gl, GpuCache<Texture, GpuTexture> textures)
    {
        this.gl = gl;
        this.textures = textures;
        plain = new ShaderProgram(gl, "Overlay");
        textured = new ShaderProgram(gl, "Overlay", "#define TEXTURED\n");
        vertices = new StreamBuffer(gl, BufferTargetARB.ArrayBuffer);
        vertexArray = gl.NewVertexArray();
        gl.BindVertexArray(vertexArray);
        // The attribute calls below record the array buffer that is bound at that moment, so this
        // must come before them.
        vertices.Bind();
        gl.FloatAttribute<Overlay.Vertex>(Slots.Position, floats: 2, offset: 0);
        gl.FloatAttribute<Overlay.Vertex>(Slots.Uv, floats: 2, offset: 2);
        gl.FloatAttribute<Overlay.Vertex>(Slots.Color, floats: 4, offset: 4);
    }

    public void Paint(DrawList list, RenderTarget target)
    {
        target.Bind();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BindVertexArray(vertexArray);
        vertices.Fill<Overlay.Vertex>(CollectionsMarshal.AsSpan(list.Overlay.Vertices));

        Vector2 scale = new Vector2(target.Width, target.Height) / list.ScreenSize;
        foreach (Overlay.Batch batch in list.Overlay.Batches)
        {
            ShaderProgram program = batch.Texture is null ? plain : textured;
            program.Use();
            // A uniform belongs to the program in use, and batches may switch programs, so it is
            // set for each batch.
            program.Set("screenSize", new Vector4(list.ScreenSize, 0, 0));
            if (batch.Texture is not null)
            {
                textures[batch.Texture].Bind();
            }

            ClipTo(batch.Clip, scale);
            gl.DrawArrays(PrimitiveType.Triangles, batch.First, (uint)batch.Count);
        }

        // A scissor left on would also cut later clears, draws and blits.
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        plain.Dispose();
        textured.Dispose();
        vertices.Dispose();
        gl.FreeVertexArray(vertexArray);
    }

    private void ClipTo(Rect? clip, Vector2 scale)
    {
        gl.Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is Rect rect)
        {
            Vector2 min = Vector2.Round(rect.Min * scale);
            // Rounding both edges, not the size, lets touching clips share a pixel edge: at scale
            // 2, 10.3 to 20.3 becomes 21 to 41, 20 wide. The floor of zero keeps an inverted clip
            // from turning into a huge unsigned size.
            Vector2 size = Vector2.Max(Vector2.Round(rect.Max * scale) - min, Vector2.Zero);
            gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
        }
    }
}
