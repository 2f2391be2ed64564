/*
 * Holds one mesh's vertex and index buffers and the vertex array that ties them to the shader's
 * inputs. The constructor only lays out the attributes; the data goes up in Draw, when the mesh's
 * version differs from the one last uploaded. Per-instance data comes from a buffer shared with
 * the caller, who must fill it before calling Draw.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace KeepersDay.Desktop.Rendering;

/// <summary>A mesh on the GPU, uploaded again whenever it has changed.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly Mesh mesh;
    private readonly uint vertexArray;
    private readonly StreamBuffer vertices;
    private readonly StreamBuffer indices;
    /// <summary>
    /// Null until the first upload, so the first Draw always uploads.
    /// </summary>
    private int? version;

    public GpuMesh(GL gl, Mesh mesh, StreamBuffer instances)
    {
        this.gl = gl;
        this.mesh = mesh;
        vertices = new StreamBuffer(gl, BufferTargetARB.ArrayBuffer);
        indices = new StreamBuffer(gl, BufferTargetARB.ElementArrayBuffer);
        vertexArray = gl.NewVertexArray();
        gl.BindVertexArray(vertexArray);

        // An attribute remembers the buffer bound when it is set up, so the instances are bound
        // only after the last vertex attribute.
        vertices.Bind();
        gl.FloatAttribute<Vertex>(Slots.Position, floats: 3, offset: 0);
        gl.FloatAttribute<Vertex>(Slots.Normal, floats: 3, offset: 3);
        gl.FloatAttribute<Vertex>(Slots.Color, floats: 4, offset: 6);
        gl.FloatAttribute<Vertex>(Slots.Uv, floats: 2, offset: 10);
        gl.FloatAttribute<Vertex>(Slots.Weights, floats: 4, offset: 12);
        gl.EnableVertexAttribArray(Slots.Bones);
        gl.VertexAttribIPointer(
            Slots.Bones, 4, VertexAttribIType.UnsignedByte, (uint)sizeof(Vertex), (void*)(16 * sizeof(float)));

        instances.Bind();
        // The matrix and the tint make 80 bytes, so five slots of four floats, each moving on once
        // per instance rather than per vertex.
        for (int row = 0; row < sizeof(Instance) / sizeof(Vector4); row++)
        {
            gl.FloatAttribute<Instance>(Slots.FirstOfInstance + (uint)row, floats: 4, offset: 4 * row);
            gl.VertexAttribDivisor(Slots.FirstOfInstance + (uint)row, 1);
        }
    }

    /// <summary>Draws the mesh once for each of the first entries of the instance buffer.</summary>
    public void Draw(int instanceCount)
    {
        // Bound before Upload, because OpenGL keeps the index buffer's binding in the current
        // vertex array.
        gl.BindVertexArray(vertexArray);
        if (version != mesh.Version)
        {
            Upload();
        }

        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)mesh.IndexCount, DrawElementsType.UnsignedInt, null, (uint)instanceCount);
    }

    public void Dispose()
    {
        gl.FreeVertexArray(vertexArray);
        vertices.Dispose();
        indices.Dispose();
    }

    private static T At<T>(T[] values, int index, T fallback) => index < values.Length ? values[index] : fallback;

    private void Upload()
    {
        // The rented array may be longer than asked for, so only the first VertexCount entries are
        // sent.
        Vertex[] packed = ArrayPool<Vertex>.Shared.Rent(mesh.VertexCount);
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            BoneWeights skin = At(mesh.Weights, i, BoneWeights.Only(0));
            // Bones 1, 2, 3 and 4 pack into 0x04030201, which little-endian memory holds as the
            // bytes 1, 2, 3, 4.
            packed[i] = new Vertex(
                mesh.Positions[i],
                At(mesh.Normals, i, Vector3.UnitY),
                At(mesh.Colors, i, Color.White),
                At(mesh.Uvs, i, Vector2.Zero),
                skin.Shares,
                skin.Bone0 | skin.Bone1 << 8 | skin.Bone2 << 16 | skin.Bone3 << 24);
        }

        vertices.Fill<Vertex>(packed.AsSpan(0, mesh.VertexCount));
        indices.Fill<int>(mesh.Indices.AsSpan(0, mesh.IndexCount));
        ArrayPool<Vertex>.Shared.Return(packed);
        version = mesh.Version;
    }

    /// <summary>
    /// Field order and sizes must match the offsets given in the constructor.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly record struct Vertex(
        Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv, Vector4 Shares, int Bones);
}
