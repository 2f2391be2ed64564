namespace KeepersDay.Engine;

/// <summary>
/// Divides an object between the two halves of a cut: each mesh renderer below it gets its half of the mesh, each
/// collider becomes a hull around its half, and a body keeps the share of the mass that its half holds.
/// </summary>
/// <param name="owner">The object to cut.</param>
/// <param name="plane">The cut, in world space.</param>
/// <param name="colliders">The colliders to reshape: the object's own and those below it.</param>
public sealed class SliceComponents(SceneObject owner, Plane plane, IReadOnlyList<Collider> colliders)
{
    private const float LeastMass = 0.01f;

    // The points of one hull at a time, kept for the next cut on this thread.
    [ThreadStatic]
    private static HashSet<Vector3>? hullPoints;

    public SceneObject Owner => owner;

    public Plane Plane => plane;

    public IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>Makes the cut; with nothing cut the object is left as it was.</summary>
    public SliceResult Split(Color innerColor, object? additionalData)
    {
        List<MeshRenderer> renderers = [.. owner.GetAllInChildren<MeshRenderer>().Where(each => each.Mesh is not null)];
        var cuts = renderers.Select(renderer => Cut(renderer, innerColor)).ToList();
        if (!owner.IsActive || cuts.All(cut => cut is null))
        {
            cuts.ForEach(GiveBack);
            return new SliceResult(false, additionalData, null, null);
        }

        float[] shares = VolumeShares(renderers, cuts);
        if (owner.Get<SlicedMeshes>() is null)
        {
            owner.Add(new SlicedMeshes());
        }

        SceneObject copy = Scene.Spawn(owner, owner.Position, owner.Rotation, owner.Parent);
        List<MeshRenderer> copyRenderers = [.. copy.GetAllInChildren<MeshRenderer>().Where(each => each.Mesh is not null)];
        for (int i = 0; i < renderers.Count; i++)
        {
            Divide(renderers[i], copyRenderers[i], cuts[i]);
        }

        List<Collider> all = owner.GetAllInChildren<Collider>(), copied = copy.GetAllInChildren<Collider>();
        for (int i = 0; i < all.Count; i++)
        {
            Mesh? outline = (all[i] as HullCollider)?.Mesh;
            if (colliders.Contains(all[i]))
            {
                Reshape(all[i], owner, renderers);
                Reshape(copied[i], copy, copyRenderers);
                GiveBack(outline);
            }
            else if (outline is not null)
            {
                // Both halves' colliders keep the outline.
                CutMeshPool.Keep(outline);
            }
        }

        ShareBody(owner.Get<RigidBody>(), copy.Get<RigidBody>(), shares);
        return new SliceResult(true, additionalData, owner, copy);
    }

    /// <summary>The plane in a renderer's own space.</summary>
    private static Plane ToLocal(Plane world, SceneObject space)
    {
        Matrix4x4 toWorld = space.Matrix;
        Vector3 normal = Vector3.TransformNormal(world.Normal, Matrix4x4.Transpose(toWorld));
        return new Plane(normal, world.D + Vector3.Dot(world.Normal, toWorld.Translation));
    }

    private static void GiveBack(Mesh? mesh)
    {
        if (mesh is not null)
        {
            CutMeshPool.Return(mesh);
        }
    }

    private static void GiveBack(MeshHalves? cut)
    {
        if (cut is { } halves)
        {
            CutMeshPool.Return(halves.Negative);
            CutMeshPool.Return(halves.Positive);
        }
    }

    private MeshHalves? Cut(MeshRenderer renderer, Color innerColor) =>
        MeshSlicer.Cut(renderer.Mesh!, ToLocal(plane, renderer.Owner), innerColor, lent: true);

    /// <summary>
    /// A renderer that the plane missed goes wholly to the side where its mesh lies. The halves' renderers shared the
    /// whole's mesh: once both have their halves, no one shows it.
    /// </summary>
    private void Divide(MeshRenderer behind, MeshRenderer inFront, MeshHalves? cut)
    {
        Mesh whole = behind.Mesh!;
        if (cut is { } halves)
        {
            behind.Mesh = halves.Negative;
            inFront.Mesh = halves.Positive;
            CutMeshPool.Return(whole);
            return;
        }

        // Both renderers keep the mesh, one of them hidden: it can no longer go back to the pool.
        CutMeshPool.Keep(whole);
        if (Plane.DotCoordinate(plane, behind.Bounds.Center) < 0)
        {
            inFront.Enabled = false;
        }
        else
        {
            behind.Enabled = false;
        }
    }

    /// <summary>The share of the whole volume that lies behind the plane.</summary>
    private float[] VolumeShares(List<MeshRenderer> renderers, List<MeshHalves?> cuts)
    {
        float behind = 0, inFront = 0;
        for (int i = 0; i < renderers.Count; i++)
        {
            float scale = MathF.Abs(renderers[i].Owner.Matrix.GetDeterminant());
            if (cuts[i] is { } halves)
            {
                behind += MathF.Abs(MeshSlicer.Volume(halves.Negative)) * scale;
                inFront += MathF.Abs(MeshSlicer.Volume(halves.Positive)) * scale;
            }
        }

        float whole = behind + inFront;
        return whole > 0 ? [behind / whole, inFront / whole] : [0.5f, 0.5f];
    }

    /// <summary>Turns a collider into the hull of what its half's renderers show, in the collider's own space.</summary>
    private static void Reshape(Collider collider, SceneObject half, List<MeshRenderer> renderers)
    {
        Matrix4x4.Invert(collider.Owner.Matrix, out Matrix4x4 toCollider);
        // Seams and caps repeat points, and the hull's cost grows with their number.
        HashSet<Vector3> points = hullPoints ??= [];
        points.Clear();
        foreach (MeshRenderer renderer in renderers)
        {
            if (!renderer.Enabled || !renderer.Owner.IsWithin(half))
            {
                continue;
            }

            Matrix4x4 toSpace = renderer.Owner.Matrix * toCollider;
            Mesh mesh = renderer.Mesh!;
            for (int i = 0; i < mesh.VertexCount; i++)
            {
                points.Add(Vector3.Transform(mesh.Positions[i], toSpace));
            }
        }

        var outline = new Mesh { Positions = CutMeshPool.Rent<Vector3>(points.Count) };
        points.CopyTo(outline.Positions);
        outline.MarkChanged(points.Count, 0);
        CutMeshPool.Lend(outline);
        points.Clear();
        if (collider is HullCollider hull)
        {
            hull.Mesh = outline;
            return;
        }

        collider.Owner.Add(new HullCollider
        {
            IsTrigger = collider.IsTrigger,
            Friction = collider.Friction,
            Bounce = collider.Bounce,
            Mesh = outline,
        });
        collider.Enabled = false;
        Scene.Destroy(collider);
    }

    private static void ShareBody(RigidBody? behind, RigidBody? inFront, float[] shares)
    {
        if (behind is null || inFront is null)
        {
            return;
        }

        float mass = behind.Mass;
        inFront.Velocity = behind.Velocity;
        inFront.AngularVelocity = behind.AngularVelocity;
        behind.Mass = MathF.Max(mass * shares[0], LeastMass);
        inFront.Mass = MathF.Max(mass * shares[1], LeastMass);
    }
}
