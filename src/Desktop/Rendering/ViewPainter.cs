using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = KeepersDay.Engine.Texture;

namespace KeepersDay.Desktop.Rendering;

/// <summary>Draws what one camera sees: shadows, solid things, the sky, then all that lets light through.</summary>
internal sealed class ViewPainter : IDisposable
{
    private readonly GL gl;
    private readonly MeshPainter meshes;
    private ShadowMap shadowMap;
    private readonly ShaderProgram sky;
    private readonly StreamBuffer viewBuffer;
    private readonly uint noVertices;
    private readonly DrawQueue seen = new();
    private readonly DrawQueue stillCasters = new();
    private readonly DrawQueue movingCasters = new();
    private readonly DrawQueue bareCasters = new();
    private readonly List<(StillCaster Caster, Bounds Box)> settledKeys = [];
    private readonly HashSet<StillCaster> settledOnce = [];
    private readonly List<StillCaster> standingKeys = [];
    private readonly List<(int Index, StillCaster Key, bool IsSettled, bool IsInReach)> standing = [];
    private StillShadows stillShadows;
    private readonly List<Bounds> boxes = [];

    public ViewPainter(GL gl, MeshPainter meshes, int shadowMapSize)
    {
        this.gl = gl;
        this.meshes = meshes;
        shadowMap = new ShadowMap(gl, shadowMapSize);
        stillShadows = new StillShadows(gl, shadowMapSize);
        sky = new ShaderProgram(gl, "Sky");
        noVertices = gl.NewVertexArray();
        viewBuffer = new StreamBuffer(gl, BufferTargetARB.UniformBuffer);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, Slots.ViewBlock, viewBuffer.Handle);
    }

    /// <summary>The texels along a side of the shadow map. A smaller map is quicker to draw and softer.</summary>
    public int ShadowMapSize
    {
        get => shadowMap.Size;
        set
        {
            if (value != shadowMap.Size)
            {
                stillShadows.Dispose();
                shadowMap.Dispose();
                shadowMap = new ShadowMap(gl, value);
                stillShadows = new StillShadows(gl, value);
            }
        }
    }

    /// <summary>Draws a view. Without a backdrop it goes over what the target already shows.</summary>
    public void Paint(DrawList list, DrawView view, RenderTarget target, bool withBackdrop)
    {
        Camera camera = view.Camera;
        var eye = new Eye(camera);
        (float floor, float ceiling) = QueueSeen(view, eye);
        var shadow = ShadowFit.To(camera, eye, list.Lighting, floor, ceiling, shadowMap.Size);
        var block = ViewBlock.For(camera, eye, list, shadow);

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        PaintShadows(view, shadow, block, new ShadowReach(eye, list.Lighting, floor));

        viewBuffer.Fill([block]);
        target.Bind();
        if (withBackdrop)
        {
            gl.ClearTo(camera.Background ?? list.Lighting.Horizon, ClearBufferMask.DepthBufferBit);
        }
        else
        {
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }

        // Without a GPU, the other cores fill in the ground while this one works through the vertices of the rest.
        meshes.Paint(view, seen, Pass.Ground);
        gl.Flush();
        meshes.Paint(view, seen, Pass.Solid);
        gl.DepthMask(false);
        if (withBackdrop && camera.Background is null)
        {
            PaintSky(camera, eye, list.Lighting);
        }

        gl.Enable(EnableCap.Blend);
        meshes.Paint(view, seen, Pass.ClearWater);
        meshes.Paint(view, seen, Pass.Translucent);
        gl.Disable(EnableCap.DepthTest);
        meshes.Paint(view, seen, Pass.OnTop);
    }

    /// <summary>
    /// Does once, out of sight, what the pictures of a scene may first do well after it has begun: a driver without a
    /// GPU builds its code for each kind of copy and clear, and for each shader in each way of drawing, when first
    /// asked for it, which would stop that picture. Here that is copying depth between a layer of still shadows and
    /// the map, clearing a part of the map, and drawing the text and pictures that float in the world, through depth
    /// and on top of it, into a target such as the one given.
    /// </summary>
    public void PrepareAhead(RenderTarget target)
    {
        PrepareShadows();
        PrepareCanvases(target);
    }

    private void PrepareCanvases(RenderTarget target)
    {
        // A texture that is drawn anew is read at its full size only; one that stays has smaller copies too.
        var redrawn = new Texture(4, 4);
        var kept = new Texture(4, 4);
        var mesh = new Mesh { Positions = new Vector3[3], Indices = [0, 1, 2] };
        var view = new DrawView();
        foreach (bool isOnTop in (bool[])[false, true])
        {
            foreach (Texture? texture in (Texture?[])[null, kept, redrawn])
            {
                var canvas = new Material
                {
                    Shading = Shading.Unlit,
                    Blending = Blending.Alpha,
                    IsTwoSided = true,
                    IsOnTop = isOnTop,
                    Texture = texture,
                };
                view.Items.Add(new DrawItem(mesh, canvas, Matrix4x4.Identity, Color.White));
            }
        }

        var queue = new DrawQueue();
        for (int i = 0; i < view.Items.Count; i++)
        {
            queue.Add(view.Items[i], i, depth: 0, radius: 0);
        }

        queue.Sort();
        target.Bind();
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        for (int version = 0; version < 2; version++)
        {
            gl.Enable(EnableCap.DepthTest);
            meshes.Paint(view, queue, Pass.Translucent);
            gl.Disable(EnableCap.DepthTest);
            meshes.Paint(view, queue, Pass.OnTop);
            redrawn.MarkChanged();
        }

        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        meshes.Forget(mesh, kept, redrawn);
    }

    private void PrepareShadows()
    {
        using var layer = new StillShadowLayer(gl, size: 8);
        shadowMap.Begin();
        layer.Begin();
        layer.CopyTo(shadowMap.Framebuffer);
        layer.SlideInto(shadowMap.Framebuffer);
        layer.TakeFrom(shadowMap.Framebuffer);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(1, 1, 2, 2);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.ScissorTest);
        shadowMap.End();
    }

    public void EndPicture()
    {
        stillShadows.EndPicture();
    }

    public void Dispose()
    {
        stillShadows.Dispose();
        shadowMap.Dispose();
        sky.Dispose();
        viewBuffer.Dispose();
        gl.FreeVertexArray(noVertices);
    }

    private static Bounds BoxOf(in DrawItem item, DrawView view)
    {
        Bounds rest = item.Mesh.Bounds;
        Bounds box = rest.Transformed(item.BoneCount > 0 ? view.Bones[item.FirstBone] : item.Matrix);
        for (int bone = 1; bone < item.BoneCount; bone++)
        {
            Bounds moved = rest.Transformed(view.Bones[item.FirstBone + bone]);
            box = box.Including(moved.Min).Including(moved.Max);
        }

        return box;
    }

    /// <summary>Queues the items in view, and answers the heights between which shadows can fall on them.</summary>
    private (float Floor, float Ceiling) QueueSeen(DrawView view, Eye eye)
    {
        var frustum = new Frustum(eye.WorldToClip);
        float floor = eye.Position.Y;
        float ceiling = float.MinValue;
        seen.Clear();
        boxes.Clear();
        foreach (ref readonly DrawItem item in CollectionsMarshal.AsSpan(view.Items))
        {
            Bounds box = BoxOf(item, view);
            if (item.Mesh.IndexCount > 0 && frustum.Touches(box))
            {
                seen.Add(item, boxes.Count, eye.DepthOf(box.Center), box.Size.Length() / 2);
                if (item.Material.Shading != Shading.Unlit)
                {
                    // Whatever falls out of the world must not drag the shadow map after it.
                    bool isGround = !item.CastsShadow || box.Size.X > 1 || box.Size.Z > 1;
                    floor = isGround && item.BoneCount == 0 ? MathF.Min(floor, box.Min.Y) : floor;
                    ceiling = MathF.Max(ceiling, item.CastsShadow ? box.Max.Y : box.Min.Y + 1);
                }
            }

            boxes.Add(box);
        }

        seen.Sort();
        floor = floor < eye.Position.Y ? MathF.Floor(floor) : float.MinValue;
        return (floor, MathF.Ceiling(ceiling));
    }

    private void PaintShadows(DrawView view, ShadowFit shadow, ViewBlock block, ShadowReach reach)
    {
        StillShadowLayer layer = stillShadows.LayerFor(view.Camera);
        StillShadowState state = QueueCasters(view, shadow, layer, reach);
        viewBuffer.Fill([block.FromTheSun(shadow)]);
        shadowMap.Begin();
        switch (state)
        {
            case StillShadowState.Kept:
                layer.CopyTo(shadowMap.Framebuffer);
                break;
            case StillShadowState.Slid:
                layer.SlideInto(shadowMap.Framebuffer);
                PaintBare(view, shadow, layer);
                layer.TakeFrom(shadowMap.Framebuffer);
                break;
            case StillShadowState.ToKeep:
                layer.Begin();
                meshes.Paint(view, stillCasters, Pass.Solid, depthOnly: true);
                layer.CopyTo(shadowMap.Framebuffer);
                break;
            default:
                meshes.Paint(view, stillCasters, Pass.Solid, depthOnly: true);
                break;
        }

        meshes.Paint(view, movingCasters, Pass.Solid, depthOnly: true);
        shadowMap.End();
    }

    // Draws the kept casters anew on the parts of the map that the layer leaves bare or that it must mend, each of
    // them only where it reaches one.
    private void PaintBare(DrawView view, ShadowFit shadow, StillShadowLayer layer)
    {
        ReadOnlySpan<DrawItem> items = CollectionsMarshal.AsSpan(view.Items);
        float toClip = 2f / (shadowMap.Size - 2);
        gl.Enable(EnableCap.ScissorTest);
        foreach ((int x, int y, int width, int height) in layer.Bare)
        {
            // The strip's own projection, which spans from -1 to 1 over it.
            var half = new Vector2(width, height) * toClip / 2;
            Vector2 centre = (new Vector2(x - 1, y - 1) * toClip) - Vector2.One + half;
            var strip = new Frustum(shadow.WorldToClip
                * Matrix4x4.CreateTranslation(-centre.X, -centre.Y, 0) * Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, 1));
            bareCasters.Clear();
            foreach (DrawQueue.Entry entry in stillCasters.Entries)
            {
                if (strip.Touches(boxes[entry.Index]))
                {
                    bareCasters.Add(items[entry.Index], entry.Index, depth: 0, radius: 0);
                }
            }

            bareCasters.Sort();
            gl.Scissor(x, y, (uint)width, (uint)height);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            meshes.Paint(view, bareCasters, Pass.Solid, depthOnly: true);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Queues the casters whose shadows can fall in view: those that the layer is to hold as still, and the others,
    /// which are drawn anew in every picture. A map that is not kept needs only those whose shadows the eye can see;
    /// a kept one needs all over which it may yet slide or turn.
    /// </summary>
    private StillShadowState QueueCasters(DrawView view, ShadowFit shadow, StillShadowLayer layer, ShadowReach reach)
    {
        var frustum = new Frustum(shadow.WorldToClip);
        ReadOnlySpan<DrawItem> items = CollectionsMarshal.AsSpan(view.Items);
        stillCasters.Clear();
        movingCasters.Clear();
        settledKeys.Clear();
        settledOnce.Clear();
        standingKeys.Clear();
        standing.Clear();
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly DrawItem item = ref items[i];
            if (!item.CastsShadow || DrawQueue.PassOf(item) != Pass.Solid)
            {
                continue;
            }

            // Casters out of reach are noted too: a layer that has slid still holds them.
            bool isInReach = frustum.Touches(boxes[i]);
            if (stillShadows.Settled(item, out StillCaster key) is { } settled)
            {
                standing.Add((i, key, settled, isInReach));
                standingKeys.Add(key);

                // Two items alike in mesh, material and place, such as two pooled copies that stand on one spot, cast
                // one shadow: the layer holds it once.
                if (settled && settledOnce.Add(key))
                {
                    settledKeys.Add((key, boxes[i]));
                }
            }
            else if (isInReach && reach.Shows(boxes[i]))
            {
                movingCasters.Add(item, i, depth: 0, radius: 0);
            }
        }

        StillShadowState state = layer.Check(shadow.WorldToClip, settledKeys, standingKeys);
        foreach ((int index, StillCaster key, bool isSettled, bool isInReach) in standing)
        {
            if (!isInReach)
            {
                continue;
            }

            // A layer that is kept must hold whatever the view may yet slide over; the rest is needed only where seen.
            bool isStill = state == StillShadowState.Unsettled ? isSettled : layer.Holds(key);
            bool isKept = isStill && state != StillShadowState.Unsettled;
            if (isKept || reach.Shows(boxes[index]))
            {
                (isStill ? stillCasters : movingCasters).Add(items[index], index, depth: 0, radius: 0);
            }
        }

        stillCasters.Sort();
        movingCasters.Sort();
        return state;
    }

    private void PaintSky(Camera camera, Eye eye, Lighting light)
    {
        float spread = MathF.Tan(camera.FieldOfView * Maths.ToRadians / 2);
        Vector2 rise = new Vector2(eye.Pose.X.Y * camera.Aspect, eye.Pose.Y.Y) * spread;
        if (eye.Forward.Y + MathF.Abs(rise.X) + MathF.Abs(rise.Y) <= 0)
        {
            // The whole view is below the horizon, whose colour is there already.
            return;
        }

        sky.Use();
        sky.Set("rise", new Vector4(rise, 0, 0));
        sky.Set("zenith", light.Zenith.ToVector());
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.ClipDistance0);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Disable(EnableCap.ClipDistance0);
    }
}
