namespace KeepersDay.Engine;

/// <summary>One state of an animator's layer, with the transitions that leave it, which are tried in order.</summary>
public sealed class AnimatorState : Asset
{
    private string? tag;
    private float speed = 1;
    private int? speedParameter;

    internal AnimatorState(AnimatorLayer layer, string name, ClipBlend blend)
    {
        Layer = layer;
        Name = name;
        Blend = blend;
    }

    internal AnimatorLayer Layer { get; }

    internal ClipBlend Blend { get; }

    internal List<AnimatorTransition> Transitions { get; } = [];

    internal int? ScrubParameter { get; private set; }

    public bool HasTag(string wanted) => tag == wanted;

    public AnimatorState Tag(string value)
    {
        tag = value;
        return this;
    }

    /// <summary>Multiplies the state's pace.</summary>
    public AnimatorState Speed(float factor)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(factor);
        speed = factor;
        return this;
    }

    /// <summary>Multiplies the state's pace by a float parameter.</summary>
    public AnimatorState Speed(string parameter)
    {
        speedParameter = Layer.Graph.IndexOf(parameter, ParameterKind.Float);
        return this;
    }

    /// <summary>The state does not run: a float parameter from 0 to 1 is its place in the clip.</summary>
    public AnimatorState Scrub(string parameter)
    {
        ScrubParameter = Layer.Graph.IndexOf(parameter, ParameterKind.Float);
        return this;
    }

    public AnimatorTransition To(AnimatorState target)
    {
        Transitions.Add(new AnimatorTransition(Layer, target));
        return Transitions[^1];
    }

    /// <summary>Goes on to another state when this one ends.</summary>
    public AnimatorState Then(AnimatorState next)
    {
        To(next).AtEnd();
        return this;
    }

    internal float Pace(float[] parameters) => speedParameter is { } index ? speed * Math.Max(parameters[index], 0) : speed;
}
