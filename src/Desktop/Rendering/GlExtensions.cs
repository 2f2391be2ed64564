using Silk.NET.OpenGL;

namespace KeepersDay.Desktop.Rendering;

internal static unsafe class GlExtensions
{
    /// <summary>Feeds an attribute from the bound buffer of <typeparamref name="T"/>. The offset counts floats.</summary>
    public static void FloatAttribute<T>(this GL gl, uint slot, int floats, int offset)
        where T : unmanaged
    {
        gl.EnableVertexAttribArray(slot);
        gl.VertexAttribPointer(
            slot, floats, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)(offset * sizeof(float)));
    }

    public static void Switch(this GL gl, EnableCap capability, bool isOn)
    {
        if (isOn)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }

    /// <summary>Clears the colour, and with it in the same sweep any other buffers named.</summary>
    public static void ClearTo(this GL gl, Color color, ClearBufferMask alsoClear = ClearBufferMask.None)
    {
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | alsoClear);
    }
}
