namespace KeepersDay.Engine;

/// <summary>A set of states of which one plays at a time. The first state added is the default.</summary>
public class AnimatorLayer : Asset
{
    private readonly List<AnimatorState> states = [];

    internal AnimatorLayer(string name, AnimatorGraph? graph)
    {
        Name = name;
        Graph = graph ?? (AnimatorGraph)this;
    }

    public IReadOnlyList<AnimatorState> States => states;

    public AnimatorState Default =>
        states.Count > 0 ? states[0] : throw new InvalidOperationException($"Layer \"{Name}\" has no state yet.");

    internal AnimatorGraph Graph { get; }

    internal List<AnimatorTransition> FromAnyState { get; } = [];

    internal string[] Mask { get; private set; } = [];

    internal bool IsAdditive { get; private set; }

    internal int? WeightParameter { get; private set; }

    public AnimatorState this[string stateName] =>
        Find(stateName) ?? throw new ArgumentException($"Layer \"{Name}\" has no state \"{stateName}\".");

    /// <summary>Limits the layer to the named objects and everything below them.</summary>
    public AnimatorLayer Only(params string[] branches)
    {
        Mask = branches;
        return this;
    }

    /// <summary>Its clips move, turn and scale from the pose of the layers below, not from rest.</summary>
    public AnimatorLayer Additive()
    {
        IsAdditive = true;
        return this;
    }

    /// <summary>A float parameter from 0 to 1 says how much of the layer shows.</summary>
    public AnimatorLayer WeightedBy(string parameter)
    {
        WeightParameter = Graph.IndexOf(parameter, ParameterKind.Float);
        return this;
    }

    /// <summary>Adds a state named after its clip.</summary>
    public AnimatorState State(AnimationClip clip) => State(clip.Name, clip);

    public AnimatorState State(string name, AnimationClip clip) => Add(name, new ClipBlend([(Vector2.Zero, clip)]));

    /// <summary>Adds a state that moves nothing. For exit times it is a second long.</summary>
    public AnimatorState Empty(string name = "Empty") => Add(name, new ClipBlend([]));

    /// <summary>Adds a state that blends clips, in step with each other, by a float parameter.</summary>
    public AnimatorState Blend(string name, string parameter, params (float At, AnimationClip Clip)[] clips)
    {
        return Add(name, new ClipBlend(
            [.. clips.Select(point => (new Vector2(point.At, 0), point.Clip))],
            Graph.IndexOf(parameter, ParameterKind.Float)));
    }

    /// <summary>Adds a state that blends clips laid out on the plane of two float parameters.</summary>
    public AnimatorState Blend(string name, string x, string y, params (float X, float Y, AnimationClip Clip)[] clips)
    {
        return Add(name, new ClipBlend(
            [.. clips.Select(point => (new Vector2(point.X, point.Y), point.Clip))],
            Graph.IndexOf(x, ParameterKind.Float),
            Graph.IndexOf(y, ParameterKind.Float)));
    }

    /// <summary>A transition from every state, tried before the state's own. Only a trigger restarts its target.</summary>
    public AnimatorTransition AnyTo(AnimatorState target)
    {
        FromAnyState.Add(new AnimatorTransition(this, target));
        return FromAnyState[^1];
    }

    /// <summary>Adds a state that a trigger starts from anywhere, and that returns to the default at its end.</summary>
    public AnimatorState OnTrigger(string trigger, AnimationClip clip)
    {
        AnimatorState home = Default;
        AnimatorState state = State(trigger, clip);
        AnyTo(state).When(trigger);
        state.To(home).AtEnd();
        return state;
    }

    /// <summary>Adds a state that takes over from the default for as long as a bool is set.</summary>
    public AnimatorState While(string flag, AnimationClip clip)
    {
        AnimatorState home = Default;
        AnimatorState state = State(flag, clip);
        home.To(state).When(flag);
        state.To(home).Unless(flag);
        return state;
    }

    internal AnimatorState? Find(string stateName)
    {
        foreach (AnimatorState state in states)
        {
            if (state.Name == stateName)
            {
                return state;
            }
        }

        return null;
    }

    private AnimatorState Add(string name, ClipBlend blend)
    {
        if (Find(name) is not null)
        {
            throw new ArgumentException($"Layer \"{Name}\" already has a state \"{name}\".", nameof(name));
        }

        foreach ((_, AnimationClip clip) in blend.Points)
        {
            Graph.Use(clip);
        }

        states.Add(new AnimatorState(this, name, blend));
        return states[^1];
    }
}
