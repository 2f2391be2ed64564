/*
 * Declares a yes or no test on a value.
 */
namespace Shared;

public interface ICondition<in T>
{
    bool GetCondition(T forValue);
}
