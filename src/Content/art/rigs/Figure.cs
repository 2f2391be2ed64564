namespace KeepersDay.Content.Art;

/// <summary>A creature as sculpted: its skeleton, and the parts that merge into its one skinned mesh.</summary>
public sealed class Figure(Skeleton skeleton)
{
    // The far figure is the crowd's, thinned as a whole, by this share of its longest side and across wide bends.
    private const float FarTolerance = 0.02f;
    private const float FarBendDegrees = 120;

    // A shadow in the smaller map of less detail shows only an outline a few texels across: the far figure, thinned
    // again by this share of its longest side.
    private const float LeanShadowTolerance = 0.06f;

    // A shadow has no light on it, and its mesh's normals turn as far as they like.
    private const float ShadowBendDegrees = 175;

    // Between the normal detail and the crowd's, for a creature large on the screen where less detail is asked for: its
    // clay in larger cells than the normal's and thinned a little more, its hard pieces and mouth as the normal's, so
    // that it keeps its rounds, its face and its smile.
    private const float MiddleCoarseness = 1.7f;
    private const float MiddleThinning = 0.17f;
    private const float MiddleBendDegrees = 40;

    // Its eyes' rounds have fewer sides than the normal's, more than thrifty ones': a few pixels' difference at most.
    private const int MiddleEyeSides = 18;

    private readonly List<(Func<Detail, Surface> Build, Detail Coarsest, Func<Surface>? Middle)> parts = [];

    public Skeleton Skeleton { get; } = skeleton;

    internal Mouth? Mouth { get; private set; }

    /// <summary>How far the ears move by themselves; less than 1 for large ones.</summary>
    public float EarPlay { get; init; } = 1;

    /// <summary>How far the tail moves by itself; less than 1 for a heavy one.</summary>
    public float TailPlay { get; init; } = 1;

    /// <summary>
    /// The most degrees by which a low mood drops the tail; few for one that is already near the ground.
    /// </summary>
    public float TailDroop { get; init; } = 90;

    /// <summary>
    /// Adds a clay with its cell for a hero. Lesser details use larger cells, but none beyond the limit: set that
    /// for a clay with thin parts.
    /// </summary>
    public Figure Add(Clay clay, float cell, float limit = float.MaxValue, Detail downTo = Detail.Crowd) => AddClay(
        detail => Thinned(clay, MathF.Min(cell * Coarseness(detail), limit), detail),
        downTo,
        () => Middle(clay, MathF.Min(cell * MiddleCoarseness, limit)));

    /// <summary>Adds a thin clay that lies wholly on one side, such as an ear, and its reflection.</summary>
    public Figure AddPair(Clay clay, float cell) => AddClay(
        detail => Thinned(clay, cell * MathF.Sqrt(Coarseness(detail)), detail).Mirrored(),
        Detail.Crowd,
        () => Middle(clay, cell * MathF.Sqrt(MiddleCoarseness)).Mirrored());

    /// <summary>Adds a hard piece, which details below the given one leave out.</summary>
    public Figure Add(Surface piece, Detail downTo = Detail.Crowd) => Add(_ => piece, downTo);

    public Figure Add(Func<Detail, Surface> part, Detail downTo = Detail.Crowd) => Add(part, downTo, null);

    /// <summary>
    /// Adds a pair of eyes with their lids and brows, and the bones by which a <see cref="Face"/> moves them.
    /// Thrifty eyes are a step coarser below a hero, down to plain beads in a crowd.
    /// </summary>
    public Figure Add(Eyes eyes, bool thrifty = false)
    {
        eyes.AddBonesTo(Skeleton);
        return Add(
            detail => (thrifty, detail) switch
            {
                (true, Detail.Crowd) => Eyes.Beads(Skeleton),
                (true, Detail.Normal) => eyes.ToSurface(Skeleton, detail, heroSides: 15),
                _ => eyes.ToSurface(Skeleton, detail),
            },
            Detail.Crowd,
            thrifty ? null : () => eyes.ToSurface(Skeleton, Detail.Normal, heroSides: MiddleEyeSides));
    }

    /// <summary>Adds a mouth that is drawn on the face, and the bones by which it opens and smiles.</summary>
    public Figure Add(Mouth mouth)
    {
        Mouth = mouth;
        mouth.AddBonesTo(Skeleton);
        return Add(detail => mouth.ToSurface(Skeleton, detail));
    }

    /// <summary>Adds the right corner of a smile and its reflection. A bad mood draws them in to their root.</summary>
    public Figure AddSmile(Surface corner, Vector3 root)
    {
        Skeleton.Add(Bone.SmileRight, Bone.Head, root);
        return Add(corner.On(Bone.SmileRight).Mirrored(), downTo: Detail.Normal);
    }

    /// <summary>The number of sides for a round piece at a detail, given that for a hero.</summary>
    public static int Sides(int forHero, Detail detail) =>
        Math.Max(4, forHero * 2 / (detail == Detail.Crowd ? 5 : 2 + (int)detail));

    public Surface ToSurface(Detail detail) =>
        detail == Detail.Far ? Thinned(ToMesh(Detail.Crowd), FarTolerance) : Merge(detail).ToSurface();

    public Mesh ToMesh(Detail detail) =>
        detail == Detail.Far ? FarMesh(ToMesh(Detail.Crowd)) : Merge(detail).ToMesh(Skeleton);

    /// <summary>
    /// The far mesh made from the crowd's, on one processor. Drawn only as itself, it keeps each vertex that is alike in
    /// every respect once.
    /// </summary>
    public Mesh FarMesh(Mesh crowd) => new MeshBuilder().Add(Thinned(crowd, FarTolerance).Welded()).ToMesh(Skeleton);

    /// <summary>
    /// Whether the figure has a <see cref="MiddleMesh"/>: whether it has clay meshed as the figure's own, not only parts
    /// that mesh themselves at each detail, such as lean ones that are already coarse at the normal detail.
    /// </summary>
    public bool HasMiddleMesh { get; private set; }

    /// <summary>
    /// The mesh between the <see cref="Detail.Normal"/> one and the crowd's, drawn in place of the normal one where less
    /// detail is asked for and the creature is too large on the screen for the crowd's: the same parts, the clay coarser
    /// and the rounds of eyes that are not thrifty of fewer sides.
    /// </summary>
    /// <remarks>
    /// Drawn only as itself, never under a mask that colours a mesh's vertices by their order, it keeps each vertex that
    /// is alike in every respect once: along seams and mirrors, fewer for the drawing to work through.
    /// </remarks>
    public Mesh MiddleMesh() =>
        new MeshBuilder().Add(Merge(Detail.Normal, isMiddle: true).ToSurface().Welded()).ToMesh(Skeleton);

    /// <summary>The mesh that casts the shadow where less detail is asked for, made from the far mesh.</summary>
    public Mesh LeanShadowMesh(Mesh far) =>
        new MeshBuilder().Add(Thinned(far, LeanShadowTolerance, isShadow: true)).ToMesh(Skeleton);

    private static float Coarseness(Detail detail) => detail switch
    {
        Detail.Hero => 1,
        Detail.Normal => 1.4f,
        _ => 2.3f,
    };

    internal static Surface Thinned(Clay clay, float cell, Detail detail) => detail switch
    {
        Detail.Hero => clay.ToSurface(cell).Simplified(cell * 0.07f, bendDegrees: 14),
        Detail.Normal => clay.ToSurface(cell).Simplified(cell * 0.14f, bendDegrees: 30),
        _ => clay.ToSurface(cell).Simplified(cell * 0.25f, bendDegrees: 62),
    };

    private static Surface Middle(Clay clay, float cell) =>
        clay.ToSurface(cell).Simplified(cell * MiddleThinning, MiddleBendDegrees);

    private Figure Add(Func<Detail, Surface> part, Detail downTo, Func<Surface>? middle)
    {
        parts.Add((part, downTo, middle));
        return this;
    }

    private Figure AddClay(Func<Detail, Surface> part, Detail downTo, Func<Surface> middle)
    {
        HasMiddleMesh = true;
        return Add(part, downTo, middle);
    }

    // A skinned mesh as a surface again, its bones by name, thinned as a whole by a share of its longest side. A
    // shadow has no colours, whose edges would hold the thinning back.
    private Surface Thinned(Mesh mesh, float tolerance, bool isShadow = false)
    {
        var vertices = new Vertex[mesh.Positions.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            BoneWeights weights = mesh.Weights[i];
            vertices[i] = new Vertex(mesh.Positions[i], mesh.Normals[i], isShadow ? Color.White : mesh.Colors[i])
            {
                Pull = new BonePull(BoneAt(weights.Bone0), BoneAt(weights.Bone1), BoneAt(weights.Bone2),
                    BoneAt(weights.Bone3), weights.Shares),
            };
        }

        Vector3 size = mesh.Bounds.Size;
        float longest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        var surface = new Surface(vertices, mesh.Indices);
        return isShadow
            ? surface.Welded().Simplified(tolerance * longest, ShadowBendDegrees)
            : surface.Simplified(tolerance * longest, FarBendDegrees);

        Bone BoneAt(byte slot) => Skeleton.Pivots[slot].Bone;
    }

    // The parts shown at a detail, each built for it, or for the middle mesh where it has a middle of its own.
    private MeshBuilder Merge(Detail detail, bool isMiddle = false)
    {
        var shown = parts.FindAll(part => detail <= part.Coarsest);
        var surfaces = new Surface[shown.Count];
        Parallel.For(0, surfaces.Length, OneProcessor.Here, i =>
            surfaces[i] = isMiddle && shown[i].Middle is { } middle ? middle() : shown[i].Build(detail));
        return surfaces.Aggregate(new MeshBuilder(), (builder, surface) => builder.Add(surface));
    }
}
