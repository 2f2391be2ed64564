namespace KeepersDay.Content.Art;

/// <summary>A kind of creature: its figure, and how it performs each <see cref="Act"/>. See <see cref="Cast"/>.</summary>
public abstract class Species : Asset
{
    /// <summary>The graph's float parameter that multiplies the pace of Walk and Run.</summary>
    public const string Pace = nameof(Pace);

    // Far and middle meshes are made one after another on one processor, away from the drawing, so that making them
    // takes little from it: a middle mesh meshes its clay anew, whose loops over every processor held up the picture
    // being drawn for as long.
    private static readonly OneProcessor Making = new("Coarser meshes");

    private readonly Lazy<Task<(Mesh Far, Mesh LeanShadow)>> far;
    private readonly Lazy<Task<Mesh?>> middle;

    /// <summary>The name must be unique in the cast: meshes and clips are kept under it.</summary>
    protected Species(string name, Figure figure)
    {
        Name = name;
        Figure = figure;
        far = new(() => MakeInTurn(() => (Mesh(Detail.Far), LeanShadow)));
        middle = new(() => Figure.HasMiddleMesh
            ? MakeInTurn<Mesh?>(() => Bakery.Get($"{Name} middle", Figure.MiddleMesh))
            : Task.FromResult<Mesh?>(null));
    }

    public Figure Figure { get; }

    public Skeleton Skeleton => Figure.Skeleton;

    /// <summary>The metres a second at which the Walk clip's feet do not slide, at a scale of 1.</summary>
    public abstract float WalkSpeed { get; }

    /// <summary>The same for the Run clip.</summary>
    public abstract float RunSpeed { get; }

    /// <summary>A new, dormant creature that stands on y = 0 and faces +z.</summary>
    public Creature Create(Detail detail = Detail.Normal) => Creature.Assemble(this, detail);

    public Mesh Mesh(Detail detail) => Bakery.Get($"{Name} {detail}",
        () => detail == Detail.Far ? Figure.FarMesh(Mesh(Detail.Crowd)) : Figure.ToMesh(detail));

    /// <summary>
    /// The <see cref="Detail.Far"/> mesh once it is made, or null: the first ask starts making it on another thread, so
    /// that no load waits for a mesh that only a slow machine draws.
    /// </summary>
    public Mesh? FarMesh => far.Value is { IsCompletedSuccessfully: true } made ? made.Result.Far : null;

    /// <summary>The mesh that casts the shadow where less detail is asked for, once made with the far mesh, or null.</summary>
    public Mesh? LeanShadowMesh => far.Value is { IsCompletedSuccessfully: true } made ? made.Result.LeanShadow : null;

    /// <summary>
    /// The mesh drawn in place of the <see cref="Detail.Normal"/> one where less detail is asked for and the creature is
    /// too large on the screen for the coarser meshes, once made, or null: the first ask starts making it, as the far mesh.
    /// A figure without one has none.
    /// </summary>
    public Mesh? MiddleMesh => middle.Value is { IsCompletedSuccessfully: true } made ? made.Result : null;

    private Mesh LeanShadow => Bakery.Get($"{Name} lean shadow", () => Figure.LeanShadowMesh(Mesh(Detail.Far)));

    /// <summary>The shared clip of an act. To give it events or another length, take a <c>Copy()</c>.</summary>
    public virtual AnimationClip Clip(Act act) => Bakery.Get($"{Name} {act}", () => Write(act).ToClip());

    /// <summary>Starts writing a clip that plays once.</summary>
    public ClipWriter Once(string clipName, float seconds) => new(Skeleton, AnimationClip.Once(clipName, seconds));

    public ClipWriter Looping(string clipName, float seconds) => new(Skeleton, AnimationClip.Looping(clipName, seconds));

    /// <summary>
    /// A graph with a state and a trigger for each act, starting in Idle, to which a game can add its own.
    /// </summary>
    public virtual AnimatorGraph NewGraph()
    {
        Parallel.ForEach(Enum.GetValues<Act>(), act => Clip(act));
        AnimatorGraph graph = new AnimatorGraph().Triggers(Enum.GetNames<Act>()).Float(Pace, 1);
        foreach (Act act in Enum.GetValues<Act>())
        {
            AnimatorState state = graph.State(act.Name, Clip(act));
            graph.AnyTo(state).When(act.Name).Fade(Creature.FadeTime);
            if (act is Act.Walk or Act.Run)
            {
                state.Speed(Pace);
            }
            else if (!Clip(act).Loops && act != Act.FallOver)
            {
                state.Then(graph.Default);
            }
        }

        return graph;
    }

    protected abstract ClipWriter Write(Act act);

    private static Task<T> MakeInTurn<T>(Func<T> make) => Making.Run(make);
}
