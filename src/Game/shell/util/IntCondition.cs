/*
 * Tests an int against a stored Value, with the tested int on the left: Less with Value 5 accepts
 * 4 but not 5. An undefined ConditionType accepts nothing.
 */
namespace Shared;

public readonly record struct IntCondition(NumericConditionType ConditionType, int Value) : ICondition<int>
{
    public bool GetCondition(int forValue) => ConditionType switch
    {
        NumericConditionType.Greater => forValue > Value,
        NumericConditionType.GreaterOrEqual => forValue >= Value,
        NumericConditionType.Equal => forValue == Value,
        NumericConditionType.LessOrEqual => forValue <= Value,
        NumericConditionType.Less => forValue < Value,
        _ => false,
    };
}
