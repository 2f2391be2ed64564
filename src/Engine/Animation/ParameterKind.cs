/*
 * Lists the kinds of parameter: bool, int, float and trigger.
 */
namespace KeepersDay.Engine;

public enum ParameterKind
{
    Bool,
    Int,
    Float,
    Trigger,
}
