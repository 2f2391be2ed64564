namespace KeepersDay.Content.Art;

/// <summary>A figure's joints, limbs and anchors. Add parents before their children.</summary>
public sealed class Skeleton
{
    private readonly List<Pivot> pivots = [];
    private readonly int?[] places = new int?[BoneSet.Count];
    private readonly List<Limb> limbs = [];
    private readonly Dictionary<Mount, (Bone Bone, Vector3 Position)> anchors = [];

    public Skeleton()
    {
        Append(new Pivot(Bone.Root, Bone.Root, Vector3.Zero));
    }

    public IReadOnlyList<Pivot> Pivots => pivots;

    public IReadOnlyList<Limb> Limbs => limbs;

    public IReadOnlyDictionary<Mount, (Bone Bone, Vector3 Position)> Anchors => anchors;

    public Pivot this[Bone bone] => pivots[IndexOf(bone)];

    public bool Has(Bone bone) => places[(int)bone] is not null;

    public int IndexOf(Bone bone) =>
        places[(int)bone] ?? throw new ArgumentException($"The skeleton has no bone {bone}.", nameof(bone));

    /// <summary>Adds a bone. A left or right bone brings its opposite with it.</summary>
    public Skeleton Add(Bone bone, Bone parent, Vector3 position) => Add(new Pivot(bone, parent, position));

    public Skeleton Add(Pivot pivot)
    {
        Append(pivot);
        if (pivot.Bone.Opposite() != pivot.Bone)
        {
            Append(pivot with
            {
                Bone = pivot.Bone.Opposite(),
                Parent = pivot.Parent.Opposite(),
                Position = pivot.Position with { X = -pivot.Position.X },
                Facing = pivot.Facing with { Y = -pivot.Facing.Y, Z = -pivot.Facing.Z },
            });
        }

        return this;
    }

    /// <summary>Adds consecutive bones, each the child of the one before: a tail or a trunk.</summary>
    public Skeleton AddChain(Bone first, Bone parent, params ReadOnlySpan<Vector3> positions)
    {
        for (int i = 0; i < positions.Length; i++)
        {
            Add(first + i, i == 0 ? parent : first + i - 1, positions[i]);
        }

        return this;
    }

    /// <summary>Adds a limb's three bones, and the opposite limb.</summary>
    public Skeleton AddLimbs(Limb limb, Bone parent, Vector3 top, Vector3 middle, Vector3 end)
    {
        limbs.AddRange(limb, limb.Reflected());
        return Add(limb.Upper, parent, top).Add(limb.Lower, limb.Upper, middle).Add(limb.End, limb.Lower, end);
    }

    public Skeleton Add(Mount anchor, Bone bone, Vector3 position)
    {
        anchors[anchor] = (bone, position);
        return this;
    }

    /// <summary>Shows a bone larger or smaller than sculpted: a small root and a big head make a cub.</summary>
    public Skeleton Grow(Bone bone, float factor)
    {
        pivots[IndexOf(bone)] = this[bone] with { Growth = factor };
        return this;
    }

    /// <summary>Binds a form to the bones from one down to another, handing over across a width in metres.</summary>
    public Binding Chain(Bone first, Bone last, float fade)
    {
        List<Pivot> chain = [this[last]];
        while (chain[0].Bone != first)
        {
            if (chain[0].Bone == Bone.Root)
            {
                throw new ArgumentException($"{last} does not hang from {first}.", nameof(last));
            }

            chain.Insert(0, this[chain[0].Parent]);
        }

        return new Binding([.. chain.Select(pivot => pivot.Bone)], [.. chain.Select(pivot => pivot.Position)], fade);
    }

    /// <summary>The chain of the right arm or foreleg.</summary>
    public Binding Arm(float fade) => Chain(Bone.ArmRight, Bone.HandRight, fade);

    /// <summary>The chain of the right leg or hind leg.</summary>
    public Binding Leg(float fade) => Chain(Bone.ThighRight, Bone.FootRight, fade);

    /// <summary>From a bone's own space to the figure's, as sculpted.</summary>
    public Matrix4x4 Placement(Bone bone)
    {
        Pivot pivot = this[bone];
        Matrix4x4 axes = Matrix4x4.CreateScale(pivot.Shape) * Matrix4x4.CreateFromQuaternion(pivot.Facing);
        return (bone == Bone.Root ? axes : axes * Placement(pivot.Parent)) with { Translation = pivot.Position };
    }

    /// <summary>From the figure's space, as sculpted, to a bone's own.</summary>
    public Matrix4x4 BindPose(Bone bone)
    {
        Matrix4x4.Invert(Placement(bone), out Matrix4x4 inverse);
        return inverse;
    }

    private void Append(Pivot pivot)
    {
        if (Has(pivot.Bone) || (pivot.Bone != Bone.Root && !Has(pivot.Parent)))
        {
            throw new ArgumentException($"{pivot.Bone} must be added once, after its parent {pivot.Parent}.",
                nameof(pivot));
        }

        places[(int)pivot.Bone] = pivots.Count;
        pivots.Add(pivot);
    }
}
