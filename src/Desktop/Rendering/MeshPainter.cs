/*
 * Turns a sorted DrawQueue into OpenGL calls. Paint walks the entries of one pass, gathers
 * neighbours of the same group into the instance list, and hands each finished run to PaintRun,
 * which sets the shader, textures and bones and draws through the mesh cache. One instance buffer
 * and one skeleton buffer are shared by the draws, so each is filled just before the draw that
 * reads it.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = KeepersDay.Engine.Texture;

namespace KeepersDay.Desktop.Rendering;

/// <summary>Draws queued items, with one instanced call for each run of the same mesh and material.</summary>
internal sealed class MeshPainter : IDisposable
{
    // The size of the shaders' skeleton block, all of which must be backed by the buffer.
    private const int MostBones = 256;

    // A software renderer starts on the pixels only when flushed, and can then work beside the thread that feeds it.
    private const int TrianglesPerFlush = 16000;

    private readonly GL gl;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly SurfaceShaders shaders;
    private readonly StreamBuffer instanceBuffer;
    private readonly StreamBuffer skeletonBuffer;
    private readonly List<Instance> instances = [];
    private readonly Matrix4x4[] skeleton = new Matrix4x4[MostBones];
    /// <summary>
    /// Triangles sent since the last flush, shadows included.
    /// </summary>
    private int unflushed;

    public MeshPainter(GL gl, GpuCache<Texture, GpuTexture> textures)
    {
        this.gl = gl;
        this.textures = textures;
        shaders = new SurfaceShaders(gl);
        instanceBuffer = new StreamBuffer(gl, BufferTargetARB.ArrayBuffer);
        skeletonBuffer = new StreamBuffer(gl, BufferTargetARB.UniformBuffer);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, Slots.SkeletonBlock, skeletonBuffer.Handle);
        // Each GpuMesh wires its vertex array to this one instance buffer.
        Meshes = new GpuCache<Mesh, GpuMesh>(mesh => new GpuMesh(gl, mesh, instanceBuffer));
    }

    public GpuCache<Mesh, GpuMesh> Meshes { get; }

    /// <summary>Triangles drawn for cameras since this was last set; those of shadows are not counted.</summary>
    public int Triangles { get; set; }

    /// <summary>
    /// Counts instanced calls, those for shadows included, unlike Triangles.
    /// </summary>
    public int Draws { get; set; }

    /// <summary>
    /// The queue must be sorted and its indices must point into this view's items. Neither list may
    /// grow meanwhile, as the spans look straight into them.
    /// </summary>
    public void Paint(DrawView view, DrawQueue queue, Pass pass, bool depthOnly = false)
    {
        ReadOnlySpan<DrawQueue.Entry> entries = queue.Entries;
        ReadOnlySpan<DrawItem> items = CollectionsMarshal.AsSpan(view.Items);
        for (int i = 0; i < entries.Length; i++)
        {
            if (entries[i].Pass != pass)
            {
                continue;
            }

            ref readonly DrawItem item = ref items[entries[i].Index];
            instances.Add(new Instance(item.Matrix, item.Tint * item.Material.Color));
            // Bones end a run, since the skeleton buffer holds one item's bones at a time. Entries
            // of groups 4, 4 and 7 without bones make two calls, of two instances and one.
            bool runGoesOn = item.BoneCount == 0 && i + 1 < entries.Length && entries[i + 1].Pass == pass
                && entries[i + 1].Group == entries[i].Group && items[entries[i + 1].Index].BoneCount == 0;
            if (!runGoesOn)
            {
                // A mirroring matrix reverses the winding of triangles, so the front side is
                // swapped to keep culling right. Runs never mix the two, as mirroring is part of
                // the group.
                gl.FrontFace(entries[i].IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
                PaintRun(view, item, depthOnly);
                instances.Clear();
            }
        }
    }

    /// <summary>Frees at once the copies of a mesh and of textures that will not be drawn again.</summary>
    public void Forget(Mesh mesh, params ReadOnlySpan<Texture> drawn)
    {
        Meshes.Forget(mesh);
        foreach (Texture texture in drawn)
        {
            textures.Forget(texture);
        }
    }

    /// <summary>
    /// The texture cache was passed in and is left to its owner.
    /// </summary>
    public void Dispose()
    {
        Meshes.Dispose();
        shaders.Dispose();
        instanceBuffer.Dispose();
        skeletonBuffer.Dispose();
    }

    private void PaintRun(DrawView view, in DrawItem item, bool depthOnly)
    {
        Material material = item.Material;
        ShaderProgram program = shaders.For(item, depthOnly);
        program.Use();
        program.Set("finish", new Vector4(material.TextureOffset, material.Gloss, material.Sway));
        gl.Switch(EnableCap.CullFace, !material.IsTwoSided);
        if (material.Texture is not null && !depthOnly)
        {
            textures[material.Texture].Bind();
        }

        if (material.Mask is not null && !depthOnly)
        {
            BindMask(program, material);
        }

        if (item.BoneCount > 0)
        {
            // Bones past the 256th are dropped. With fewer, the whole array is still sent, with
            // older matrices beyond the item's own.
            view.Bones.CopyTo(item.FirstBone, skeleton, 0, Math.Min(item.BoneCount, MostBones));
            skeletonBuffer.Fill<Matrix4x4>(skeleton);
        }

        instanceBuffer.Fill<Instance>(CollectionsMarshal.AsSpan(instances));
        Mesh mesh = depthOnly ? item.ShadowMesh ?? item.Mesh : item.Mesh;
        Meshes[mesh].Draw(instances.Count);
        Count(instances.Count * mesh.IndexCount / 3, depthOnly);
    }

    private void BindMask(ShaderProgram program, Material material)
    {
        // Bind acts on the active unit, so the picture's unit is made active again for the next
        // PaintRun, which binds without choosing one.
        gl.ActiveTexture(TextureUnit.Texture0 + Slots.Mask);
        textures[material.Mask!].Bind();
        gl.ActiveTexture(TextureUnit.Texture0 + Slots.Picture);
        Color tint = material.MaskColor;
        program.Set("maskColor", new Vector4(tint.R, tint.G, tint.B, tint.A));
        // Marks the channel by position: a MaskChannel of 2 gives (0, 0, 1, 0).
        var channel = new Vector4(0);
        channel[(int)material.MaskChannel] = 1;
        program.Set("maskChannel", channel);
    }

    private void Count(int triangles, bool depthOnly)
    {
        Draws++;
        Triangles += depthOnly ? 0 : triangles;
        // Shadows count here too, as they are also work to flush. Two draws of 9000 make 18000,
        // which passes 16000 and flushes after the second.
        unflushed += triangles;
        if (unflushed > TrianglesPerFlush)
        {
            gl.Flush();
            unflushed = 0;
        }
    }
}
