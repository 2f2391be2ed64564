namespace KeepersDay.Engine;

/// <summary>
/// Plays an <see cref="AnimatorGraph"/> on the objects below it. Each frame it rewrites every channel that any of its
/// clips keys, at rest where the present ones do not, so late-frame code can add on top. Unknown names throw.
/// </summary>
public sealed class Animator : ClipDriver
{
    private readonly List<AnimationSpan> overlays = [];
    private AnimatorGraph graph = null!;
    private LayerPlayback[]? layers;
    private float[]? parameters;

    /// <summary>The state machine. Setting another starts it from its defaults.</summary>
    public AnimatorGraph Graph
    {
        get => graph;
        set
        {
            graph = value;
            layers = null;
            parameters = null;
            Take++;
        }
    }

    /// <summary>Keeps the states and the parameters when the object is deactivated.</summary>
    public bool KeepsStateWhenHidden { get; set; }

    public override IReadOnlyList<AnimationClip> Clips => graph.Clips;

    internal float[] Parameters => parameters ??= [.. graph.InitialValues];

    private LayerPlayback[] Layers => layers ??= StartLayers();

    public void SetBool(string name, bool value) => Parameter(name, ParameterKind.Bool) = value ? 1 : 0;

    public bool GetBool(string name) => Parameter(name, ParameterKind.Bool) != 0;

    public void SetInt(string name, int value) => Parameter(name, ParameterKind.Int) = value;

    public int GetInt(string name) => (int)Parameter(name, ParameterKind.Int);

    public void SetFloat(string name, float value)
    {
        // One such value would spoil every pose after it.
        Parameter(name, ParameterKind.Float) =
            float.IsFinite(value) ? value : throw new ArgumentException($"\"{name}\" cannot be {value}.", nameof(value));
    }

    public float GetFloat(string name) => Parameter(name, ParameterKind.Float);

    /// <summary>The trigger stays pending until a transition uses it or it is cleared.</summary>
    public void SetTrigger(string name) => Parameter(name, ParameterKind.Trigger) = 1;

    public void ClearTrigger(string name) => Parameter(name, ParameterKind.Trigger) = 0;

    public bool HasParameter(string name) => graph.KindOf(name) is not null;

    public int LayerIndex(string name)
    {
        for (int index = 0; index < graph.Layers.Count; index++)
        {
            if (graph.Layers[index].Name == name)
            {
                return index;
            }
        }

        throw new ArgumentException($"The animator of \"{Owner.Name}\" has no layer \"{name}\".", nameof(name));
    }

    /// <summary>During a cross-fade this is the state that is fading in.</summary>
    public AnimatorState CurrentState(int layer = 0) => Layers[layer].Current.State;

    /// <summary>How far the current state has run: 0.5 is halfway, and 2 is the end of a second loop.</summary>
    public float Progress(int layer = 0) => (float)Layers[layer].Current.Passes;

    /// <summary>Cuts to a state of any layer. Without a progress, a state that is current just goes on.</summary>
    public void Play(string stateName, float? progress = null)
    {
        (LayerPlayback layer, AnimatorState state) = Locate(stateName);
        if (progress is not null || layer.Current.State != state)
        {
            layer.Cut(state, progress ?? 0);
            Take++;
        }
    }

    /// <summary>Fades into a state of any layer, from its start.</summary>
    public void CrossFade(string stateName, float seconds)
    {
        (LayerPlayback layer, AnimatorState state) = Locate(stateName);
        layer.CrossFade(state, seconds, ranToExit: false);
        Take++;
    }

    /// <summary>Returns to the default states and parameters, and to their first pose at once.</summary>
    public void Reset()
    {
        Rewind();
        StrikePose();
    }

    public override void Check(ContentCheck check)
    {
        check.That(graph is not null, "Animator.Graph is not set");
        if (graph is null)
        {
            return;
        }

        base.Check(check);
        foreach (AnimatorLayer layer in graph.Layers)
        {
            check.That(layer.States.Count > 0, $"layer \"{layer.Name}\" has no state");
            foreach (string branch in layer.Mask)
            {
                check.That(Puppet.Find(Owner, branch) is not null, $"layer \"{layer.Name}\" finds no \"{branch}\"");
            }
        }
    }

    /// <summary>Lets a timeline's clip play on top of all the layers.</summary>
    internal void AddOverlay(AnimationSpan overlay) => overlays.Add(overlay);

    internal void RemoveOverlay(AnimationSpan overlay) => overlays.Remove(overlay);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (!Owner.IsActive && !KeepsStateWhenHidden)
        {
            Rewind();
        }
    }

    private protected override void Advance(float seconds)
    {
        // Every layer sees a trigger before it is used up, so that one can start a state on each.
        Span<float> before = stackalloc float[Parameters.Length];
        Parameters.CopyTo(before);
        foreach (LayerPlayback layer in Layers)
        {
            if (layer.DueTransition(before, seconds) is { } transition)
            {
                transition.UseTriggers(Parameters);
                layer.CrossFade(transition.Target, transition.FadeSeconds, ranToExit: transition.ExitTime is not null);
            }
        }

        for (int index = 0; index < Layers.Length && IsActiveAndEnabled; index++)
        {
            Layers[index].Advance(seconds);
        }
    }

    private protected override void StrikePose()
    {
        LayerPlayback[] playing = Layers;
        Span<Vector4> pose = stackalloc Vector4[Puppet.ChannelCount];
        Puppet.Rest.CopyTo(pose);
        foreach (LayerPlayback layer in playing)
        {
            layer.ApplyTo(pose);
        }

        foreach (AnimationSpan overlay in overlays)
        {
            overlay.ApplyTo(pose);
        }

        Puppet.Strike(pose);
    }

    private ref float Parameter(string name, ParameterKind kind) => ref Parameters[graph.IndexOf(name, kind)];

    private LayerPlayback[] StartLayers()
    {
        foreach (AnimationClip clip in graph.Clips)
        {
            Puppet.Bind(clip);
        }

        return [.. graph.Layers.Select(layer => new LayerPlayback(this, layer))];
    }

    private void Rewind()
    {
        Take++;
        for (int index = 0; index < Parameters.Length; index++)
        {
            Parameters[index] = graph.InitialValues[index];
        }

        for (int index = 0; index < layers?.Length; index++)
        {
            layers[index].Cut(graph.Layers[index].Default, passes: 0);
        }
    }

    private (LayerPlayback Layer, AnimatorState State) Locate(string stateName)
    {
        for (int index = 0; index < graph.Layers.Count; index++)
        {
            if (graph.Layers[index].Find(stateName) is { } state)
            {
                return (Layers[index], state);
            }
        }

        throw new ArgumentException($"The animator of \"{Owner.Name}\" has no state \"{stateName}\".", nameof(stateName));
    }
}
