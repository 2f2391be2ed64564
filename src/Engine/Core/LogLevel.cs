/*
 * Marks each line that Log passes to the host's delegate; exceptions go as Error.
 */
namespace KeepersDay.Engine;

public enum LogLevel
{
    Info,
    Error,
}
