namespace KeepersDay.Engine;

/// <summary>
/// An animator's state machine: its parameters, its own states (it is layer 0) and any layers above.
/// Declare the parameters first; a name that was not declared throws where it is used.
/// </summary>
public sealed class AnimatorGraph : AnimatorLayer
{
    private readonly List<AnimatorLayer> layers = [];
    private readonly List<ParameterKind> kinds = [];
    private readonly List<float> initialValues = [];
    private readonly Dictionary<string, int> parameters = [];
    private readonly List<AnimationClip> clips = [];

    public AnimatorGraph()
        : base("Base", graph: null)
    {
        layers.Add(this);
    }

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>Each clip once, in the order of first use.</summary>
    public IReadOnlyList<AnimationClip> Clips => clips;

    internal IReadOnlyList<float> InitialValues => initialValues;

    public AnimatorGraph Bools(params string[] names) => Declare(ParameterKind.Bool, names, 0);

    public AnimatorGraph Ints(params string[] names) => Declare(ParameterKind.Int, names, 0);

    public AnimatorGraph Floats(params string[] names) => Declare(ParameterKind.Float, names, 0);

    /// <summary>Declares a float that does not start at 0, such as a speed.</summary>
    public AnimatorGraph Float(string name, float initial) => Declare(ParameterKind.Float, [name], initial);

    public AnimatorGraph Triggers(params string[] names) => Declare(ParameterKind.Trigger, names, 0);

    /// <summary>Adds a layer on top. It affects only what its present clips key, so an empty state shows the rest.</summary>
    public AnimatorLayer Layer(string name)
    {
        layers.Add(new AnimatorLayer(name, this));
        return layers[^1];
    }

    /// <summary>The kind of a parameter, or null when there is none of that name.</summary>
    public ParameterKind? KindOf(string name) => parameters.TryGetValue(name, out int index) ? kinds[index] : null;

    internal int IndexOf(string name, ParameterKind kind)
    {
        return parameters.TryGetValue(name, out int index) && kinds[index] == kind
            ? index
            : throw new ArgumentException(
                $"The animator has no {kind} parameter \"{name}\". Its parameters: {string.Join(", ", parameters.Keys)}.");
    }

    internal void Use(AnimationClip clip)
    {
        if (!clips.Contains(clip))
        {
            clips.Add(clip.Sealed());
        }
    }

    private AnimatorGraph Declare(ParameterKind kind, string[] names, float initial)
    {
        foreach (string name in names.Where(name => KindOf(name) != kind))
        {
            parameters.Add(name, kinds.Count);
            kinds.Add(kind);
            initialValues.Add(initial);
        }

        return this;
    }
}
