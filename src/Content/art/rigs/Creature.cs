namespace KeepersDay.Content.Art;

/// <summary>
/// One animal or person, drawn as one skinned mesh. Its bones are objects named after <see cref="Bone"/>.
/// <code>
/// Creature lion = den.AddChild(Cast.Lion.Create().Animate(Act.Sleep));
/// lion[Mount.Mouth].AddChild(meat);
/// lion.Play(Act.Roar);
/// </code>
/// </summary>
public sealed class Creature : Component
{
    /// <summary>The seconds that one act takes to give way to the next.</summary>
    public const float FadeTime = 0.18f;

    private const Detail ShadowDetail = Detail.Crowd;

    // Shares of the view's height below which a creature is drawn with a coarser mesh than the one it was made with:
    // a hero's detail shows only when it takes half a tall screen's width or more.
    private static readonly (Detail Detail, float Below)[] Coarsening = [(Detail.Normal, 0.28f), (Detail.Crowd, 0.1f)];

    // Where a slow machine asks for less detail, what takes less than a third of the view's height is drawn with the
    // far mesh, once another thread has made it.
    private const float FarBelowWithLessDetail = 0.3f;

    private readonly SceneObject?[] anchors = new SceneObject?[Enum.GetValues<Mount>().Length];

    private readonly Mesh made;
    private readonly Detail detail;
    private bool hasFarMesh;
    private bool hasLeanShadow;
    private bool hasMiddleMesh;

    private Creature(Species species, SkinnedMeshRenderer skin, Detail detail)
    {
        Species = species;
        Skin = skin;
        made = skin.Mesh!;
        this.detail = detail;
        hasFarMesh = detail == Detail.Far;
        hasMiddleMesh = detail > Detail.Normal || !species.Figure.HasMiddleMesh;
    }

    public Species Species { get; }

    public SkinnedMeshRenderer Skin { get; }

    public Face Face { get; private set; } = null!;

    /// <summary>The animator that <see cref="Animate(Act, Action{AnimatorGraph})"/> or a game has added.</summary>
    public Animator Animator => Require<Animator>();

    public SceneObject this[Bone bone] => Skin.Bones[Species.Skeleton.IndexOf(bone)];

    public SceneObject this[Mount anchor] =>
        anchors[(int)anchor] ?? throw new ArgumentException($"A {Species} has no anchor {anchor}.", nameof(anchor));

    /// <summary>Adds an animator with all the acts, which fidgets when idle. A game can extend its graph.</summary>
    public Creature Animate(Act first = Act.Idle, Action<AnimatorGraph>? extend = null)
    {
        AnimatorGraph graph = extend is null ? Bakery.Get(Species.Name, Species.NewGraph) : Species.NewGraph();
        extend?.Invoke(graph);
        Owner.Add(new Fidget(Owner.Add(new Animator { Graph = graph }), first));
        return this;
    }

    /// <summary>From now on it walks or runs, without sliding, whenever something moves it. Animate it first.</summary>
    public Creature WalkWhenMoved()
    {
        Owner.Add(new Footwork(this, Animator));
        return this;
    }

    /// <summary>Fades into an act. One that loops and is already playing just goes on.</summary>
    public void Play(Act act)
    {
        if (!IsPlaying(act) || !Species.Clip(act).Loops)
        {
            Animator.CrossFade(act.Name, FadeTime);
        }
    }

    public bool IsPlaying(Act act) => Animator.CurrentState().Name == act.Name;

    internal static Creature Assemble(Species species, Detail detail)
    {
        var owner = new SceneObject(species.Name);
        SkinnedMeshRenderer skin = owner.Add(new SkinnedMeshRenderer
        {
            Mesh = species.Mesh(detail),

            // A shadow shows only the outline, which the crowd's mesh has at a fraction of the triangles.
            ShadowMesh = detail == ShadowDetail ? null : species.Mesh(ShadowDetail),
            Coarser =
            [
                .. Coarsening.Where(step => step.Detail > detail)
                    .Select(step => new CoarserMesh(species.Mesh(step.Detail), step.Below)),
            ],
            Bones = new SceneObject[species.Skeleton.Pivots.Count],
        });
        Creature creature = owner.Add(new Creature(species, skin, detail));
        creature.TakeFarMesh();
        creature.AddBones(species.Skeleton);
        creature.Face = creature[Bone.Head].Add(new Face(creature));
        owner.Add(new EarsAndTail(creature));
        if (species.Figure.Mouth is { } mouth)
        {
            owner.Add(new Lips(creature, mouth));
        }

        return creature;
    }

    protected override void OnFrame() => TakeFarMesh();

    // A game that gives the skin another mesh keeps it as it is.
    private void TakeFarMesh()
    {
        if (Skin.Mesh != made)
        {
            return;
        }

        if (!hasFarMesh && Species.FarMesh is { } far)
        {
            Skin.Coarser = [.. Skin.Coarser, new CoarserMesh(far, 0) { BelowWithLessDetail = FarBelowWithLessDetail }];
            hasFarMesh = true;
        }

        // One made with the far mesh casts the lean shadow too, where less detail is asked for.
        if (!hasLeanShadow && Species.LeanShadowMesh is { } lean)
        {
            Skin.LeanShadowMesh = lean;
            hasLeanShadow = true;
        }

        // Where less detail is asked for, the middle mesh stands in for the normal one: for a creature of normal detail
        // that is too large for its coarser meshes, and for a hero that the reach of less detail brings to the normal.
        if (!hasMiddleMesh && Species.MiddleMesh is { } middle)
        {
            Skin.Coarser = detail == Detail.Normal
                ? [new CoarserMesh(middle, 0) { BelowWithLessDetail = float.PositiveInfinity }, .. Skin.Coarser]
                : WithNearer(Skin.Coarser, Species.Mesh(Detail.Normal), middle);
            hasMiddleMesh = true;
        }
    }

    private static CoarserMesh[] WithNearer(CoarserMesh[] coarser, Mesh finer, Mesh nearer)
    {
        var steps = (CoarserMesh[])coarser.Clone();
        for (int i = 0; i < steps.Length; i++)
        {
            steps[i] = steps[i].Mesh == finer ? steps[i] with { Nearer = nearer } : steps[i];
        }

        return steps;
    }

    private void AddBones(Skeleton skeleton)
    {
        foreach ((int index, Pivot pivot) in skeleton.Pivots.Index())
        {
            SceneObject parent = pivot.Bone == Bone.Root ? Owner : this[pivot.Parent];
            SceneObject bone = parent.AddChild(pivot.Bone.ToString(), Within(pivot.Parent, pivot.Position));
            bone.LocalRotation = pivot.Facing;
            bone.LocalScale = pivot.Shape * pivot.Growth;
            Skin.Bones[index] = bone;
        }

        foreach ((Mount anchor, (Bone bone, Vector3 position)) in skeleton.Anchors)
        {
            anchors[(int)anchor] = this[bone].AddChild($"{anchor}Anchor", Within(bone, position));
        }

        Vector3 Within(Bone bone, Vector3 position) => Vector3.Transform(position, skeleton.BindPose(bone));
    }
}
