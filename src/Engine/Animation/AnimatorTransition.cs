namespace KeepersDay.Engine;

/// <summary>A way into a state, taken when all its conditions hold. It cross-fades, and may itself be interrupted.</summary>
public sealed class AnimatorTransition : Asset
{
    private const float DefaultFade = 0.15f;

    private readonly AnimatorGraph graph;
    private readonly List<(int Parameter, Func<float, bool> Holds)> conditions = [];
    private readonly List<int> triggers = [];

    internal AnimatorTransition(AnimatorLayer layer, AnimatorState target)
    {
        if (target.Layer != layer)
        {
            throw new ArgumentException($"State \"{target.Name}\" is not on layer \"{layer.Name}\".", nameof(target));
        }

        graph = layer.Graph;
        Target = target;
    }

    internal AnimatorState Target { get; }

    internal float FadeSeconds { get; private set; } = DefaultFade;

    internal float? ExitTime { get; private set; }

    internal bool IsTriggered => triggers.Count > 0;

    /// <summary>A bool is set, or a trigger is pending. Taking the transition uses the trigger up.</summary>
    public AnimatorTransition When(string boolOrTrigger)
    {
        if (graph.KindOf(boolOrTrigger) != ParameterKind.Trigger)
        {
            return Require(boolOrTrigger, ParameterKind.Bool, value => value != 0);
        }

        triggers.Add(graph.IndexOf(boolOrTrigger, ParameterKind.Trigger));
        return Require(boolOrTrigger, ParameterKind.Trigger, value => value != 0);
    }

    public AnimatorTransition Unless(string flag) => Require(flag, ParameterKind.Bool, value => value == 0);

    public AnimatorTransition When(string number, int equals) => Require(number, ParameterKind.Int, it => it == equals);

    public AnimatorTransition Unless(string number, int equals) => Require(number, ParameterKind.Int, it => it != equals);

    public AnimatorTransition WhenAbove(string number, float limit) => Require(number, KindOf(number), it => it > limit);

    public AnimatorTransition WhenBelow(string number, float limit) => Require(number, KindOf(number), it => it < limit);

    /// <summary>Waits for the end of the state's clip, or of a loop of it. Events at the very end still fire.</summary>
    public AnimatorTransition AtEnd() => After(1);

    /// <summary>Waits for a share of the state's clip; above 1 counts loops. The pass's later events still fire.</summary>
    public AnimatorTransition After(float passes)
    {
        ExitTime = passes;
        return this;
    }

    /// <summary>Sets the length of the cross-fade in seconds; 0 cuts.</summary>
    public AnimatorTransition Fade(float seconds)
    {
        FadeSeconds = seconds;
        return this;
    }

    internal bool ConditionsHold(ReadOnlySpan<float> parameters)
    {
        foreach ((int parameter, Func<float, bool> holds) in conditions)
        {
            if (!holds(parameters[parameter]))
            {
                return false;
            }
        }

        return true;
    }

    internal void UseTriggers(float[] parameters)
    {
        foreach (int trigger in triggers)
        {
            parameters[trigger] = 0;
        }
    }

    private ParameterKind KindOf(string number) =>
        graph.KindOf(number) == ParameterKind.Int ? ParameterKind.Int : ParameterKind.Float;

    private AnimatorTransition Require(string parameter, ParameterKind kind, Func<float, bool> holds)
    {
        conditions.Add((graph.IndexOf(parameter, kind), holds));
        return this;
    }
}
