/*
 * Names the comparisons that IntCondition can make; the default is Greater.
 */
namespace Shared;

public enum NumericConditionType
{
    Greater = 0,
    GreaterOrEqual = 10,
    Equal = 20,
    LessOrEqual = 30,
    Less = 40,
}
